namespace Sudsbury.Game.People;

/// <summary>
/// Combines effects: the last Override replaces the base, then every Add is added, then every Multiply multiplies.
/// </summary>
public static class TraitStack
{
    public static IEnumerable<T> GatherEffects<T>(CharacterSO? character, TraitCatalog? catalog) where T : TraitEffectSO =>
        GatherEffectsWithSource<T>(character, catalog).Select(source => source.Effect);

    public static IEnumerable<EffectSource<T>> GatherEffectsWithSource<T>(CharacterSO? character, TraitCatalog? catalog)
        where T : TraitEffectSO
    {
        foreach (var trait in character?.Traits ?? [])
        {
            if (catalog is null || !catalog.TryGet(trait, out var profile))
                continue;

            foreach (var effect in profile.Effects.OfType<T>())
                yield return new EffectSource<T>(trait, effect);
        }
    }

    /// <summary>Allocates nothing, so it may run every frame.</summary>
    public static float Fold<T>(float baseValue, IReadOnlyList<T> effects) where T : TraitEffectSO
    {
        var (sum, product) = (0f, 1f);
        for (var i = 0; i < effects.Count; i++)
        {
            var effect = effects[i];
            if (effect.Apply == TraitApply.Override)
                baseValue = effect.Value;
            else if (effect.Apply == TraitApply.Add)
                sum += effect.Value;
            else
                product *= effect.Value;
        }

        return (baseValue + sum) * product;
    }

    public static float Fold(float baseValue, IEnumerable<TraitEffectSO> effects) => Fold(baseValue, effects.ToList());

    /// <summary>
    /// Folds, and appends the effects that counted to <paramref name="contributions"/> in the order that they apply.
    /// </summary>
    public static float FoldWithRecord<T>(
        float baseValue, IEnumerable<EffectSource<T>> effects, List<TraitContribution> contributions)
        where T : TraitEffectSO
    {
        var byApply = effects.ToLookup(source => source.Effect.Apply);
        List<EffectSource<T>> counted =
            [.. byApply[TraitApply.Override].TakeLast(1), .. byApply[TraitApply.Add], .. byApply[TraitApply.Multiply]];
        contributions.AddRange(counted.Select(source => new TraitContribution(source.Trait, source.Effect.Apply, source.Effect.Value)));
        return Fold(baseValue, counted.ConvertAll(source => source.Effect));
    }
}
