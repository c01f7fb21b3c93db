namespace Sudsbury.Game.Floor;

/// <summary>The shapes that a tear can have.</summary>
public static class TearLibrary
{
    public const int MaxVariants = 8;

    static TearLibrary() => StaticState.OnReset(() => (Variants, Atlas) = ([], null));

    public static IReadOnlyList<Sprite> Variants { get; private set; } = [];

    public static DecalAtlas? Atlas { get; private set; }

    public static void EnsureLoaded(IReadOnlyList<Sprite> pool)
    {
        Variants = [.. pool.Take(MaxVariants)];
        Atlas = DecalAtlas.Publish("Tear", Variants, MaxVariants);
    }

    public static int PickRandomVariant() => Rng.Range(0, Variants.Count);
}
