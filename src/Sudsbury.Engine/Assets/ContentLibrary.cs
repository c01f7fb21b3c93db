using System.Reflection;

namespace Sudsbury.Engine.Assets;

/// <summary>Every asset under <c>content/data</c>. docs/content.md describes the files.</summary>
public sealed class ContentLibrary
{
    private readonly AssetIndex _index = new();
    private readonly List<ContentFault> _faults = [];

    /// <summary>Reads as much as can be read and collects the rest in <see cref="Faults"/>.</summary>
    /// <param name="kinds">The assembly whose <see cref="DataAsset"/> classes the files may name.</param>
    public ContentLibrary(ContentFolder folder, Assembly kinds)
    {
        Folder = folder;
        var binder = new ContentBinder(folder, _index, _faults);
        foreach (var (documents, faults) in folder.List("data", ".yaml").AsParallel().AsOrdered().Select(Parse))
        {
            _faults.AddRange(faults);
            foreach (var document in documents)
                binder.Declare(document, kinds);
        }

        // Every asset exists before any is filled, so that they can refer to each other in circles.
        binder.FillDeclared();
    }

    public ContentFolder Folder { get; }

    public IReadOnlyList<ContentFault> Faults => _faults;

    /// <summary>Every asset of a kind in file order, followed by those written inside other assets.</summary>
    public IEnumerable<T> All<T>() => _index.Entries.Select(entry => entry.Asset).OfType<T>();

    public T? Find<T>(string name) where T : DataAsset => (T?)_index.Named(name, typeof(T)).FirstOrDefault();

    public T Get<T>(string name) where T : DataAsset =>
        Find<T>(name) ?? throw Broken($"The game needs a !{Kinds.TagOf(typeof(T))} named '{name}'. Add one.");

    /// <summary>The asset of a kind that the game has exactly one of.</summary>
    public T Single<T>() where T : DataAsset =>
        All<T>().Take(2).ToList() is [var only] ? only : throw Broken($"The game needs exactly one !{Kinds.TagOf(typeof(T))}.");

    /// <summary>The YAML that an asset was read from.</summary>
    public ContentNode SourceOf(DataAsset asset) => _index.Entries.First(entry => entry.Asset == asset).Source;

    private static ContentException Broken(string message) => new([new ContentFault("data", 0, message)]);

    private (List<ContentNode> Documents, List<ContentFault> Faults) Parse(string file)
    {
        List<ContentFault> faults = [];
        return (YamlParser.Parse(file, Folder.ReadText(file), faults), faults);
    }
}
