/*
 * Checks the seasonal events against a clock that the tests set themselves: the state a date
 * gives, the start of a run, the limits on its currency and the first day two events share. The
 * tests of the wallet and the shop put events in the static Catalog first, then change the date or
 * the save and ask again. xUnit builds the class anew for each test case, so each case has its own
 * HeadlessRun, whose host holds the clock.
 */
namespace Sudsbury.Tests.Days;

public sealed class SeasonTests : IDisposable
{
    private readonly HeadlessRun _run = new();

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// An event is Upcoming from 28 days before its start: for 1 December, 3 November counts and 2
    /// November does not. In 2027, which has no 29 February, a start of 229 is dated 28 February,
    /// yet that day is still Upcoming and the event is Active from 1 March.
    /// </summary>
    [Theory]
    [InlineData(1220, 105, "2026-12-19", SeasonalEventState.Upcoming, "2026-12-20")]
    [InlineData(1220, 105, "2026-12-20", SeasonalEventState.Active, "2026-12-20")]
    [InlineData(1220, 105, "2027-01-05", SeasonalEventState.Active, "2026-12-20")]
    [InlineData(1220, 105, "2027-01-06", SeasonalEventState.Inactive, "2027-12-20")]
    [InlineData(1201, 1231, "2026-11-02", SeasonalEventState.Inactive, "2026-12-01")]
    [InlineData(1201, 1231, "2026-11-03", SeasonalEventState.Upcoming, "2026-12-01")]
    [InlineData(110, 120, "2026-12-31", SeasonalEventState.Upcoming, "2027-01-10")]
    [InlineData(401, 431, "2026-04-30", SeasonalEventState.Active, "2026-04-01")]
    [InlineData(229, 310, "2027-02-28", SeasonalEventState.Upcoming, "2027-02-28")]
    [InlineData(229, 310, "2027-03-01", SeasonalEventState.Active, "2027-02-28")]
    public void A_window_includes_both_ends_and_may_span_the_new_year(
        int start, int end, string today, SeasonalEventState state, string runStart)
    {
        // Month and day come as one number: 1220 / 100 is month 12 and 1220 % 100 is day 20, while
        // 105 gives month 1 and day 5.
        var season = new SeasonalEventSO
        {
            StartMonth = start / 100,
            StartDay = start % 100,
            EndMonth = end / 100,
            EndDay = end % 100,
        };
        SetDate(today);

        Assert.Equal(state, SeasonalEventService.StateOf(season));
        Assert.Equal(DateTime.Parse(runStart), season.OccurrenceStart(SeasonalClock.UtcToday));
    }

    [Fact]
    public void Earnings_are_capped_for_a_run_and_the_balance_lasts_until_the_next()
    {
        var order = new OrderSO();
        var mittens = new SeasonalCurrencySO { Name = "Mittens", MaxEarningsPerRun = 10 };
        SeasonalEventService.Catalog = new() { Items = [new SeasonalEventSO { Currency = mittens, SpecialOrders = [order] }] };
        int RewardFor(int satisfaction) =>
            SeasonalEventService.TryGetOrderReward(order, satisfaction, out _, out var amount) ? amount : 0;
        SaveSystem.EnsureLoaded();

        SetDate("2026-12-10");
        // The reward steps up at 50, 70 and 90 satisfaction; 49 earns nothing.
        Assert.Equal([0, 1, 2, 3], new[] { 49, 50, 70, 90 }.Select(RewardFor));
        SeasonalCurrencyWallet.Grant(mittens, 9);
        Assert.True(SeasonalCurrencyWallet.TrySpend(mittens, 3));
        // Nine of the ten are earned, and spending three does not make room again, so both the
        // offer and the grant are cut to 1. The reward is asked for first because the grant uses
        // up the cap. The balance is then 9 - 3 + 1 = 7, too little to spend 8.
        Assert.Equal((1, 1), (RewardFor(90), SeasonalCurrencyWallet.Grant(mittens, 5)));
        Assert.False(SeasonalCurrencyWallet.TrySpend(mittens, 8));

        SetDate("2027-02-01");
        Assert.Equal(7, SeasonalCurrencyWallet.GetBalance(mittens));

        SetDate("2027-12-01");
        Assert.Equal((0, 3), (SeasonalCurrencyWallet.GetBalance(mittens), RewardFor(90)));
    }

    [Fact]
    public void The_winter_fair_keeps_one_purse_across_the_new_year_and_empties_it_when_it_comes_round_again()
    {
        SeasonalEventService.Catalog = GameContent.Shipped.SeasonalEvents;
        var fair = GameContent.Shipped.Get<SeasonalEventSO>("Winter Fair");
        var snowflakes = fair.Currency!;
        SaveSystem.EnsureLoaded();

        SetDate("2026-12-28");
        SeasonalCurrencyWallet.Grant(snowflakes, 5);
        SetDate("2027-01-05");
        // A run is named by the day it started, so the key in January still bears the December
        // date.
        Assert.Equal(("2026-12-20", 5), (SeasonalEventService.ActiveRunKey(snowflakes), SeasonalCurrencyWallet.GetBalance(snowflakes)));

        SetDate("2027-01-06");
        Assert.Equal((null, 5), (SeasonalEventService.ActiveRunKey(snowflakes), SeasonalCurrencyWallet.GetBalance(snowflakes)));

        SetDate("2027-12-20");
        Assert.Equal((0, 0), (SeasonalCurrencyWallet.GetBalance(snowflakes), SeasonalCurrencyWallet.GetEarnedThisRun(snowflakes)));
    }

    /// <summary>
    /// The expected days lie in 2028, a leap year. There 29 February is a day of its own, which is
    /// why an event from 229 does not meet one that lasts only for 228.
    /// </summary>
    [Theory]
    [InlineData(1220, 105, 101, 110, "2028-01-01")]
    [InlineData(1220, 105, 106, 1219, null)]
    [InlineData(1201, 1231, 1231, 101, "2028-12-31")]
    [InlineData(229, 301, 228, 228, null)]
    [InlineData(229, 229, 228, 301, "2028-02-29")]
    public void Events_that_share_a_day_are_found(int start, int end, int otherStart, int otherEnd, string? shared)
    {
        static SeasonalEventSO Window(int start, int end) => new()
        {
            StartMonth = start / 100,
            StartDay = start % 100,
            EndMonth = end / 100,
            EndDay = end % 100,
        };

        Assert.Equal(shared is null ? null : DateTime.Parse(shared), SeasonRule.FirstSharedDay(Window(start, end), Window(otherStart, otherEnd)));
    }

    [Fact]
    public void A_tool_bought_at_an_event_is_still_found_after_it()
    {
        var glove = new ShopItemSO { Name = "Glove", ToolType = ToolType.Glove };
        SeasonalEventService.Catalog = new() { Items = [new SeasonalEventSO { ShopItems = [glove] }] };
        var shop = new ShopCatalog();

        // The glove is sold only by the event, so the lookup finds it once it is owned, even from
        // a shop built before that.
        Assert.Null(shop.GetByToolType(ToolType.Glove));
        SaveSystem.MarkOwned(glove);
        Assert.Same(glove, shop.GetByToolType(ToolType.Glove));
    }

    /// <summary>
    /// Half an hour before midnight in UTC, a date taken in a zone ahead of UTC would already be
    /// the next day and fail the tests.
    /// </summary>
    private void SetDate(string day) => _run.Host.UtcNow = DateTimeOffset.Parse(day + "T23:30:00Z");
}
