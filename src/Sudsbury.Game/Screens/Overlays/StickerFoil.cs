namespace Sudsbury.Game.Screens;

/// <summary>The shimmer on rare and legendary stickers.</summary>
public static class StickerFoil
{
    /// <summary>A float: 1 while the shimmer moves, 0 to hold it still.</summary>
    public const string AnimationSpeed = "_HoloAnimSpeed";

    /// <summary>Where the pointer is on the sticker, from 0 to 1; the glint leans that way.</summary>
    public const string PointerUV = "_PointerUV";

    /// <summary>A material of the caller's own, or null for a common sticker.</summary>
    public static Material? For(StickerRarity rarity)
    {
        if (rarity == StickerRarity.Common)
            return null;

        var foil = new Material("foil");
        foil.Properties.Set("_Rainbow", rarity == StickerRarity.Legendary ? 1f : 0f);
        foil.Properties.Set(PointerUV, new Vector4(0.5f, 0.5f, 0, 0));
        return foil;
    }
}
