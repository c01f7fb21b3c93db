using SkiaSharp;

namespace Sudsbury.Engine.Drawing;

/// <summary>Where a sprite's pixels come from.</summary>
internal abstract class Artwork(Vector2 size)
{
    private const float LongestSide = 4096;

    private int _isReported;

    /// <summary>In pixels of the virtual screen.</summary>
    public Vector2 Size => size;

    /// <summary>A moving picture, which is painted straight onto the frame and never cached.</summary>
    public virtual bool IsLive => false;

    /// <summary>Too slow to paint again in mid-play, so its pixels are kept even while nothing shows them.</summary>
    public virtual bool IsLasting => false;

    public virtual Silhouette Silhouette => field ??= new Silhouette(this);

    /// <summary>Paints the artwork over (0, 0) to <see cref="Size"/>, y down. Unless it is live, this may be on any thread.</summary>
    public abstract void Paint(SKCanvas canvas);

    /// <summary>How many pixels it takes to show the artwork at <paramref name="scale"/> times its size.</summary>
    public virtual SKSizeI PixelsAt(float scale)
    {
        var pixels = size * MathF.Min(scale, LongestSide / MathF.Max(size.X, size.Y));
        return new SKSizeI(Math.Max(1, Calc.RoundToInt(pixels.X)), Math.Max(1, Calc.RoundToInt(pixels.Y)));
    }

    /// <summary>Logs why the artwork cannot be painted, once, however many sizes of it are wanted.</summary>
    public void ReportBroken(Exception exception)
    {
        if (Interlocked.Exchange(ref _isReported, 1) != 0)
            return;

        // A fault in the file says where it is and what to do; anything else is a fault of ours, and its trace tells more.
        if (exception is InvalidDataException broken)
            Log.Error(broken.Message);
        else
            Log.Exception(this, exception);
    }

    public SKBitmap Rasterize(SKSizeI pixels)
    {
        var bitmap = new SKBitmap(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(pixels.Width / size.X, pixels.Height / size.Y);
        Paint(canvas);
        return bitmap;
    }
}
