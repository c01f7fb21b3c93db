using SkiaSharp;

namespace Sudsbury.Engine.Ui;

/// <summary>A sprite in an interface rectangle. With no sprite it is a plain area of its colour or material.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite
    {
        get;
        set
        {
            if (field != value)
                value?.Prepare();

            field = value;
        }
    } = sprite;

    public Material? Material { get; set; }

    public SpriteFit Fit { get; set; }

    /// <summary>Whether the sprite keeps its proportions, as large as fits and placed by the pivot.</summary>
    public bool PreservesAspect { get; set; }

    /// <summary>Resizes the borders of a sliced sprite and the tiles of a tiled one.</summary>
    public float DetailScale { get; set; } = 1;

    /// <summary>How much of the picture shows, from its left edge.</summary>
    public float FillAmount
    {
        get;
        set => field = Calc.Clamp01(value);
    } = 1;

    /// <summary>The part of the rectangle that the picture covers, in the rectangle's own space.</summary>
    public Rect PictureBounds
    {
        get
        {
            if (!PreservesAspect || Sprite is null)
                return Rect.LocalBounds;

            var scales = Rect.Size / Sprite.PixelSize;
            var size = Sprite.PixelSize * MathF.Min(scales.X, scales.Y);
            return new Rect(-size.X * Rect.Pivot.X, -size.Y * Rect.Pivot.Y, size.X, size.Y);
        }
    }

    public void UseSpriteSize() => Rect.Size = Sprite?.PixelSize ?? Rect.Size;

    internal override void Draw(SKCanvas canvas, float alpha)
    {
        var area = PictureBounds;
        if (FillAmount <= 0 || area.Width <= 0 || area.Height <= 0)
            return;

        canvas.Save();
        if (FillAmount < 1)
            ClipToFill(canvas, area);

        SpritePainter.Draw(canvas, Sprite ?? Sprite.White, area, Color.WithAlpha(Alpha * alpha), Fit, Material, detailScale: DetailScale);
        canvas.Restore();
    }

    protected internal override void OnCreated() => Sprite?.Prepare();

    private void ClipToFill(SKCanvas canvas, Rect area) => canvas.ClipRect((area with { Width = area.Width * FillAmount }).ToSkia());
}
