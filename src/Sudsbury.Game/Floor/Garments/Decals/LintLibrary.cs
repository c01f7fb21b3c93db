namespace Sudsbury.Game.Floor;

/// <summary>The kinds of lint. A dot names its kind by its place in <see cref="Variants"/>.</summary>
public static class LintLibrary
{
    public const int MaxVariants = 8;

    static LintLibrary() => StaticState.OnReset(() => (Variants, Atlas, LintBallIndex) = ([], null, -1));

    public static IReadOnlyList<LintPoolEntry> Variants { get; private set; } = [];

    public static DecalAtlas? Atlas { get; private set; }

    /// <summary>-1 when no variant is a lint ball.</summary>
    public static int LintBallIndex { get; private set; } = -1;

    public static int Count => Variants.Count;

    public static Sprite? AtlasTexture => Atlas?.Picture;

    /// <summary>Where each variant lies in the atlas, one slot for each of the eight; an empty slot is all zeros.</summary>
    public static Vector4[] AllRects => DecalAtlas.RectsOf(Atlas, MaxVariants);

    public static float[] AllAspects => DecalAtlas.Slots(MaxVariants, Count, variant => Atlas!.AspectOf(variant), 0f);

    public static float[] AllWeights => DecalAtlas.Slots(MaxVariants, Count, variant => Variants[variant].Weight, 0f);

    public static LintCategory[] AllCategories => DecalAtlas.Slots(MaxVariants, Count, variant => Variants[variant].Category, default);

    public static Sprite?[] AllSprites => DecalAtlas.Slots<Sprite?>(MaxVariants, Count, variant => Variants[variant].Sprite, null);

    public static float[] AllSizeMultipliers => DecalAtlas.Slots(MaxVariants, Count, GetSizeMultiplier, 1f);

    public static float MaxSizeMultiplier => Variants.Select(variant => variant.SizeMultiplier).Append(1).Max();

    public static void EnsureLoaded(IReadOnlyList<LintPoolEntry> pool)
    {
        var variants = pool.Take(MaxVariants).ToList();
        Variants = variants;
        LintBallIndex = variants.FindIndex(variant => variant.IsLintBall);
        Atlas = DecalAtlas.Publish("Lint", variants.ConvertAll(variant => variant.Sprite), MaxVariants);

        Vector4[] scales = [.. Enumerable.Range(0, MaxVariants).Select(variant => new Vector4(GetSizeMultiplier(variant), 0, 0, 0))];
        Material.Globals.Set("_LintVariantScales", scales);
        Material.Globals.Set("_LintBallIndex", LintBallIndex);
    }

    public static float GetSizeMultiplier(int variant) => variant >= 0 && variant < Variants.Count ? Variants[variant].SizeMultiplier : 1;

    /// <summary>A variant drawn by weight from those that suit the garment.</summary>
    public static int PickVariant(bool withFur, bool withGrass)
    {
        var eligible = Enumerable.Range(0, Variants.Count)
            .Where(i => Variants[i].Category switch { LintCategory.Fur => withFur, LintCategory.Grass => withGrass, _ => true })
            .ToList();

        if (eligible.FindAll(i => Variants[i].Weight > 0) is { Count: > 0 } weighted)
            return Rng.PickWeighted(weighted, i => Variants[i].Weight);

        return eligible.Count > 0 ? Rng.Pick(eligible) : 0;
    }
}
