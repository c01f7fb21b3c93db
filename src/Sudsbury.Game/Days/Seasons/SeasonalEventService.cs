using System.Diagnostics.CodeAnalysis;

namespace Sudsbury.Game.Days;

public enum SeasonalEventState
{
    Active,
    Upcoming,
    Inactive,
}

/// <summary>
/// Which seasonal events are on today, and what they bring. Where several could answer, the first in the catalogue does.
/// </summary>
public static class SeasonalEventService
{
    public const int UpcomingWindowDays = 28;

    static SeasonalEventService() => StaticState.OnReset(() => Catalog = null);

    /// <summary>The scheduler sets it. Until then there are no events.</summary>
    public static SeasonalEventsCatalog? Catalog { get; set; }

    public static IReadOnlyList<SeasonalEventSO> Events => Catalog?.Items ?? [];

    public static bool HasAnyEvents => Events.Count > 0;

    private static IEnumerable<SeasonalEventSO> Active => Events.Where(IsActive);

    public static bool IsActive(SeasonalEventSO season) => StateOf(season) == SeasonalEventState.Active;

    public static SeasonalEventState StateOf(SeasonalEventSO season)
    {
        if (SeasonalEventCheatOverrides.Modes.TryGetValue(season.StableId, out var mode))
            return mode == SeasonalEventCheatOverrides.Mode.ForceActive ? SeasonalEventState.Active : SeasonalEventState.Inactive;

        var today = SeasonalClock.UtcToday;
        return season.IsActiveOn(today) ? SeasonalEventState.Active
            : season.DaysUntilStart(today) <= UpcomingWindowDays ? SeasonalEventState.Upcoming
            : SeasonalEventState.Inactive;
    }

    public static List<SeasonalEventSO> CollectActive() => [.. Active];

    public static List<SeasonalEventSO> SortedForDisplay() =>
        [.. Events.OrderBy(season => season.DaysUntilStart(SeasonalClock.UtcToday))
            .ThenBy(season => season.DisplayName, StringComparer.Ordinal)];

    public static List<OrderSO> CollectActiveOrders() => [.. Active.SelectMany(season => season.SpecialOrders).Distinct()];

    public static bool IsEventOrder(OrderSO order) => ActiveWith(order).Any();

    public static Sprite? OrderPaperOverride(OrderSO order) => ActiveWith(order).FirstOrDefault()?.OrderPaperSprite;

    public static float OrderWeightMultiplier(OrderSO order) =>
        ActiveWith(order).Max(season => (float?)season.OrderWeightMultiplier) ?? 1;

    public static float ApplyCharacterWeight(CharacterSO character, float weight) => MathF.Max(0, Active
        .SelectMany(season => season.CharacterWeights)
        .Where(change => change.Character == character)
        .Aggregate(weight, (product, change) => product * change.WeightMultiplier));

    /// <summary>What a delivery would earn in an event's currency. Nothing is granted here.</summary>
    public static bool TryGetOrderReward(
        OrderSO? order, int satisfactionPercent, [NotNullWhen(true)] out SeasonalEventSO? season, out int amount)
    {
        season = ActiveWith(order).FirstOrDefault(candidate => candidate.Currency is not null);
        amount = season?.Currency is { } currency
            ? Math.Min(season.CurrencyRewardFor(satisfactionPercent), SeasonalCurrencyWallet.RemainingEarnable(currency))
            : 0;
        return season is not null && amount > 0;
    }

    // The wallet on the wall asks every few seconds, so this walks the list rather than query it.
    public static SeasonalEventSO? FirstActiveCurrencyEvent()
    {
        var events = Events;
        for (var i = 0; i < events.Count; i++)
        {
            if (events[i].Currency is not null && IsActive(events[i]))
                return events[i];
        }

        return null;
    }

    public static SeasonalEventSO? FirstActiveShopEvent() => Active.FirstOrDefault(season => season.ShopItems.Count > 0);

    public static List<ShopItemSO> CollectActiveShopItems() => [.. Active.SelectMany(season => season.ShopItems).Distinct()];

    /// <summary>A tool that was bought at an event is still found after the event is over.</summary>
    public static ShopItemSO? FindShopItemByToolType(ToolType type) => type == ToolType.None
        ? null
        : Events.SelectMany(season => season.ShopItems.Where(item => item.ToolType == type && (IsActive(season) || SaveSystem.IsOwned(item))))
            .FirstOrDefault();

    /// <summary>Names the run of the currency's event that is on, by its start date. Null between runs.</summary>
    public static string? ActiveRunKey(SeasonalCurrencySO currency) =>
        Active.FirstOrDefault(season => season.Currency == currency)?.OccurrenceStart(SeasonalClock.UtcToday).ToString("yyyy-MM-dd");

    private static IEnumerable<SeasonalEventSO> ActiveWith(OrderSO? order) =>
        Active.Where(season => season.SpecialOrders.Contains(order));
}
