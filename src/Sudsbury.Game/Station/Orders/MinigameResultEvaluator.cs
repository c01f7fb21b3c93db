using static Sudsbury.Game.Floor.ClothCondition;
using static Sudsbury.Game.Station.MinigameResult;

namespace Sudsbury.Game.Station;

/// <summary>Grades a finished order.</summary>
public static class MinigameResultEvaluator
{
    private const float StainThreshold = 0.1f;
    private const float WrinkleThreshold = 0.2f;
    private const float DamageThreshold = 0.01f;
    private const float HeavyDamageThreshold = 0.74f;
    private const float SecondsAllowedPerOrder = 120;
    private const float SecondsAllowedPerGarment = 60;

    /// <summary>
    /// Damage outweighs everything, and only then does the grade name the types of the garment that it is about.
    /// A delighted customer overlooks any other flaw, and a pleased one does not say which it was.
    /// </summary>
    public static (MinigameResult Grade, IReadOnlyList<ClothingItem.Type>? SubjectTypes) Evaluate(
        IReadOnlyList<OrderItem> items, int satisfactionPercent, float elapsedSeconds, bool isFoldToolUnlocked)
    {
        if (FindDamageCritique(items, out var worst) is { } damage)
            return (damage, worst!.Clothing.Types);

        var grade = (FromSatisfaction(satisfactionPercent), FindCritique(items, elapsedSeconds, isFoldToolUnlocked)) switch
        {
            (Good, not null) => GoodWithMinorFlaws,
            (Okay or Bad, { } critique) => critique,
            var (plain, _) => plain,
        };

        return (grade, null);
    }

    public static MinigameResult FromSatisfaction(int satisfactionPercent) => satisfactionPercent switch
    {
        >= 100 => Perfect,
        >= 90 => Amazing,
        >= 75 => Good,
        >= 50 => Okay,
        _ => Bad,
    };

    /// <summary>Whether the grade counts a garment as not folded: only once there is a ruler to fold it with.</summary>
    public static bool IsLeftUnfolded(ClothCondition cloth, bool isFoldToolUnlocked) =>
        isFoldToolUnlocked && cloth.Get<FoldableBase>() is { IsFullyFolded: false };

    /// <summary>How badly the worst of the garments is damaged, if at all. Of two as bad, the first is the worst.</summary>
    public static MinigameResult? FindDamageCritique(IReadOnlyList<OrderItem>? items, out OrderItem? worstItem)
    {
        (var worst, worstItem) = (0f, null);
        foreach (var item in items ?? [])
        {
            if (!item.Condition.IsMissing() && item.Condition.Damage > worst)
                (worst, worstItem) = (item.Condition.Damage, item);
        }

        return worst >= HeavyDamageThreshold ? HeavilyDamaged : worst >= DamageThreshold ? LightlyDamaged : null;
    }

    /// <summary>The worst thing that is wrong with any of the garments.</summary>
    public static MinigameResult? FindCritique(IReadOnlyList<OrderItem> items, float elapsedSeconds, bool isFoldToolUnlocked)
    {
        // With nothing handed in there is nothing to find fault with, not even the time it took.
        if (items.Count == 0)
            return null;

        bool Any(Func<ClothCondition, bool> isFlawed) => items.Any(item => isFlawed(item.Condition));
        bool AnyStain(StainType kind) => Any(cloth => cloth.GetStain(kind) > StainThreshold);

        if (AnyStain(StainType.Blood))
            return StillHasStainBlood;

        if (AnyStain(StainType.Grease))
            return StillHasStainGrease;

        if (AnyStain(StainType.Grass))
            return StillHasStainGrass;

        if (AnyStain(StainType.Normal))
            return StillHasStainNormal;

        if (Any(cloth => cloth.Wrinkle > WrinkleThreshold))
            return NotIroned;

        if (Any(cloth => IsLeftUnfolded(cloth, isFoldToolUnlocked)))
            return NotFolded;

        if (Any(cloth => cloth.HasLint))
            return NotLinted;

        return elapsedSeconds > SecondsAllowedPerOrder + items.Count * SecondsAllowedPerGarment ? VerySlow : null;
    }
}
