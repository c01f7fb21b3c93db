namespace Sudsbury.Desktop;

/// <summary>A folder on the disk.</summary>
public sealed class DiskFileStore(string folder) : IFileStore
{
    /// <summary>The platform's usual place for a program's data; on Linux that is under XDG_DATA_HOME.</summary>
    public static DiskFileStore ForPlayer(string programName) => new(Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        programName));

    public string PathOf(string name) => Path.Combine(folder, name);

    public bool Exists(string name) => File.Exists(PathOf(name));

    public long SizeOf(string name) => new FileInfo(PathOf(name)).Length;

    public byte[] Read(string name) => File.ReadAllBytes(PathOf(name));

    public void Write(string name, byte[] bytes)
    {
        Directory.CreateDirectory(folder);
        using var file = new FileStream(PathOf(name), FileMode.Create, FileAccess.Write);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    public void Move(string name, string destination) => File.Move(PathOf(name), PathOf(destination));

    public void Replace(string name, string destination, string backup) =>
        File.Replace(PathOf(name), PathOf(destination), PathOf(backup));

    public void Delete(string name)
    {
        if (Exists(name))
            File.Delete(PathOf(name));
    }
}
