namespace Sudsbury.Desktop;

/// <summary>A folder on the disk.</summary>
public sealed unsafe class DiskFileStore(string folder) : IFileStore
{
    /// <summary>The platform's usual place for a program's data; on Linux that is under XDG_DATA_HOME.</summary>
    public static DiskFileStore ForPlayer(string programName) => new(Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        programName));

    public string PathOf(string name) => Path.Combine(folder, name);

    // A link that leads nowhere is something too, and stands in the way of a file of its name.
    public bool Exists(string name) => Path.Exists(PathOf(name)) || new FileInfo(PathOf(name)).LinkTarget is not null;

    public bool IsFile(string name) => InfoOf(name).type == SDL_PathType.SDL_PATHTYPE_FILE;

    // Of what a link leads to, not of the link.
    public long SizeOf(string name) =>
        InfoOf(name) is { type: not SDL_PathType.SDL_PATHTYPE_NONE } info ? (long)info.size : throw new FileNotFoundException(null, PathOf(name));

    public byte[] Read(string name) => File.ReadAllBytes(PathOf(name));

    public void Write(string name, byte[] bytes)
    {
        Directory.CreateDirectory(folder);
        using var file = new FileStream(PathOf(name), FileMode.Create, FileAccess.Write);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    public void Move(string name, string destination)
    {
        // A folder is moved only where it is not the link to one.
        if (Directory.Exists(PathOf(name)) && new FileInfo(PathOf(name)).LinkTarget is null)
            Directory.Move(PathOf(name), PathOf(destination));
        else
            File.Move(PathOf(name), PathOf(destination));

        FolderSync.TryFlush(folder);
    }

    public void Replace(string name, string destination, string backup)
    {
        File.Replace(PathOf(name), PathOf(destination), PathOf(backup));
        FolderSync.TryFlush(folder);
    }

    public void Delete(string name)
    {
        if (Exists(name))
            File.Delete(PathOf(name));
    }

    private SDL_PathInfo InfoOf(string name)
    {
        SDL_PathInfo info;
        return SDL_GetPathInfo(PathOf(name), &info) ? info : default;
    }
}
