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
