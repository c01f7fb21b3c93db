namespace Sudsbury.Harness;

/// <summary>A data folder in memory.</summary>
public sealed class MemoryFileStore : IFileStore
{
    public Dictionary<string, byte[]> Contents { get; } = [];

    /// <summary>Called with the operation's name at each point where a real disk could fail. Throw from it to fail there.</summary>
    public Action<string>? BeforeStep { get; set; }

    public bool Exists(string name) => Contents.ContainsKey(name);

    public long SizeOf(string name) => ContentOf(name).Length;

    public byte[] Read(string name)
    {
        BeforeStep?.Invoke(nameof(Read));
        return ContentOf(name);
    }

    public void Write(string name, byte[] bytes)
    {
        BeforeStep?.Invoke(nameof(Write));
        Contents[name] = bytes[..(bytes.Length / 2)];
        BeforeStep?.Invoke(nameof(Write));
        Contents[name] = [.. bytes];
    }

    public void Move(string name, string destination)
    {
        BeforeStep?.Invoke(nameof(Move));
        if (!Contents.TryAdd(destination, ContentOf(name)))
            throw new IOException($"{PathOf(destination)} already exists.");

        Contents.Remove(name);
    }

    public void Replace(string name, string destination, string backup)
    {
        // In two steps, as the least careful file systems do it.
        BeforeStep?.Invoke(nameof(Replace));
        Contents[backup] = ContentOf(destination);
        Contents.Remove(destination);
        BeforeStep?.Invoke(nameof(Replace));
        Contents[destination] = ContentOf(name);
        Contents.Remove(name);
    }

    public void Delete(string name)
    {
        BeforeStep?.Invoke(nameof(Delete));
        Contents.Remove(name);
    }

    private static string PathOf(string name) => "memory/" + name;

    private byte[] ContentOf(string name) => Contents.GetValueOrDefault(name) ?? throw new FileNotFoundException(null, PathOf(name));
}
