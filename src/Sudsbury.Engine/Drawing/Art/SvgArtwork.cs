using System.Text.RegularExpressions;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Sudsbury.Engine.Drawing;

/// <summary>A drawing in an SVG file, perhaps in other colours.</summary>
internal sealed partial class SvgArtwork(string path, Vector2 size, Func<string, string>? recolor = null, Silhouette? shape = null)
    : Artwork(size)
{
    public override Silhouette Silhouette => shape ?? base.Silhouette;

    public SvgArtwork Recolored(IReadOnlyDictionary<string, string> colors)
    {
        var map = new Dictionary<string, string>(colors, StringComparer.OrdinalIgnoreCase);

        // One pass over the text, so that two colours can trade places.
        string Recolor(string text) =>
            HexColor().Replace(recolor?.Invoke(text) ?? text, match => map.GetValueOrDefault(match.Value, match.Value));

        return new SvgArtwork(path, Size, Recolor, Silhouette);
    }

    /// <summary>The colours that the file is written with, as "#rrggbb" in lower case, before any are exchanged.</summary>
    public IReadOnlySet<string> WrittenColors() =>
        HexColor().Matches(File.ReadAllText(path)).Select(match => match.Value.ToLowerInvariant()).ToHashSet();

    public override void Paint(SKCanvas canvas)
    {
        var text = File.ReadAllText(path);
        using var svg = new SKSvg();
        try
        {
            var picture = svg.FromSvg(recolor?.Invoke(text) ?? text) ?? throw new InvalidDataException($"{path} draws nothing.");
            canvas.DrawPicture(picture);
        }
        catch (XmlException broken)
        {
            throw new InvalidDataException($"{path}:{broken.LineNumber}: {ArtCheck.BrokenMarkup(broken)}");
        }
    }

    public override string ToString() => path;

    [GeneratedRegex("""(?<!href=")#[0-9a-fA-F]{6}(?=["'])""")]
    private static partial Regex HexColor();
}
