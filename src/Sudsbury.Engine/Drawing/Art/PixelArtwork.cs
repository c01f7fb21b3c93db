/*
 * Asks a function for the colour of each cell and stretches the resulting bitmap over the
 * artwork's size.
 */
using SkiaSharp;

namespace Sudsbury.Engine.Drawing;

/// <summary>A picture computed pixel by pixel, when it is first needed.</summary>
internal sealed class PixelArtwork(int width, int height, Func<int, int, Color> colorAt, float pixelSize)
    : Artwork(new Vector2(width, height) * pixelSize)
{
    /// <summary>
    /// Ignoring the scale gives RasterCache the same size at any zoom, so one raster serves them
    /// all.
    /// </summary>
    public override SKSizeI PixelsAt(float scale) => new(width, height);

    public override void Paint(SKCanvas canvas)
    {
        var pixels = new SKColor[width * height];
        // Bitmap rows run down but colorAt's y runs up: in a 4 by 3 picture, index 0 asks for (0,
        // 2).
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = colorAt(i % width, height - 1 - i / width).ToSkia();

        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul) { Pixels = pixels };
        using var image = SKImage.FromBitmap(bitmap);
        canvas.DrawImage(image, SKRect.Create(Size.X, Size.Y), SKSamplingOptions.Default);
    }
}
