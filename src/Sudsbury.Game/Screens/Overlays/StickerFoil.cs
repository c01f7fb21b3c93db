namespace Sudsbury.Game.Screens;

/// <summary>The shimmer on rare and legendary stickers.</summary>
public static class StickerFoil
{
    /// <summary>A float: 1 while the shimmer moves, 0 to hold it still.</summary>
    public const string AnimationSpeed = "_HoloAnimSpeed";

    /// <summary>Where the pointer is on the sticker, from 0 to 1; the glint leans that way.</summary>
    public const string PointerUV = "_PointerUV";

    /// <summary>A material of the caller's own, or null for a common sticker.</summary>
    public static Material? For(StickerRarity rarity) => rarity == StickerRarity.Common ? null : Foiled(new Material("foil"), rarity);

    /// <summary>The material of a sticker that is curling off a garment, which carries it well beyond its own box.</summary>
    public static Material Peeling(StickerRarity rarity)
    {
        var peel = Foiled(new Material("sticker-peel") { Margin = 1.5f * ClothDots.StickerSize }, rarity);
        peel.Properties.Set("_Foil", rarity == StickerRarity.Common ? 0f : 1f);
        peel.Properties.Set(AnimationSpeed, 3f);
        return peel;
    }

    private static Material Foiled(Material foil, StickerRarity rarity)
    {
        foil.Properties.Set("_Rainbow", rarity == StickerRarity.Legendary ? 1f : 0f);
        foil.Properties.Set(PointerUV, new Vector4(0.5f, 0.5f, 0, 0));
        return foil;
    }
}
