/*
 * Checks the SVG files under art and yields a fault, with file and line, for each problem. Run
 * spreads the files over threads but keeps the faults in listing order. Check parses one file;
 * markup or a header that cannot be read gives a single fault, and otherwise FaultsOf looks at
 * each element for banned tags, bad path data and dangling references.
 */
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Sudsbury.Engine.Drawing;

/// <summary>Finds the faults in drawings that the rasteriser would pass over in silence.</summary>
public static partial class ArtCheck
{
    private static readonly Dictionary<string, string> s_banned = new()
    {
        ["text"] = "<text> would use whatever font the player has. Draw the letters as paths.",
        ["filter"] = "Filters are slow to rasterise. Use a flat shape or a gradient.",
        ["image"] = "<image> brings in a bitmap. Draw it instead.",
        ["style"] = "Recolouring does not reach into CSS. Use attributes.",
    };

    public static IEnumerable<ContentFault> Run(ContentFolder folder) =>
        folder.List("art", ".svg").AsParallel().AsOrdered().SelectMany(file => Check(folder, file));

    private static IEnumerable<ContentFault> Check(ContentFolder folder, string file)
    {
        try
        {
            var elements = XDocument.Load(folder.PathOf(file), LoadOptions.SetLineInfo).Descendants().ToList();
            SvgHeader.Read(folder.PathOf(file));
            var ids = elements.Select(element => (string?)element.Attribute("id")).ToHashSet();
            // This query is lazy: FaultsOf runs as the result is enumerated, outside the try.
            return elements.SelectMany(element =>
                FaultsOf(element, ids).Select(message => new ContentFault(file, ((IXmlLineInfo)element).LineNumber, message)));
        }
        catch (XmlException broken)
        {
            return [new ContentFault(file, broken.LineNumber, BrokenMarkup(broken))];
        }
        catch (InvalidDataException broken)
        {
            return [new ContentFault(file, 1, broken.Message)];
        }
    }

    internal static string BrokenMarkup(XmlException broken) =>
        $"The markup is broken: {broken.Message} Export the drawing again, or mend it by hand.";

    private static IEnumerable<string> FaultsOf(XElement element, HashSet<string?> ids)
    {
        if (s_banned.TryGetValue(element.Name.LocalName, out var reason))
            yield return reason;

        // A path without a "d" counts as empty and is reported for having no opening move.
        if (element.Name.LocalName == "path" && PathData.FindFault((string?)element.Attribute("d") ?? "") is { } fault)
            yield return $"The path data is broken: {fault}.";

        foreach (var attribute in element.Attributes())
        {
            // Both href="#a" and fill="url(#a)" give "#a", which passes if some element has the id
            // "a". Matching the local name covers xlink:href too.
            var target = attribute.Name.LocalName == "href" ? attribute.Value
                : Url().Match(attribute.Value) is { Success: true } url ? url.Groups[1].Value
                : null;

            if (target is not null && !(target.StartsWith('#') && ids.Contains(target[1..])))
                yield return $"'{target}' is not in this file. Give the element that id, or take the reference out.";
        }
    }

    [GeneratedRegex(@"^url\('?(.*?)'?\)")]
    private static partial Regex Url();
}
