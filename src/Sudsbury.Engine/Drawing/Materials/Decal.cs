namespace Sudsbury.Engine.Drawing;

/// <summary>A small picture to stamp on a sprite.</summary>
/// <param name="Picture">What to stamp.</param>
/// <param name="Center">Where, as a fraction of the sprite from its lower left.</param>
/// <param name="Size">How large, in pixels of the sprite.</param>
/// <param name="Degrees">How far it is turned.</param>
public readonly record struct Decal(Sprite Picture, Vector2 Center, Vector2 Size, float Degrees = 0)
{
    public Color Tint { get; init; } = Color.White;

    /// <summary>The part of the picture to use, such as one square of an atlas.</summary>
    public Rect Part { get; init; } = new(0, 0, 1, 1);

    internal Rect Region => Rect.FromCorners(Picture.Region.PointAt(Part.Min), Picture.Region.PointAt(Part.Max));
}
