using SkiaSharp;

namespace Sudsbury.Engine.Drawing;

/// <summary>Where a sprite's pixels come from.</summary>
internal abstract class Artwork(Vector2 size)
{
    /// <summary>In pixels of the virtual screen.</summary>
    public Vector2 Size => size;

    /// <summary>Paints the artwork over (0, 0) to <see cref="Size"/>, y down. It may be called on any thread.</summary>
    public abstract void Paint(SKCanvas canvas);

    /// <summary>How many pixels it takes to show the artwork at <paramref name="scale"/> times its size.</summary>
    public virtual SKSizeI PixelsAt(float scale) =>
        new(Math.Max(1, Calc.RoundToInt(size.X * scale)), Math.Max(1, Calc.RoundToInt(size.Y * scale)));

    public SKBitmap Rasterize(SKSizeI pixels, SKColorType colorType = SKColorType.Rgba8888)
    {
        var bitmap = new SKBitmap(pixels.Width, pixels.Height, colorType, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(pixels.Width / size.X, pixels.Height / size.Y);
        Paint(canvas);
        return bitmap;
    }
}
