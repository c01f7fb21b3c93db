namespace Sudsbury.Game.Foundation;

/// <summary>Writes ids into the YAML of assets that have none, leaving comments and layout as they are.</summary>
public static class StableIdAssigner
{
    private const string Key = "stableId";

    /// <summary>The new text of each file that needs ids.</summary>
    public static IEnumerable<(string File, string Text, int Assigned)> EnsureAssigned(ContentLibrary library) =>
        from asset in library.All<IdentifiedAsset>()
        let map = library.SourceOf(asset) as MapNode
        where map is not null && !map.Has(Key)
        group map by map.File into file
        let maps = file.Distinct().ToList()
        select (file.Key, Insert(library.Folder.ReadText(file.Key), maps), maps.Count);

    /// <summary>Gives an asset that has no id a new one. An id once given is never changed.</summary>
    public static void EnsureAssigned(object? asset, ref string? id)
    {
        if (asset is not null && string.IsNullOrEmpty(id))
            id = Guid.NewGuid().ToString("N");
    }

    private static string Insert(string text, List<MapNode> maps)
    {
        // From the end, so that the offsets still to come stay true.
        foreach (var (offset, addition) in maps.Select(map => Insertion(text, map)).OrderByDescending(edit => edit.Offset).ToList())
            text = text.Insert(offset, addition);

        return text;
    }

    private static (int Offset, string Addition) Insertion(string text, MapNode map)
    {
        string? id = null;
        EnsureAssigned(map, ref id);
        var entry = $"{Key}: {id}";
        if (map.ClosingBrace is { } brace)
        {
            var before = text.AsSpan(0, brace).TrimEnd();
            return (before.Length, before[^1] switch { '{' => entry, ',' => " " + entry, _ => ", " + entry });
        }

        var column = map.FirstKeyOffset - text.LastIndexOf('\n', map.FirstKeyOffset) - 1;
        return (map.FirstKeyOffset, entry + (text.Contains('\r') ? "\r\n" : "\n") + new string(' ', column));
    }
}
