namespace Sudsbury.Game.Days;

/// <summary>A yearly window of the calendar with its own orders, currency and goods. Dates are UTC.</summary>
public sealed class SeasonalEventSO : IdentifiedAsset
{
    private const int OkMinSatisfaction = 50;
    private const int GoodMinSatisfaction = 70;
    private const int GreatMinSatisfaction = 90;

    public string DisplayName { get; init; } = "";

    public Sprite? Icon { get; init; }

    [Within(1, 12)]
    public int StartMonth { get; init; } = 12;

    [Within(1, 31)]
    public int StartDay { get; init; } = 1;

    [Within(1, 12)]
    public int EndMonth { get; init; } = 12;

    /// <summary>The last day on which it is active.</summary>
    [Within(1, 31)]
    public int EndDay { get; init; } = 31;

    public IReadOnlyList<OrderSO> SpecialOrders { get; init; } = [];

    public Sprite? OrderPaperSprite { get; init; }

    /// <summary>How much likelier its orders are to be drawn.</summary>
    [AtLeast(0)]
    public float OrderWeightMultiplier { get; init; } = 2;

    public IReadOnlyList<CharacterWeightChange> CharacterWeights { get; init; } = [];

    public SeasonalCurrencySO? Currency { get; init; }

    public int CurrencyOkReward { get; init; } = 1;

    public int CurrencyGoodReward { get; init; } = 2;

    public int CurrencyGreatReward { get; init; } = 3;

    public IReadOnlyList<ShopItemSO> ShopItems { get; init; } = [];

    private int StartKey => KeyOf(StartMonth, StartDay);

    private int EndKey => KeyOf(EndMonth, EndDay);

    private bool SpansNewYear => EndKey < StartKey;

    /// <summary>That day's midnight, or the month's last when it is too short.</summary>
    public static DateTime SafeDate(int year, int month, int day) =>
        new(year, month, Math.Min(day, DateTime.DaysInMonth(year, month)), 0, 0, 0, DateTimeKind.Utc);

    public bool IsActiveOn(DateTime date)
    {
        var key = KeyOf(date.Month, date.Day);
        return SpansNewYear ? key >= StartKey || key <= EndKey : key >= StartKey && key <= EndKey;
    }

    /// <summary>The start of the run that is on, or else of the next one.</summary>
    public DateTime OccurrenceStart(DateTime date)
    {
        if (IsActiveOn(date))
            return StartIn(KeyOf(date.Month, date.Day) < StartKey ? date.Year - 1 : date.Year);

        return StartIn(StartIn(date.Year) >= date.Date ? date.Year : date.Year + 1);
    }

    public DateTime OccurrenceEnd(DateTime runStart) => SafeDate(runStart.Year + (SpansNewYear ? 1 : 0), EndMonth, EndDay);

    public int DaysUntilStart(DateTime date) => Math.Max(0, (OccurrenceStart(date) - date.Date).Days);

    public int CurrencyRewardFor(int satisfactionPercent) => satisfactionPercent switch
    {
        >= GreatMinSatisfaction => CurrencyGreatReward,
        >= GoodMinSatisfaction => CurrencyGoodReward,
        >= OkMinSatisfaction => CurrencyOkReward,
        _ => 0,
    };

    private static int KeyOf(int month, int day) => month * 100 + day;

    private DateTime StartIn(int year) => SafeDate(year, StartMonth, StartDay);

    public sealed record CharacterWeightChange([property: Shorthand] CharacterSO Character, float WeightMultiplier = 3);
}

public sealed class SeasonalEventsCatalog : Catalog<SeasonalEventSO>;
