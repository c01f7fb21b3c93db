/*
 * Checks the third-party notices made from packages in a temporary cache. Package writes a
 * manifest and files there, Read loads them as the workshop would, and NoticesWriter joins them
 * into one text. Package must come before Read for the same id and version, except where a missing
 * package is the point.
 */
using Sudsbury.Workshop.Notices;

namespace Sudsbury.Tests.Publishing;

public sealed class NoticesTests : IDisposable
{
    private readonly DirectoryInfo _cache = Directory.CreateTempSubdirectory("sudsbury-packages");

    public void Dispose() => _cache.Delete(recursive: true);

    [Fact]
    public void Every_package_is_named_with_its_copyright_and_each_licence_text_is_written_once()
    {
        // Alpha and Delta share terms that differ only in line ending and file name, which must
        // not be enough to have them written twice.
        Package("Alpha", "1.0.0", "<license type=\"expression\">MIT</license><copyright>Copyright Alpha</copyright>",
            ("LICENSE.txt", "The shared terms.\r\n"));
        Package("Delta", "1.0.0", "<license type=\"expression\">MIT</license><copyright>Copyright Delta</copyright>",
            ("License.md", "The shared terms.\n"));
        Package("Beta", "2.0.0", "<license type=\"file\">docs/TERMS.md</license><authors>Bea</authors>",
            ("docs/TERMS.md", "Beta's own terms."));
        // Gamma brings no licence file, yet the Apache terms must appear, so their text can't come
        // from the package.
        Package("Gamma", "3.0.0", "<license type=\"expression\">Apache-2.0</license><copyright>Copyright Gamma</copyright>");

        var notices = NoticesWriter.Write("linux-x64", [Read("Alpha", "1.0.0"), Read("Beta", "2.0.0"), Read("Delta", "1.0.0"),
            Read("Gamma", "3.0.0")]);

        Assert.Single(Occurrences(notices, "The shared terms."));
        // Both stand together under their shared terms although Beta came between them in the
        // input.
        Assert.Contains("  Alpha 1.0.0: Copyright Alpha\n  Delta 1.0.0: Copyright Delta\n", notices);
        Assert.Contains("Beta's own terms.", notices);
        Assert.Contains("no copyright line; by Bea", notices);
        Assert.Contains("TERMS AND CONDITIONS FOR USE, REPRODUCTION, AND DISTRIBUTION", notices);
    }

    /// <summary>
    /// The first package names a licence but brings no text for it. The second, with null, is never
    /// written to the cache at all.
    /// </summary>
    [Theory]
    [InlineData("<license type=\"expression\">BSD-3-Clause</license>", "Omega 1.0.0 is under 'BSD-3-Clause'")]
    [InlineData(null, "Omega 1.0.0 is not in")]
    public void A_package_whose_licence_cannot_be_told_stops_the_notices(string? licence, string fault)
    {
        if (licence is not null)
            Package("Omega", "1.0.0", licence);

        // Read is called inside the lambda, so a fault counts whether it is thrown in reading the
        // package or in writing the notices.
        var thrown = Assert.Throws<NoticeException>(() => NoticesWriter.Write("win-x64", [Read("Omega", "1.0.0")]));
        Assert.StartsWith(fault, thrown.Message, StringComparison.Ordinal);
    }

    private ThirdPartyPackage Read(string id, string version) => ThirdPartyPackage.Read(_cache.FullName, id, version);

    // Laid out as NuGet's cache is: lower-case names, and a manifest in the namespace of its schema.
    private void Package(string id, string version, string metadata, params (string Path, string Text)[] files)
    {
        var folder = Directory.CreateDirectory(Path.Combine(_cache.FullName, id.ToLowerInvariant(), version)).FullName;
        File.WriteAllText(Path.Combine(folder, id.ToLowerInvariant() + ".nuspec"),
            $"<package xmlns=\"http://schemas.microsoft.com/packaging/2013/05/nuspec.xsd\"><metadata><id>{id}</id>{metadata}</metadata></package>");
        foreach (var (path, text) in files)
        {
            // A path such as docs/TERMS.md needs its folder made first, as WriteAllText doesn't
            // create one.
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(folder, path))!);
            File.WriteAllText(Path.Combine(folder, path), text);
        }
    }

    private static IEnumerable<int> Occurrences(string text, string part)
    {
        // Goes on one character after each find, so overlapping finds would count too.
        for (var at = text.IndexOf(part, StringComparison.Ordinal); at >= 0; at = text.IndexOf(part, at + 1, StringComparison.Ordinal))
            yield return at;
    }
}
