using SkiaSharp;

namespace Sudsbury.Engine.Drawing;

/// <summary>Draws the running game. A host that shows nothing never calls it, and then no art is ever rasterised.</summary>
public static class FrameRenderer
{
    /// <summary>Draws the world and then the interface. The caller flushes.</summary>
    /// <param name="gpu">The context behind the canvas, or null for a canvas in memory.</param>
    /// <param name="canvas">In device pixels, with its origin moved to the top left corner of the picture.</param>
    /// <param name="density">Device pixels to one pixel of the virtual screen.</param>
    public static void Draw(GRContext? gpu, SKCanvas canvas, float density)
    {
        canvas.Save();
        canvas.Scale(density, -density);
        canvas.Translate(0, -Screen.Height);
        canvas.ClipRect(Screen.Bounds.ToSkia());

        // From here on the canvas is in screen pixels, with y up.
        canvas.DrawColor(Camera.Main.Background.ToSkia());
        UiPainter.Draw(canvas);
        canvas.Restore();
    }

    /// <summary>Lets go of every texture. Call it before disposing of the context that was drawn with.</summary>
    public static void Release() => RasterCache.Shared.Clear();
}
