/*
 * Fixes the game's colours as shared constants, which Tone and TextStyle combine into button
 * faces, lips and lettering. The fields are filled once, from top to bottom, so a colour derived
 * from another has to stand below it. Lighter derives paler shades on demand instead of storing
 * them.
 */
namespace Sudsbury.Game.Scenes;

/// <summary>The colours of the whole game, in families of light, middle and dark.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex("#43304a");
    public static readonly Color SoftInk = Color.Hex("#6b5a73");
    /// <summary>
    /// Reads Ink, so it must stay below it: static fields are set in the order they are written,
    /// and above Ink it would start from a default Color.
    /// </summary>
    public static readonly Color Shadow = Ink.WithAlpha(0.22f);

    /// <summary>
    /// Most Tones take a family's light colour as the face and its middle colour as the lip, so
    /// changing either recolours those buttons too.
    /// </summary>
    public static readonly Color PaperLight = Color.Hex("#fffdf6");
    public static readonly Color Paper = Color.Hex("#fff6e5");
    public static readonly Color PaperDark = Color.Hex("#ecdcc3");
    public static readonly Color ButterLight = Color.Hex("#ffd978");
    public static readonly Color Butter = Color.Hex("#f0ae3c");
    public static readonly Color ButterDark = Color.Hex("#d18d26");
    public static readonly Color CoralLight = Color.Hex("#ffb997");
    public static readonly Color Coral = Color.Hex("#f47c6b");
    public static readonly Color CoralDark = Color.Hex("#c9506f");
    public static readonly Color MintLight = Color.Hex("#a8e0c8");
    public static readonly Color Mint = Color.Hex("#4fb3a9");
    public static readonly Color MintDark = Color.Hex("#2f7f86");
    public static readonly Color SkyLight = Color.Hex("#bfe4f7");
    public static readonly Color Sky = Color.Hex("#6fa8dc");
    public static readonly Color SkyDark = Color.Hex("#4a6fa5");
    public static readonly Color LilacLight = Color.Hex("#c9b6e8");
    public static readonly Color Lilac = Color.Hex("#a58cd1");
    public static readonly Color LilacDark = Color.Hex("#7b5ea7");
    public static readonly Color WoodLight = Color.Hex("#e6b57e");
    public static readonly Color Wood = Color.Hex("#c98d55");
    public static readonly Color WoodDark = Color.Hex("#96613c");
    public static readonly Color LeafLight = Color.Hex("#9fd08a");
    public static readonly Color Leaf = Color.Hex("#8cc265");
    public static readonly Color LeafDark = Color.Hex("#5a9a58");
    public static readonly Color SteelLight = Color.Hex("#dfe7ee");
    public static readonly Color Steel = Color.Hex("#a9b8c6");

    /// <summary>The face of something locked or switched off.</summary>
    public static readonly Color Muted = Color.Hex("#d9d2e2");

    /// <summary>
    /// Blends towards a white that has the colour's own alpha, so a translucent colour doesn't turn
    /// more opaque as it pales. An amount of 0 gives the colour back, and 0.35 goes 35% of the way
    /// to white.
    /// </summary>
    public static Color Lighter(this Color color, float amount) => Color.Lerp(color, Color.White.WithAlpha(color.A), amount);
}
