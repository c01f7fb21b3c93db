/*
 * Checks that the content folder is found from the program's own folder, by building small folder
 * trees under a temporary directory that is deleted after each case.
 */
namespace Sudsbury.Tests.Content;

public sealed class ContentFolderTests : IDisposable
{
    private readonly DirectoryInfo _top = Directory.CreateTempSubdirectory("sudsbury-build");

    public void Dispose() => _top.Delete(recursive: true);

    /// <summary>
    /// The content lies inside the program's folder in the first row, in a Resources folder beside
    /// it in the second, and five levels up in the third. An empty decoy next to the program's
    /// folder must be passed over each time.
    /// </summary>
    [Theory]
    [InlineData("Sudsbury", "Sudsbury/content")]
    [InlineData("Sudsbury.app/Contents/MacOS", "Sudsbury.app/Contents/Resources/content")]
    [InlineData("src/Sudsbury.Desktop/bin/Debug/net10.0", "content")]
    public void The_program_finds_the_content_of_each_way_it_is_laid_out(string program, string content)
    {
        Directory.CreateDirectory(Path.Combine(_top.FullName, program));
        Directory.CreateDirectory(Path.Combine(_top.FullName, content, "art"));
        // A folder called content without art in it is not the game's.
        Directory.CreateDirectory(Path.Combine(_top.FullName, program, "..", "content"));

        var found = ContentFolder.Around(Path.Combine(_top.FullName, program));

        // The full path evens out the separators, and a search that finds nothing fails as a null
        // instead of throwing.
        Assert.Equal(Path.GetFullPath(Path.Combine(_top.FullName, content)), found?.Root);
    }

    /// <summary>
    /// Finding nothing is an ordinary result, given as null.
    /// </summary>
    [Fact]
    public void A_program_with_no_content_above_it_finds_none() =>
        Assert.Null(ContentFolder.Around(Directory.CreateDirectory(Path.Combine(_top.FullName, "Sudsbury")).FullName));
}
