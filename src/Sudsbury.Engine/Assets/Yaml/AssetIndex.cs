namespace Sudsbury.Engine.Assets;

/// <summary>The assets read so far, by name and by place.</summary>
internal sealed class AssetIndex
{
    private readonly List<Entry> _entries = [];
    private readonly Dictionary<string, List<DataAsset>> _byName = [];

    public IReadOnlyList<Entry> Entries => _entries;

    public void Add(Entry entry)
    {
        _entries.Add(entry);
        if (!entry.IsInline && !_byName.TryAdd(entry.Asset.Name, [entry.Asset]))
            _byName[entry.Asset.Name].Add(entry.Asset);
    }

    public IEnumerable<DataAsset> Named(string name, Type kind) => _byName.GetValueOrDefault(name, []).Where(kind.IsInstanceOfType);

    public IEnumerable<string> NamesOf(Type kind) => At("", kind).Select(asset => asset.Name);

    /// <summary>The assets of a kind at the top level of the files whose path starts with <paramref name="path"/>.</summary>
    public IEnumerable<DataAsset> At(string path, Type kind) => _entries
        .Where(entry => !entry.IsInline && kind.IsInstanceOfType(entry.Asset) && entry.Source.File.StartsWith(path, StringComparison.Ordinal))
        .Select(entry => entry.Asset);

    public sealed record Entry(DataAsset Asset, ContentNode Source, bool IsInline);
}
