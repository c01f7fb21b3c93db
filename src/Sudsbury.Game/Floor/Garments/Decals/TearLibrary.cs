namespace Sudsbury.Game.Floor;

/// <summary>The shapes that a tear can have.</summary>
public static class TearLibrary
{
    public const int MaxVariants = 8;

    static TearLibrary() => StaticState.OnReset(() => (Variants, Atlas) = ([], null));

    public static IReadOnlyList<Sprite> Variants { get; private set; } = [];

    public static DecalAtlas? Atlas { get; private set; }

    public static int Count => Variants.Count;

    public static Sprite? AtlasTexture => Atlas?.Picture;

    /// <summary>Where each variant lies in the atlas, one slot for each of the eight; an empty slot is all zeros.</summary>
    public static Vector4[] AllRects => DecalAtlas.RectsOf(Atlas, MaxVariants);

    public static float[] AllAspects => DecalAtlas.Slots(MaxVariants, Count, variant => Atlas!.AspectOf(variant), 0f);

    public static void EnsureLoaded(IReadOnlyList<Sprite> pool)
    {
        Variants = [.. pool.Take(MaxVariants)];
        Atlas = DecalAtlas.Publish("Tear", Variants, MaxVariants);
    }

    public static int PickRandomVariant() => Rng.Range(0, Variants.Count);
}
