/*
 * Reads the size, pivot and slice border of a drawing from the opening tag of its SVG, without
 * parsing the rest. Read finds that tag by pattern, gathers its attributes by name and passes each
 * wanted one through Numbers. Only viewBox is required, and a malformed value throws
 * InvalidDataException.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Sudsbury.Engine.Drawing;

/// <summary>What the root element of a drawing says about it.</summary>
internal readonly partial record struct SvgHeader(Vector2 Size, Vector2 Pivot, SliceBorder Slice)
{
    public static SvgHeader Read(string path)
    {
        using var reader = new StreamReader(path);
        // The tag must close within the first 1024 characters, or nothing matches and the viewBox
        // check throws.
        Span<char> start = stackalloc char[1024];
        var root = RootElement().Match(start[..reader.ReadBlock(start)].ToString()).Value;
        var attributes = Attribute().Matches(root).ToDictionary(match => match.Groups[1].Value, match => match.Groups[2].Value);

        if (Numbers("viewBox", "0 0 width height") is not [0, 0, > 0 and var width, > 0 and var height])
            throw new InvalidDataException($"{Path.GetFileName(path)} needs a root with viewBox=\"0 0 width height\".");

        // The pivot turns from pixels below the top left into a fraction from the lower left: "50
        // 25" in a 200 by 100 box gives (0.25, 0.75).
        return new SvgHeader(
            new Vector2(width, height),
            Numbers("data-pivot", "x y") is [var x, var y] ? new Vector2(x / width, 1 - y / height) : new Vector2(0.5f),
            Numbers("data-slice", "left top right bottom") is [var l, var t, var r, var b] ? new SliceBorder(l, t, r, b) : default);

        float[] Numbers(string name, string form)
        {
            if (!attributes.TryGetValue(name, out var text))
                return [];

            // A word that is no number becomes NaN, so the check below rejects it with the same
            // message as a wrong count.
            float[] numbers =
            [
                .. text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
                    .Select(word => float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : float.NaN),
            ];
            return numbers.Length == form.Split(' ').Length && numbers.All(float.IsFinite)
                ? numbers
                : throw new InvalidDataException($"{Path.GetFileName(path)}: write {name} as \"{form}\", in pixels.");
        }
    }

    [GeneratedRegex("<svg[^>]*>")]
    private static partial Regex RootElement();

    [GeneratedRegex("""([\w:-]+)=["']([^"']*)["']""")]
    private static partial Regex Attribute();
}
