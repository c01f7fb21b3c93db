/*
 * Builds the notices as one string, in two parts: a table of all software, then the licence texts.
 * Each package becomes an entry with its texts, followed by an entry for each known work bundled
 * inside it. The texts come from the package's own files or, failing those, from the resources
 * embedded in this assembly. A text that cannot be found stops the writing with a NoticeException.
 */
using System.Text;

namespace Sudsbury.Workshop.Notices;

/// <summary>Writes the notices that ship with a build: a list of all third-party software, then each licence text once.</summary>
internal static class NoticesWriter
{
    private static readonly string s_rule = new('-', 100);

    private sealed record Entry(string Name, string Version, string Licence, string Copyright, IReadOnlyList<LicenceText> Texts);

    private sealed record LicenceText(string Title, string Body);

    public static string Write(string platform, IReadOnlyList<ThirdPartyPackage> packages)
    {
        // The list is made at once because it is walked several times, and each walk would
        // otherwise read the licence files again.
        var entries = packages.OrderBy(package => package.Id, StringComparer.OrdinalIgnoreCase).SelectMany(EntriesOf).ToList();
        var text = new StringBuilder()
            .AppendLine($"Third-party software in Sudsbury for {platform}")
            .AppendLine()
            .AppendLine("Sudsbury is built with the software below, each used under the licence named beside it.")
            .AppendLine("The full texts follow, each once, after the names of all that it covers.")
            .AppendLine();

        var widths = new[] { entries.Max(entry => entry.Name.Length), entries.Max(entry => entry.Version.Length), 12 };
        void Row(params string[] cells) =>
            text.AppendLine(string.Join("  ", cells.Select((cell, i) => i < widths.Length ? cell.PadRight(widths[i]) : cell)));
        Row("Name", "Version", "Licence", "Copyright");
        foreach (var entry in entries)
            Row(entry.Name, entry.Version, entry.Licence, entry.Copyright);

        // Many packages ship the same file word for word, so each distinct text is written once.
        foreach (var group in entries.SelectMany(entry => entry.Texts.Select(licence => (entry, licence))).GroupBy(pair => pair.licence.Body))
        {
            // Entries that share a body may title it differently; the first one's title stands for
            // the group.
            text.AppendLine().AppendLine(s_rule).AppendLine($"{group.First().licence.Title}, which covers:");
            foreach (var (entry, _) in group)
                text.AppendLine($"  {entry.Name} {entry.Version}: {entry.Copyright}");
            text.AppendLine(s_rule).AppendLine().AppendLine(group.Key);
        }

        return text.ToString();
    }

    private static IEnumerable<Entry> EntriesOf(ThirdPartyPackage package)
    {
        IReadOnlyList<LicenceText> texts =
            package.Files.Count > 0
                ? [.. package.Files.Select(file => new LicenceText(Path.GetFileName(file), Normalise(File.ReadAllText(file))))]
                : [Standard(package.Licence, package.Name)];
        yield return new Entry(package.Id, package.Version, package.Licence, package.Copyright, texts);

        foreach (var work in BundledWork.Known.Where(work => work.PackageId.Equals(package.Id, StringComparison.OrdinalIgnoreCase)))
            yield return new Entry(work.Name, $"in {package.Name}", work.Licence, work.Copyright, [Standard(work.Licence, work.Name)]);
    }

    private static LicenceText Standard(string licence, string owner)
    {
        // The licence string is part of the resource name and must match it exactly, case
        // included.
        using var stream = typeof(NoticesWriter).Assembly.GetManifestResourceStream($"Licences/{licence}")
            ?? throw new NoticeException($"{owner} is under '{licence}', whose text is not among the licences the workshop knows.");
        return new LicenceText($"The {licence} licence", Normalise(new StreamReader(stream).ReadToEnd()));
    }

    /// <summary>
    /// Texts are grouped by exact equality, so differing line endings or trailing blanks would
    /// otherwise print the same licence twice.
    /// </summary>
    private static string Normalise(string text) => text.ReplaceLineEndings("\n").TrimEnd();
}
