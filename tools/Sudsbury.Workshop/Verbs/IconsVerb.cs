/*
 * Renders one SVG drawing of the content's art folder at every size the two icon formats need, and
 * packs the results into an .ico and an .icns file. Run loads the picture and asks for sizes
 * through a small cache, and Draw rasterises one of them.
 */
using System.CommandLine;
using SkiaSharp;
using Sudsbury.Workshop.Icons;
using Svg.Skia;

namespace Sudsbury.Workshop.Verbs;

internal static class IconsVerb
{
    public static Command Create()
    {
        var drawing = new Argument<string>("drawing") { Description = "A drawing of the art folder, such as menu/sign." };
        var output = new Argument<DirectoryInfo>("out folder");
        var command = new Command("icons", "Draws the program's icons from a drawing: Sudsbury.ico for Windows, Sudsbury.icns for macOS.")
        {
            drawing,
            output,
        };
        command.SetAction(parsed => Run(parsed.GetRequiredValue(drawing), parsed.GetRequiredValue(output)));
        return command;
    }

    private static int Run(string drawing, DirectoryInfo output)
    {
        var path = ContentFolder.Shipped.PathOf($"art/{drawing}.svg");
        if (!File.Exists(path))
        {
            Console.Error.WriteLine($"There is no drawing {path}.");
            return 1;
        }

        using var svg = new SKSvg();
        var picture = svg.Load(path) ?? throw new InvalidDataException($"{path} draws nothing.");
        var pngs = new Dictionary<int, byte[]>();
        // Draws a size on first request and keeps it, so a size that both formats use is rendered
        // once, and the keys end up as the list of sizes for the closing message.
        byte[] Png(int size) => pngs.TryGetValue(size, out var png) ? png : pngs[size] = Draw(picture, size);

        output.Create();
        var ico = Path.Combine(output.FullName, "Sudsbury.ico");
        var icns = Path.Combine(output.FullName, "Sudsbury.icns");
        File.WriteAllBytes(ico, IconFiles.Ico([.. IconFiles.WindowsSizes.Select(size => (size, Png(size)))]));
        File.WriteAllBytes(icns, IconFiles.Icns([.. IconFiles.MacKinds.Select(kind => (kind.Kind, Png(kind.Size)))]));
        Console.WriteLine($"{ico}, {icns}: {path} at {string.Join(", ", pngs.Keys.Order())} pixels");
        return 0;
    }

    /// <summary>The drawing as large as fits a square with a small margin, centred, on nothing.</summary>
    private static byte[] Draw(SKPicture picture, int size)
    {
        var bounds = picture.CullRect;
        // The longer side fills 94% of the square: a 200 by 100 drawing at size 256 is scaled by
        // about 1.2 to 241 by 120 pixels.
        var scale = size * 0.94f / MathF.Max(bounds.Width, bounds.Height);
        using var surface = SKSurface.Create(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        // Canvas transforms apply to the drawing last call first: its centre moves to the origin,
        // it is scaled there, then moved to the middle of the square.
        surface.Canvas.Translate(size / 2f, size / 2f);
        surface.Canvas.Scale(scale);
        surface.Canvas.Translate(-bounds.MidX, -bounds.MidY);
        surface.Canvas.DrawPicture(picture);
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
