namespace Sudsbury.Harness;

/// <summary>A data folder in memory.</summary>
public sealed class MemoryFileStore : IFileStore
{
    public Dictionary<string, byte[]> Contents { get; } = [];

    /// <summary>
    /// Names under which lies something other than a plain file, such as a folder. As on a disk, one can be moved but not
    /// read, written, replaced or deleted as a file.
    /// </summary>
    public HashSet<string> Others { get; } = [];

    /// <summary>Called with the operation's name at each point where a real disk could fail. Throw from it to fail there.</summary>
    public Action<string>? BeforeStep { get; set; }

    public bool Exists(string name) => Contents.ContainsKey(name) || Others.Contains(name);

    public bool IsFile(string name) => Contents.ContainsKey(name);

    public long SizeOf(string name) => ContentOf(name).Length;

    public byte[] Read(string name)
    {
        BeforeStep?.Invoke(nameof(Read));
        return ContentOf(name);
    }

    public void Write(string name, byte[] bytes)
    {
        RefuseOther(name);
        BeforeStep?.Invoke(nameof(Write));
        Contents[name] = bytes[..(bytes.Length / 2)];
        BeforeStep?.Invoke(nameof(Write));
        Contents[name] = [.. bytes];
    }

    public void Move(string name, string destination)
    {
        BeforeStep?.Invoke(nameof(Move));
        if (Exists(destination))
            throw new IOException($"{PathOf(destination)} already exists.");

        if (Others.Remove(name))
            Others.Add(destination);
        else
            Contents.Add(destination, ContentOf(name));

        Contents.Remove(name);
    }

    public void Replace(string name, string destination, string backup)
    {
        // In two steps, as the least careful file systems do it.
        Array.ForEach([name, destination, backup], RefuseOther);
        BeforeStep?.Invoke(nameof(Replace));
        Contents[backup] = ContentOf(destination);
        Contents.Remove(destination);
        BeforeStep?.Invoke(nameof(Replace));
        Contents[destination] = ContentOf(name);
        Contents.Remove(name);
    }

    public void Delete(string name)
    {
        RefuseOther(name);
        BeforeStep?.Invoke(nameof(Delete));
        Contents.Remove(name);
    }

    private static string PathOf(string name) => "memory/" + name;

    private void RefuseOther(string name)
    {
        if (Others.Contains(name))
            throw new UnauthorizedAccessException($"Access to the path '{PathOf(name)}' is denied.");
    }

    private byte[] ContentOf(string name)
    {
        RefuseOther(name);
        return Contents.GetValueOrDefault(name) ?? throw new FileNotFoundException(null, PathOf(name));
    }
}
