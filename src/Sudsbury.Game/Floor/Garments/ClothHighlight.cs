namespace Sudsbury.Game.Floor;

/// <summary>Tells a garment's material which part of the cloth to light up.</summary>
public static class ClothHighlight
{
    /// <summary>Lights the area of a box on one of the garment's children, or nothing for null.</summary>
    public static void Show(SpriteRenderer garment, BoxCollider? box)
    {
        garment.Properties.Set("_HighlightAmount", box is null ? 0 : 1);
        garment.Properties.Set("_HighlightRectUV", box is null ? Vector4.Zero : RectUVOf(garment, box));
    }

    private static Vector4 RectUVOf(SpriteRenderer garment, BoxCollider box)
    {
        var area = Rect.FromCenter(box.Transform.LocalPosition + box.Offset, box.Size);
        var (min, max) = (garment.LocalBounds.FractionOf(area.Min), garment.LocalBounds.FractionOf(area.Max));
        return new Vector4(min.X, min.Y, max.X, max.Y);
    }
}
