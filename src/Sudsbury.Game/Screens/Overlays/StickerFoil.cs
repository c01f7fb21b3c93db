namespace Sudsbury.Game.Screens;

/// <summary>The shimmer on rare and legendary stickers.</summary>
public static class StickerFoil
{
    /// <summary>A float: 1 while the shimmer moves, 0 to hold it still.</summary>
    public const string AnimationSpeed = "_HoloAnimSpeed";

    /// <summary>A float added to the shimmer's clock, which lets the book's shimmer stop and go on where it stood.</summary>
    public const string Phase = "_HoloPhase";

    /// <summary>Where the pointer is on the sticker, from 0 to 1; the glint leans that way.</summary>
    public const string PointerUV = "_PointerUV";

    /// <summary>Holds the book's shimmer still where it is, rather than throwing it back to its start.</summary>
    public static void HoldStill()
    {
        if (Material.Globals.GetFloat(AnimationSpeed) == 0)
            return;

        Material.Globals.Set(Phase, Material.ShaderTime + Material.Globals.GetFloat(Phase));
        Material.Globals.Set(AnimationSpeed, 0f);
    }

    /// <summary>Sets the book's shimmer moving again from where it was held.</summary>
    public static void LetGo()
    {
        if (Material.Globals.GetFloat(AnimationSpeed) == 0)
            Material.Globals.Set(Phase, Material.Globals.GetFloat(Phase) - Material.ShaderTime);

        Material.Globals.Set(AnimationSpeed, 1f);
    }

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
