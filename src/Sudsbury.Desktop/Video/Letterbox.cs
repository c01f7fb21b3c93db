using SkiaSharp;

namespace Sudsbury.Desktop;

/// <summary>Where the virtual screen lies in a window of any shape: as large as fits, in the middle, between bars.</summary>
/// <param name="window">The window's size. Its origin is at the top left.</param>
public readonly struct Letterbox(Vector2 window)
{
    private static readonly SKColor s_bars = new(0x2b, 0x1f, 0x30);

    /// <summary>Window units to one pixel of the virtual screen.</summary>
    public float Scale { get; } = MathF.Min(window.X / Screen.Width, window.Y / Screen.Height);

    public Vector2 Size => Vector2.Round(Screen.Size * Scale);

    /// <summary>On a whole pixel, which keeps the picture sharp.</summary>
    public Vector2 TopLeft => Vector2.Truncate((window - Size) / 2);

    /// <summary>A point in the bars comes out beyond the edge of the virtual screen.</summary>
    public Vector2 ToScreen(Vector2 windowPoint)
    {
        var point = (windowPoint - TopLeft) / Scale;
        return new Vector2(point.X, Screen.Height - point.Y);
    }

    /// <summary>The virtual screen all black between the bars, which is how the splash opens.</summary>
    internal void DrawBlack(GRContext gpu, SKSurface surface)
    {
        // Clearing within a clip needs no shader, and compiling the first one takes longer than the whole window.
        var canvas = surface.Canvas;
        canvas.Clear(s_bars);
        canvas.Save();
        canvas.ClipRect(SKRect.Create(TopLeft.X, TopLeft.Y, Size.X, Size.Y));
        canvas.Clear(SKColors.Black);
        canvas.Restore();
        gpu.Flush();
    }

    internal void DrawFrame(GRContext gpu, SKSurface surface, bool isStill = false)
    {
        var canvas = surface.Canvas;
        if (Size != window)
            canvas.Clear(s_bars);

        canvas.Save();
        canvas.Translate(TopLeft.X, TopLeft.Y);
        if (isStill)
            FrameRenderer.DrawStill(gpu, canvas, Scale);
        else
            FrameRenderer.Draw(gpu, canvas, Scale);

        canvas.Restore();
        gpu.Flush();
    }
}
