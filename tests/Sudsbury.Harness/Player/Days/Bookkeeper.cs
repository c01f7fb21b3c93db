namespace Sudsbury.Harness;

/// <summary>
/// Watches a player's days and reports each one. It throws when the till does not add up to the day's records, pockets,
/// supplies, gifts and purchases, or when the day loop had to be rescued from a stall.
/// </summary>
public sealed class Bookkeeper
{
    private readonly GameRun _run;
    private readonly List<ShopItemSO> _purchases = [];
    private readonly List<int> _satisfactions = [];
    private readonly List<DayReport> _days = [];
    private HUDManager? _hud;
    private Order? _lastGraded;
    private string? _chapter;
    private int? _openingCents;
    private int? _openingSeasonalEarnings;
    private int _pocketCentsInEarlierScenes;
    private int _giftCents;
    private double _openedAt;

    public Bookkeeper(GameRun run, ShopPlayer player)
    {
        _run = run;
        run.Stepped += Watch;
        player.ClosingUp += CloseTheBooks;
        SaveSystem.OnItemNewlyOwned += _purchases.Add;
    }

    public event Action<DayReport>? DayClosed;

    public IReadOnlyList<DayReport> Days => _days;

    private void Watch()
    {
        if (Scheduler.Current is not { IsDayPlanned: true } scheduler)
            return;

        _openingCents ??= SaveSystem.Data.CashCents;
        _openingSeasonalEarnings ??= SeasonalCurrency is { } currency ? SeasonalCurrencyWallet.GetEarnedThisRun(currency) : 0;
        _chapter ??= scheduler.ActiveChapter?.DisplayName;
        if (HUDManager.Current is { } hud && hud != _hud)
        {
            // A podcast reloads the shop in mid-day, and the new till starts its pocket tally from nothing.
            _pocketCentsInEarlierScenes += _satisfactions.Count > 0 ? _hud?.DayPocketCashCents ?? 0 : 0;
            _hud = hud;
            hud.Granted += cents => _giftCents += cents;
        }

        if (scheduler.CurrentOrder is { CurrentPhase: Order.Phase.Outro } order && order != _lastGraded)
        {
            _lastGraded = order;
            _satisfactions.Add(MinigameManager.Current!.Satisfaction.CurrentPercent);
        }
    }

    private void CloseTheBooks()
    {
        var save = SaveSystem.Data;
        var earned = _pocketCentsInEarlierScenes + _hud!.DayPocketCashCents + save.CurrentDayOrders.Sum(order =>
            order.BaseRevenueCents + order.TipsCents + order.AdjustmentCents + order.StickerCents - order.ToolUsageCostCents);
        var expected = _openingCents + earned + _giftCents - _purchases.Where(item => !item.IsEventItem).Sum(item => item.PriceCents);
        if (save.CashCents != expected)
            throw new InvalidOperationException($"Day {SaveSystem.CurrentDayNumber} ends with {save.CashCents} cents; the books say {expected}.");

        if (_run.Log.Warnings.FirstOrDefault(warning => warning.Contains("stalled")) is { } stall)
            throw new InvalidOperationException(stall);

        _days.Add(new DayReport(
            SaveSystem.CurrentDayNumber, _chapter ?? "", save.CurrentDayOrders.Count, (int)_satisfactions.DefaultIfEmpty().Average(),
            earned, save.CashCents, (Time.Real - _openedAt) / 60, DescribeSeasonalEarnings(), [.. _purchases]));
        DayClosed?.Invoke(_days[^1]);

        (_openingCents, _openingSeasonalEarnings, _chapter, _pocketCentsInEarlierScenes, _giftCents, _openedAt) = (save.CashCents, null, null, 0, 0, Time.Real);
        _purchases.Clear();
        _satisfactions.Clear();
    }

    private static SeasonalCurrencySO? SeasonalCurrency => SeasonalEventService.FirstActiveCurrencyEvent()?.Currency;

    /// <summary>What the day earned of the running event's currency, and what is left after the evening's shopping.</summary>
    private string DescribeSeasonalEarnings() => SeasonalCurrency is { } currency
        ? $"+{SeasonalCurrencyWallet.GetEarnedThisRun(currency) - _openingSeasonalEarnings} {currency.DisplayName} ({SeasonalCurrencyWallet.GetBalance(currency)})"
        : "";
}
