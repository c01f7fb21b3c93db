using SkiaSharp;

namespace Sudsbury.Engine.Drawing;

/// <summary>Puts sprites on a canvas, for the world and the interface alike.</summary>
internal static class SpritePainter
{
    private static readonly SKPaint s_paint = new();

    /// <summary>Fills <paramref name="area"/> of a canvas whose y points up and whose unit is one pixel of the sprite.</summary>
    /// <remarks><paramref name="detailScale"/> resizes the borders of a sliced sprite and the tiles of a tiled one.</remarks>
    public static void Draw(
        SKCanvas canvas,
        Sprite sprite,
        Rect area,
        Color tint,
        SpriteFit fit = SpriteFit.Stretched,
        Material? material = null,
        PropertyBlock? properties = null,
        float detailScale = 1)
    {
        s_paint.Color = tint.ToSkia();
        canvas.Save();
        canvas.Translate(area.Left, area.Top);
        canvas.Scale(1, -1);
        canvas.DrawImage(RasterCache.Shared.Get(sprite.Artwork, 1), SKRect.Create(area.Width, area.Height), SKSamplingOptions.Default, s_paint);
        canvas.Restore();
    }
}
