using SkiaSharp;

namespace Sudsbury.Engine.Drawing;

/// <summary>Puts sprites on a canvas, for the world and the interface alike.</summary>
internal static class SpritePainter
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <summary>Fills <paramref name="area"/> of a canvas whose y points up and whose unit is one pixel of the sprite.</summary>
    /// <remarks>
    /// <paramref name="detailScale"/> resizes the borders of a sliced sprite and the tiles of a tiled one.
    /// With a material the sprite is always stretched.
    /// </remarks>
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
        if (tint.A <= 0 || area.Width <= 0 || area.Height <= 0)
            return;

        if (sprite.Artwork.IsLive)
            DrawLive(canvas, sprite, area, tint);
        else if (material is not null)
            DrawWith(material, canvas, sprite, area, tint, properties ?? material.Properties);
        else if (sprite == Sprite.White)
            canvas.DrawRect(area.ToSkia(), TintedPaint.Flat(tint, isAntialias: canvas.TotalMatrix.SkewX != 0));
        else if (fit == SpriteFit.Tiled)
            DrawTiled(canvas, sprite, area, tint, detailScale);
        else if (fit == SpriteFit.Sliced && sprite.Slice != default)
            DrawSliced(canvas, sprite, area, tint, detailScale);
        else
            DrawStretched(canvas, sprite.Artwork, sprite.Region, area, tint);
    }

    public static void DrawStretched(SKCanvas canvas, Artwork artwork, Rect region, Rect area, Color tint)
    {
        var image = RasterCache.Shared.Get(artwork, canvas.TotalMatrix.ScaleOf(area.Size / (artwork.Size * region.Size)));
        DrawImage(canvas, image, image.Part(region), area, tint);
    }

    public static void DrawImage(SKCanvas canvas, SKImage image, SKRect part, Rect area, Color tint)
    {
        var paint = TintedPaint.For(tint);
        paint.IsAntialias = canvas.TotalMatrix.SkewX != 0;

        // Without blending, software GL need not read what is already there, which matters for backdrops.
        if (image.AlphaType == SKAlphaType.Opaque && tint.A >= 1 && !paint.IsAntialias && canvas.IsClipRect)
            paint.BlendMode = SKBlendMode.Src;

        canvas.Save();
        canvas.Scale(1, -1);
        canvas.DrawImage(image, part, SKRect.Create(area.Left, -area.Top, area.Width, area.Height), Smooth, paint);
        canvas.Restore();
    }

    /// <summary>Paints the artwork itself, not a picture of it, and touches nothing that threads share.</summary>
    public static void DrawUncached(SKCanvas canvas, Sprite sprite, Rect area)
    {
        var scale = area.Size / sprite.PixelSize;
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(area.ToSkia());
        canvas.Translate(area.Left, area.Top);
        canvas.Scale(scale.X, -scale.Y);
        canvas.Translate(-sprite.Region.Left * sprite.Artwork.Size.X, (sprite.Region.Top - 1) * sprite.Artwork.Size.Y);
        sprite.Artwork.Paint(canvas);
    }

    private static void DrawWith(Material material, SKCanvas canvas, Sprite sprite, Rect area, Color tint, PropertyBlock properties)
    {
        var painter = new MaterialPainter(canvas, sprite, area, tint, properties);
        if (material.IsStill(properties))
            StillCache.Shared.Draw(canvas, sprite, area, tint, material, properties);
        else
            material.Paint(painter);

        material.PaintOver(painter);
    }

    private static void DrawLive(SKCanvas canvas, Sprite sprite, Rect area, Color tint)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        if (tint != Color.White)
            canvas.SaveLayer(area.ToSkia(), TintedPaint.For(tint));

        DrawUncached(canvas, sprite, area);
    }

    private static void DrawSliced(SKCanvas canvas, Sprite sprite, Rect area, Color tint, float detailScale)
    {
        var image = RasterCache.Shared.Get(sprite.Artwork, canvas.TotalMatrix.ScaleOf(new Vector2(detailScale)));
        var texels = new Vector2(image.Width, image.Height) / sprite.PixelSize;
        var (left, right) = Middle(sprite.Slice.Left * texels.X, sprite.Slice.Right * texels.X, image.Width);
        var (top, bottom) = Middle(sprite.Slice.Top * texels.Y, sprite.Slice.Bottom * texels.Y, image.Height);

        // Skia draws the corners one texel to the unit, so the canvas is scaled until that is their right size.
        var size = area.Size * texels / detailScale;
        canvas.Save();
        canvas.Translate(area.Left, area.Top);
        canvas.Scale(detailScale / texels.X, -detailScale / texels.Y);
        canvas.DrawImageNinePatch(
            image, new SKRectI(left, top, right, bottom), SKRect.Create(size.X, size.Y), SKFilterMode.Linear, TintedPaint.For(tint));
        canvas.Restore();

        static (int From, int To) Middle(float before, float after, int length)
        {
            var from = Math.Min(Calc.RoundToInt(before), length - 1);
            return (from, Math.Max(from + 1, length - Calc.RoundToInt(after)));
        }
    }

    private static void DrawTiled(SKCanvas canvas, Sprite sprite, Rect area, Color tint, float detailScale)
    {
        var image = RasterCache.Shared.Get(sprite.Artwork, canvas.TotalMatrix.ScaleOf(new Vector2(detailScale)));
        var firstTile = Matrix3x2.CreateScale(sprite.PixelSize * detailScale) * Matrix3x2.CreateTranslation(area.Min);
        using var tiles = image.ToShader(sprite.Region, firstTile, SKShaderTileMode.Repeat);
        var paint = TintedPaint.For(tint);
        paint.Shader = tiles;
        canvas.DrawRect(area.ToSkia(), paint);
        paint.Shader = null;
    }
}
