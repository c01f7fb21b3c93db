namespace Sudsbury.Game.Station;

/// <summary>What a garment earns: a price for its type, and more the worse the state that the order asked for.</summary>
public static class GarmentPrice
{
    public static int CentsFor(SpawnedItem item, EconomySO economy)
    {
        var typeBase = item.Clothing.Types.Max(economy.GetTypeBaseCents);
        var factor = 1 + ComputeConditionDifficultyFactor(item.Template, economy);
        var reward = Calc.RoundToInt(factor * typeBase);
        Log.Info($"[MinigameReward] {item.DisplayName} typeBase=${typeBase / 100f:F2} difficulty={factor:F2} reward=${reward / 100f:F2}");
        return reward;
    }

    /// <summary>An amount that was left to chance adds nothing.</summary>
    public static float ComputeConditionDifficultyFactor(ClothingItem cloth, EconomySO economy)
    {
        var factor = economy.GetDifficultyWeight(ConditionType.Wrinkle) * MathF.Max(0, cloth.OverrideWrinkle)
            + economy.GetDifficultyWeight(ConditionType.Lint) * (MathF.Max(0, cloth.OverrideLint) / ClothCondition.MaxLintCount)
            + economy.GetDifficultyWeight(ConditionType.Wetness) * MathF.Max(0, cloth.OverrideWetness)
            + economy.GetDifficultyWeight(ConditionType.Sticker) * Calc.Clamp01(cloth.OverrideStickers * 0.5f);

        return cloth.OverrideStains.Aggregate(factor, (sum, stain) => sum + stain.Level * economy.GetDifficultyWeight(ConditionType.Stain));
    }
}
