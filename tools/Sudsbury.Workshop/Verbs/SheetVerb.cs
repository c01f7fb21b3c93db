/*
 * Builds the "sheet" command, which draws the SVG files of one folder into a single PNG, with a
 * caption under each picture. Run finds the folder, loads the sprites, works out a grid from their
 * sizes and has DrawRow paint one row at a time onto a shared canvas that it moves down after
 * each. Faults from loading and from drawing gather in one list, which is printed last and decides
 * the exit code.
 */
using System.CommandLine;
using SkiaSharp;

namespace Sudsbury.Workshop.Verbs;

internal static class SheetVerb
{
    private const int CaptionHeight = 34;
    private const int Padding = 8;

    public static Command Create()
    {
        var folder = new Argument<string>("art folder") { Description = "Such as content/art/tools, or just tools." };
        var output = new Argument<FileInfo>("out.png");
        var command =
            new Command("sheet", "Draws a labelled contact sheet of a folder of art, at game size where it fits.") { folder, output };
        command.SetAction(parsed => Run(parsed.GetRequiredValue(folder), parsed.GetRequiredValue(output)));
        return command;
    }

    private static int Run(string folder, FileInfo output)
    {
        var art = ContentFolder.Shipped.PathOf("art");
        // A folder inside the art folder wins; otherwise the argument is taken from the current
        // directory. That is how both "tools" and "content/art/tools" can work.
        var path = Directory.Exists(Path.Combine(art, folder)) ? Path.Combine(art, folder) : Path.GetFullPath(folder);
        var names = new ContentFolder(art).List(path, ".svg").Select(file => file[..^".svg".Length]).ToList();
        if (names.Count == 0)
        {
            Console.Error.WriteLine($"There are no drawings in '{folder}'. Name a folder of {art}.");
            return 1;
        }

        // A broken drawing leaves an empty cell under its name, and its fault is told once the sheet is written.
        List<string> faults = [];
        // A drawing that fails to load is dropped here and gets no cell. One that fails only while
        // being drawn keeps its cell and caption.
        var sprites = names.Select(name => TryLoad(name, faults)).OfType<Sprite>().ToList();

        // Cells suit all but the largest quarter of the pictures, and those are scaled down.
        var usual =
            sprites.Select(LongerSide).Order().ElementAt(sprites.Count * 3 / 4);
        // With 8 pictures the usual side is the seventh smallest. On a screen 1000 wide, a usual
        // side of 184 takes 200 with its padding, which gives 5 columns. The clamp keeps the count
        // from 4 to 10.
        var columns = Math.Clamp((int)(Screen.Width / (usual + 2 * Padding)), 4, 10);
        // The width is divided in whole numbers, so cells fall on whole pixels and a remainder
        // stays empty at the right. The picture gets a square, and the caption a band below it.
        var cell = new Vector2(Screen.Width / columns, Screen.Width / columns + CaptionHeight);
        var rows = sprites.Chunk(columns).ToList();

        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, (int)cell.Y * rows.Count));
        foreach (var row in rows)
        {
            faults.AddRange(DrawRow(surface.Canvas, row, cell));
            // Translations add up, so each row can be drawn as if it were the first.
            surface.Canvas.Translate(0, cell.Y);
        }

        output.Directory?.Create();
        using var image = surface.Snapshot();
        using var png = image.Encode();
        File.WriteAllBytes(output.FullName, png.AsSpan());
        Console.WriteLine($"{output.FullName}: {sprites.Count} pictures");
        faults.ForEach(Console.Error.WriteLine);
        return faults.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// Only InvalidDataException counts as a broken drawing; any other exception ends the command.
    /// </summary>
    private static Sprite? TryLoad(string name, List<string> faults)
    {
        try
        {
            return Sprite.Load(name);
        }
        catch (InvalidDataException broken)
        {
            faults.Add(broken.Message);
            return null;
        }
    }

    private static float LongerSide(Sprite sprite) => MathF.Max(sprite.PixelSize.X, sprite.PixelSize.Y);

    /// <summary>Each row is the top of a screen of its own, so the sheet shows just what the game would.</summary>
    /// <returns>The errors logged while drawing, which are broken drawings.</returns>
    private static List<string> DrawRow(SKCanvas canvas, Sprite[] sprites, Vector2 cell)
    {
        using var run = new HeadlessRun();
        Camera.Main.Background = Color.Hex("#dff0e6");
        foreach (var (column, sprite) in sprites.Index())
        {
            var middle = new Vector2((column + 0.5f) * cell.X, Screen.Height - cell.X / 2);
            var picture = new SceneObject(sprite.Name).Add(new SpriteRenderer(sprite));
            // Pictures are shrunk to fit but never enlarged. In a cell 200 wide, a side of 368
            // gets 184 / 368 = 0.5.
            picture.Transform.LocalScale = new Vector2(MathF.Min(1, (cell.X - 2 * Padding) / LongerSide(sprite)));
            // The scale has to be set before this, because Bounds depends on it. Subtracting the
            // centre puts the middle of the picture, and not its pivot, in the middle of the cell.
            picture.Transform.Position = Camera.Main.ScreenToWorld(middle) - picture.Bounds.Center;
            // Drops the name up to its first slash. Without a slash IndexOf gives -1, and the
            // whole name is kept.
            var caption = sprite.Name[(sprite.Name.IndexOf('/') + 1)..];
            Captions.Add(caption, middle - new Vector2(0, cell.Y / 2 - Padding), cell.X - Padding, 18);
        }

        run.Step();
        FrameRenderer.DrawStill(null, canvas, 1);
        // The messages are copied before the log forgives the errors; Run reports them and fails
        // the command.
        List<string> errors = [.. run.Log.Lines.Where(line => line.Level == LogLevel.Error).Select(line => line.Message)];
        run.Log.ForgiveErrors();
        return errors;
    }
}
