namespace Sudsbury.Game.Foundation;

/// <summary>
/// The game's content, read once per process. Builders take what they need from here and hand it to their components.
/// Each area of the game adds its own properties in a partial file beside its asset classes.
/// </summary>
public sealed partial class GameContent(ContentLibrary library)
{
    private static readonly Lazy<GameContent> s_shipped = new(() =>
        Read(ContentFolder.Shipped) is var content && content.Library.Faults.Count == 0
            ? content
            : throw new ContentException(content.Library.Faults));

    /// <exception cref="ContentException">The content has faults.</exception>
    public static GameContent Shipped => s_shipped.Value;

    public ContentLibrary Library => library;

    /// <summary>Reads a folder afresh, faults and all.</summary>
    public static GameContent Read(ContentFolder folder) => new(new ContentLibrary(folder, typeof(GameContent).Assembly));

    public T Get<T>(string name) where T : DataAsset => library.Get<T>(name);

    public IEnumerable<T> All<T>() => library.All<T>();

    /// <summary>A fault located where <paramref name="asset"/> is written.</summary>
    public ContentFault FaultIn(DataAsset asset, string message) => library.SourceOf(asset).Fault($"{asset.Name}: {message}");
}
