namespace Sudsbury.Engine.Assets;

/// <summary>A folder of content files, addressed by relative paths with forward slashes.</summary>
public sealed class ContentFolder(string root)
{
    private static readonly Lazy<ContentFolder> s_shipped = new(Locate);

    /// <summary>The game's own content: beside the program when published, at the top of the checkout otherwise.</summary>
    public static ContentFolder Shipped => s_shipped.Value;

    public string Root => root;

    public string PathOf(string file) => Path.Combine(root, file);

    public bool Exists(string file) => File.Exists(PathOf(file));

    public string ReadText(string file) => File.ReadAllText(PathOf(file));

    /// <summary>Every file below <paramref name="folder"/> with the extension, in the same order on every machine.</summary>
    public IReadOnlyList<string> List(string folder, string extension)
    {
        if (!Directory.Exists(PathOf(folder)))
            return [];

        return
        [
            .. Directory.EnumerateFiles(PathOf(folder), "*" + extension, SearchOption.AllDirectories)
                .Select(path => Path.GetRelativePath(root, path).Replace('\\', '/'))
                .Order(StringComparer.Ordinal),
        ];
    }

    private static ContentFolder Locate() =>
        Around(AppContext.BaseDirectory)
        ?? throw new ContentException([new ContentFault("", 0, $"The folder is missing. Put it back in {AppContext.BaseDirectory}.")]);

    /// <summary>
    /// The nearest content folder at or above the program's folder: beside it, in a macOS app's Resources (the program
    /// is in Contents/MacOS), or at the top of the checkout for a program built there.
    /// </summary>
    public static ContentFolder? Around(string programFolder)
    {
        for (var folder = new DirectoryInfo(programFolder); folder is not null; folder = folder.Parent)
        {
            foreach (var candidate in new[] { Path.Combine(folder.FullName, "content"), Path.Combine(folder.FullName, "Resources", "content") })
            {
                if (Directory.Exists(Path.Combine(candidate, "art")))
                    return new ContentFolder(candidate);
            }
        }

        return null;
    }
}
