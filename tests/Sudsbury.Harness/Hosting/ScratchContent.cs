namespace Sudsbury.Harness;

/// <summary>A content folder of a few files that lasts for one test.</summary>
public sealed class ScratchContent : IDisposable
{
    public ScratchContent(params (string File, string Text)[] files)
    {
        foreach (var (file, text) in files)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Folder.PathOf(file))!);
            File.WriteAllText(Folder.PathOf(file), text);
        }
    }

    public ContentFolder Folder { get; } = new(Directory.CreateTempSubdirectory("sudsbury-content-").FullName);

    public void Dispose() => Directory.Delete(Folder.Root, recursive: true);
}
