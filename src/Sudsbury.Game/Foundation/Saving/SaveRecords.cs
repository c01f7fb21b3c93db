namespace Sudsbury.Game.Foundation;

/// <summary>An order delivered and paid today.</summary>
public sealed class CompletedOrderRecord
{
    public string OrderId { get; init; } = "";

    public int BaseRevenueCents { get; init; }

    public int TipsCents { get; init; }

    /// <summary>The sum of the rule adjustments, after the payout floor.</summary>
    public int AdjustmentCents { get; init; }

    public int ToolUsageCostCents { get; init; }

    public int StickerPeelCount { get; init; }

    public int StickerCents { get; init; }

    public List<RuleAdjustment> RuleAdjustments
    {
        get;

        // A damaged file may lack either text.
        init => field = value.ConvertAll(rule => rule with { Label = rule.Label ?? "", TagName = rule.TagName ?? "" });
    } = [];
}

/// <summary>An order handed back to its customer, who has yet to say goodbye. Empty at every other moment.</summary>
public sealed class HandedBackOrderRecord
{
    public string OrderId { get; init; } = "";

    /// <summary>Empty for an order that nobody brought.</summary>
    public string CharacterId { get; init; } = "";

    public int SatisfactionPercent { get; init; }
}

public sealed class CompletedOrderDayEntry
{
    public string OrderId { get; init; } = "";

    public int Day { get; init; }
}

public sealed class StoryValue
{
    public string Key { get; init; } = "";

    public int Value { get; set; }
}

public sealed class SettingValue
{
    public string Key { get; init; } = "";

    public float Value { get; set; }
}

public sealed class AchievementCompletionEntry
{
    public string AchievementId { get; init; } = "";

    public long UnixTimestampSeconds { get; init; }
}

public sealed class AchievementProgressEntry
{
    public string Key { get; init; } = "";

    public int Value { get; init; }
}

public sealed class CustomerProgressEntry
{
    public string CharacterId { get; init; } = "";

    /// <summary>Visits so far.</summary>
    public int LoyaltyCount { get; set; }

    public int LoyaltyLevelIndex { get; set; } = -1;

    /// <summary>In the order that the player learnt them.</summary>
    public List<CustomerTrait> KnownTraits { get; init; } = [];

    /// <summary>The final satisfaction of the last few visits, oldest first.</summary>
    public List<int> RecentSatisfactions { get; init; } = [];
}

public sealed class SeasonalCurrencyEntry
{
    public string CurrencyId { get; init; } = "";

    public int Balance { get; set; }

    public int EarnedThisRun { get; set; }

    /// <summary>The start date of the event's run that the amounts belong to.</summary>
    public string RunKey { get; set; } = "";
}

public sealed class CustomizationSelectionEntry
{
    public CustomizationSectionType SectionType { get; init; }

    public string OptionId { get; set; } = "";
}

public sealed class TrinketSlotEntry
{
    public TrinketSlotType Slot { get; init; }

    public string OptionId { get; set; } = "";
}
