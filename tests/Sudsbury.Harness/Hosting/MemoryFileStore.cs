namespace Sudsbury.Harness;

/// <summary>A data folder in memory.</summary>
public sealed class MemoryFileStore : IFileStore
{
    public Dictionary<string, byte[]> Contents { get; } = [];

    public string PathOf(string name) => "memory/" + name;

    public bool Exists(string name) => Contents.ContainsKey(name);

    public long SizeOf(string name) => Read(name).Length;

    public byte[] Read(string name) => Contents.GetValueOrDefault(name) ?? throw new FileNotFoundException(null, PathOf(name));

    public void Write(string name, byte[] bytes) => Contents[name] = [.. bytes];

    public void Move(string name, string destination)
    {
        if (!Contents.TryAdd(destination, Read(name)))
            throw new IOException($"{PathOf(destination)} already exists.");

        Contents.Remove(name);
    }

    public void Replace(string name, string destination, string backup)
    {
        (Contents[backup], Contents[destination]) = (Read(destination), Read(name));
        Contents.Remove(name);
    }

    public void Delete(string name) => Contents.Remove(name);
}
