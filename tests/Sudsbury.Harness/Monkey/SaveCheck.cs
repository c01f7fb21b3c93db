namespace Sudsbury.Harness;

/// <summary>Reads the save that lies in a store with the game's own loader, on a copy, so that nothing on the store changes.</summary>
public static class SaveCheck
{
    /// <summary>What is wrong with it, or null when it loads, is on <paramref name="day"/> and says the same again once sealed and opened.</summary>
    public static string? FindAFault(MemoryFileStore files, int? day = null)
    {
        if (!files.Exists(SaveFile.Name))
            return files.Contents.Count == 0 ? null : $"There is no {SaveFile.Name}, only {string.Join(", ", files.Contents.Keys)}.";

        var copy = new MemoryFileStore();
        foreach (var (name, bytes) in files.Contents)
            copy.Contents[name] = [.. bytes];

        var file = new SaveFile(copy, SaveEnvelope.Shipped);
        if (file.Load() is not { } data)
            return $"{SaveFile.Name} holds no progress.";

        if (day is not null && data.CurrentDay != day)
            return $"{SaveFile.Name} is on day {data.CurrentDay}, and the game on day {day}.";

        var again = file.Envelope.Open(file.Envelope.Seal(data));
        if (again is null || !file.Envelope.Seal(again).AsSpan().SequenceEqual(file.Envelope.Seal(data)))
            return $"{SaveFile.Name} does not read back as it was written.";

        return copy.Contents.Keys.FirstOrDefault(name => name.StartsWith("save.corrupt", StringComparison.Ordinal)) is { } kept
            ? $"Loading {SaveFile.Name} set it aside as {kept}."
            : null;
    }
}
