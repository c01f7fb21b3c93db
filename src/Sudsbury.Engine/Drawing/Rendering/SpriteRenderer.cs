using SkiaSharp;

namespace Sudsbury.Engine.Drawing;

/// <summary>Shows a sprite in the world, with its pivot on the object's position.</summary>
public sealed class SpriteRenderer : Renderer
{
    private Vector2? _size;
    private PropertyBlock? _properties;

    public SpriteRenderer(Sprite? sprite = null) => Sprite = sprite;

    public Sprite? Sprite
    {
        get;
        set
        {
            if (field != value)
                value?.Prepare();

            field = value;
        }
    }

    /// <summary>Multiplies the sprite's colours.</summary>
    public Color Color { get; set; } = Color.White;

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    public SpriteFit Fit { get; set; }

    /// <summary>The area to fill, in local units. Until it is set, it is the size of whichever sprite is shown.</summary>
    public Vector2 Size
    {
        get => _size ?? Sprite?.Size ?? Vector2.Zero;
        set => _size = value;
    }

    public Material? Material { get; set; }

    /// <summary>This renderer's own values for its material. Whoever has something to say writes straight into it.</summary>
    public PropertyBlock Properties => _properties ??= new PropertyBlock();

    /// <summary>The box that is drawn, in local units and before any flip.</summary>
    public Rect LocalBounds => Sprite?.BoundsAt(Size) ?? default;

    public override Rect Bounds => LocalBounds.Transformed(PictureToWorld);

    private Matrix3x2 PictureToWorld => Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1) * Transform.LocalToWorld;

    internal override bool IsOpaque =>
        Sprite is not null && Material is null && Color.A >= 1 && MaskInteraction == MaskInteraction.None
        && Transform.LocalToWorld is { M12: 0, M21: 0 } && RasterCache.Shared.IsOpaque(Sprite.Artwork);

    internal override void Draw(SKCanvas canvas)
    {
        if (Sprite is null)
            return;

        canvas.Save();
        canvas.Concat((Matrix3x2.CreateScale(1 / Screen.PixelsPerUnit) * PictureToWorld).ToSkia());
        SpritePainter.Draw(canvas, Sprite, Sprite.BoundsAt(Size * Screen.PixelsPerUnit), Color, Fit, Material, _properties);
        canvas.Restore();
    }
}
