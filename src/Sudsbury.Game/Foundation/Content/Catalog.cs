namespace Sudsbury.Game.Foundation;

/// <summary>A list of content. Its file usually names a folder (<c>items: shop/</c>), so that a new file there joins it.</summary>
public abstract class Catalog<T> : DataAsset where T : DataAsset
{
    [Shorthand]
    public IReadOnlyList<T> Items { get; init; } = [];
}
