using SkiaSharp;

namespace Sudsbury.Engine.Drawing;

/// <summary>
/// A driver compiles a shader when it first draws with it, which on software GL takes several frames' time. So each is drawn
/// once, a speck under the world, during the first frames, while the screen is still dark.
/// </summary>
internal static class ShaderWarmUp
{
    // Skia has shaders of its own for a sprite that is tinted, turned or both.
    private static readonly Queue<(Material? Material, Color Tint, float Degrees)> s_cold = new(
    [
        (null, Color.Black, 0),
        (null, Color.White, 20),
        (null, Color.Black, 20),
        .. ShaderCheck.FilesIn(ContentFolder.Shipped)
            .Select(file => (new Material(file["shaders/".Length..^".sksl".Length]), Color.White, 0f)),
    ]);

    private static readonly Sprite s_speck = Sprite.FromPixels("speck", 2, 2, (_, _) => Color.White.WithAlpha(0.5f));
    private static readonly Rect s_corner = new(0, 0, 3, 3);

    private static bool s_hasDrawn;

    static ShaderWarmUp() => StaticState.OnReset(() => s_hasDrawn = false);

    public static void Step(SKCanvas canvas)
    {
        // The very first frame is left alone, so that the window shows something at once.
        if (s_hasDrawn && s_cold.TryDequeue(out var draw))
            WarmUp(canvas, draw.Material, draw.Tint, draw.Degrees);

        s_hasDrawn = true;
    }

    private static void WarmUp(SKCanvas canvas, Material? material, Color tint, float degrees)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.RotateDegrees(degrees);
        Log.Guard(material?.ShaderName, () => SpritePainter.Draw(canvas, s_speck, s_corner, tint, material: material));
    }
}
