namespace Sudsbury.Game.Days;

public enum ConditionType
{
    Wrinkle,
    Lint,
    Sticker,
    Stain,
    Wetness,
}

/// <summary>The money and pacing numbers. In each list of tiers, the last one whose item the player owns sets the value.</summary>
public sealed class EconomySO : DataAsset
{
    private const int FallbackDailyMinimum = 3;

    /// <summary>Base prices in cents.</summary>
    [AtLeast(0)]
    public IReadOnlyDictionary<ClothingItem.Type, int> TypeRewards { get; init; } = new Dictionary<ClothingItem.Type, int>();

    [AtLeast(0)]
    public int DefaultTypeBaseCents { get; init; } = 500;

    /// <summary>The share of the base price that each soil adds at its worst.</summary>
    public IReadOnlyDictionary<ConditionType, float> ConditionDifficulties { get; init; } = new Dictionary<ConditionType, float>();

    /// <summary>Tips start here and rise evenly to the full percent at 100.</summary>
    [Within(0, 100)]
    public int TipCliffSatisfaction { get; init; } = 75;

    public float TipBasePercent { get; init; } = 5;

    public IReadOnlyList<UpgradeTier> TipTiers { get; init; } = [];

    /// <summary>The first band that reaches the satisfaction counts.</summary>
    public IReadOnlyList<SatisfactionPayoutBand> SatisfactionPayoutBands { get; init; } = [];

    public int StickerPeelRewardCents { get; init; } = 15;

    public IReadOnlyList<StickerRewardTier> StickerRewardTiers { get; init; } = [];

    /// <summary>Percent a second, before the multiplier.</summary>
    public float SatisfactionDecayDefault { get; init; } = 0.08f;

    public float SatisfactionDecayBaseMultiplier { get; init; } = 2;

    public IReadOnlyList<UpgradeTier> PatienceTiers { get; init; } = [];

    /// <summary>Cents of supplies for one use.</summary>
    [AtLeast(0)]
    public IReadOnlyDictionary<ToolType, int> ToolPerUseCosts { get; init; } = new Dictionary<ToolType, int>();

    public IReadOnlyList<UpgradeTier> SupplyCostTiers { get; init; } = [];

    /// <summary>What the first, second, third... normal order of a chapter pays. The last holds from then on.</summary>
    public IReadOnlyList<float> NormalRepeatMultipliers { get; init; } = [1, 1, 0.75f, 0.5f, 0.25f, 0.25f];

    public IReadOnlyList<DailyMinimumEntry> DailyMinimums { get; init; } = [new(1, 3), new(7, 4), new(11, 5), new(18, 6)];

    public PocketPickerSettings PocketPicker { get; init; } = new();

    public IReadOnlyList<UpgradeTier> PocketChanceTiers { get; init; } = [];

    public float PocketCashBaseMultiplier { get; init; } = 0.5f;

    public IReadOnlyList<UpgradeTier> PocketCashTiers { get; init; } = [];

    public string DiscordUrl { get; init; } = "";

    public string SteamWishlistUrl { get; init; } = "";

    /// <summary>Developer switch: everything counts as owned and done.</summary>
    public bool IsAllUnlocked { get; init; }

    /// <summary>Developer switch.</summary>
    public bool IsAllowedToAutoBasket { get; init; }

    public float SatisfactionDecayPerSecond =>
        SatisfactionDecayDefault * MathF.Max(0, ResolveTier(PatienceTiers, SatisfactionDecayBaseMultiplier));

    public float PocketPickChance => Calc.Clamp01(ResolveTier(PocketChanceTiers, PocketPicker.ChancePerPocket));

    public float PocketCashMultiplier => MathF.Max(0, ResolveTier(PocketCashTiers, PocketCashBaseMultiplier));

    public static float ResolveTier(IReadOnlyList<UpgradeTier> tiers, float baseValue) =>
        tiers.LastOrDefault(tier => SaveSystem.IsOwned(tier.Item))?.Value ?? baseValue;

    public int GetTypeBaseCents(ClothingItem.Type type) => TypeRewards.GetValueOrDefault(type, DefaultTypeBaseCents);

    public float GetDifficultyWeight(ConditionType type) => ConditionDifficulties.GetValueOrDefault(type);

    public float GetTipPercent(int satisfactionPercent)
    {
        if (satisfactionPercent < TipCliffSatisfaction)
            return 0;

        var share = TipCliffSatisfaction >= 100 ? 1 : Calc.InverseLerp(TipCliffSatisfaction, 100, satisfactionPercent);
        return share * MathF.Max(0, ResolveTier(TipTiers, TipBasePercent));
    }

    public float GetSatisfactionPayoutMultiplier(int satisfactionPercent)
    {
        var band = SatisfactionPayoutBands.FirstOrDefault(band => band.MaxSatisfaction >= Math.Clamp(satisfactionPercent, 0, 100));
        return MathF.Max(0, band?.Multiplier ?? 1);
    }

    public int GetStickerPeelRewardCents(StickerRarity rarity) =>
        StickerRewardTiers.LastOrDefault(tier => SaveSystem.IsOwned(tier.Item)) is { } owned
            ? owned.CentsFor(rarity)
            : StickerPeelRewardCents;

    public bool TryGetToolPerUseCents(ToolType tool, out int cents)
    {
        var hasCost = ToolPerUseCosts.TryGetValue(tool, out var listed);
        cents = Calc.RoundToInt(MathF.Max(0, ResolveTier(SupplyCostTiers, 1)) * listed);
        return hasCost;
    }

    public float GetNormalRepeatMultiplier(int completionCount) => NormalRepeatMultipliers.Count == 0
        ? 1
        : NormalRepeatMultipliers[Math.Clamp(completionCount, 0, NormalRepeatMultipliers.Count - 1)];

    /// <summary>
    /// The last entry that has begun by the day. The clock asks every frame, so this indexes the list rather than take a
    /// lambda or an enumerator, either of which would be made anew at each call.
    /// </summary>
    public int GetDailyMinimum(int dayNumber)
    {
        var minimum = FallbackDailyMinimum;
        for (var i = 0; i < DailyMinimums.Count; i++)
        {
            if (DailyMinimums[i].FromDay <= dayNumber)
                minimum = DailyMinimums[i].MinimumOrders;
        }

        return minimum;
    }

    public sealed record UpgradeTier(ShopItemSO Item, float Value);

    public sealed record SatisfactionPayoutBand(int MaxSatisfaction = 100, float Multiplier = 1);

    public sealed record StickerRewardTier(ShopItemSO Item, int CommonCents, int RareCents, int LegendaryCents)
    {
        public int CentsFor(StickerRarity rarity) => rarity switch
        {
            StickerRarity.Rare => RareCents,
            StickerRarity.Legendary => LegendaryCents,
            _ => CommonCents,
        };
    }

    public sealed record DailyMinimumEntry(int FromDay = 1, int MinimumOrders = 3);

    public sealed record PocketPickerSettings([Within(0, 1)] float ChancePerPocket = 0.3f, int MinCents = 25, int MaxCents = 100);
}
