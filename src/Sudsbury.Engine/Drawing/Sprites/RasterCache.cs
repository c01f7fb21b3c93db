/*
 * Paints an artwork the first time Get asks for it and returns that same image until Clear empties
 * the dictionary.
 */
using SkiaSharp;

namespace Sudsbury.Engine.Drawing;

/// <summary>Keeps the pixels of whatever is being drawn.</summary>
internal sealed class RasterCache
{
    private readonly Dictionary<Artwork, SKImage> _images = [];

    public static RasterCache Shared { get; } = new();

    public void Prepare(Artwork artwork) { }

    public SKImage Get(Artwork artwork, float scale)
    {
        // Unless an artwork overrides PixelsAt, scale 1 gives its own size, at least one pixel
        // each way: 40 by 0.3 becomes 40 by 1.
        if (!_images.TryGetValue(artwork, out var image))
            _images[artwork] = image = SKImage.FromBitmap(artwork.Rasterize(artwork.PixelsAt(1)));

        return image;
    }

    public void Clear() => _images.Clear();
}
