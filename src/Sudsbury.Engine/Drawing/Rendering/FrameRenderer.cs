using SkiaSharp;

namespace Sudsbury.Engine.Drawing;

/// <summary>Draws the running game. A host that shows nothing never calls it, and then no art is rasterised for show.</summary>
public static class FrameRenderer
{
    /// <summary>
    /// Draws one frame of many: pictures are prepared in the background, and scene loads wait for them. The caller flushes.
    /// </summary>
    /// <param name="gpu">The context behind the canvas, or null for a canvas in memory.</param>
    /// <param name="canvas">In device pixels, with its origin moved to the top left corner of the picture.</param>
    /// <param name="density">Device pixels to one pixel of the virtual screen.</param>
    public static void Draw(GRContext? gpu, SKCanvas canvas, float density) => Draw(gpu, canvas, density, isRealTime: true);

    /// <summary>
    /// Draws a screenshot: every picture is at its sharpest however long that takes, and the run's timing is untouched.
    /// </summary>
    public static void DrawStill(GRContext? gpu, SKCanvas canvas, float density) => Draw(gpu, canvas, density, isRealTime: false);

    /// <summary>Grows by the bytes of every picture that has been let go of.</summary>
    public static long ReleasedBytes => RasterCache.Shared.ReleasedBytes;

    /// <summary>Lets go of every texture. Call it before disposing of the context that was drawn with.</summary>
    public static void Release()
    {
        StillCache.Shared.Clear();
        RasterCache.Shared.Clear();
    }

    private static void Draw(GRContext? gpu, SKCanvas canvas, float density, bool isRealTime)
    {
        RasterCache.Shared.BeginFrame(gpu, density, isRealTime);
        StillCache.Shared.BeginFrame(gpu, isRealTime);
        WorldPainter.Shared.BeginFrame();

        var outside = canvas.Save();
        canvas.Scale(density, -density);
        canvas.Translate(0, -Screen.Height);
        canvas.ClipRect(Screen.Bounds.ToSkia());

        // From here on the canvas is in screen pixels, with y up.
        if (isRealTime)
            ShaderWarmUp.Step(canvas);

        WorldPainter.Shared.DrawBelowInterface(canvas, Camera.Main);
        UiPainter.Draw(canvas);
        WorldPainter.Shared.DrawAboveInterface(canvas, Camera.Main);
        canvas.RestoreToCount(outside);
    }
}
