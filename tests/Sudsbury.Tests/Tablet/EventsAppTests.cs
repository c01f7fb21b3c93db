/*
 * Checks the events app: how dates and amounts are worded, and how events are ordered and
 * described on a given day. The clock and the catalog are static and are replaced by the test, and
 * the app is left and opened again after each change so that the rows are made from the new
 * values. Rows turns each row into one line of text for comparison.
 */
using static Sudsbury.Game.Screens.TabletPopup;

namespace Sudsbury.Tests.Tablet;

public sealed class EventsAppTests : TabletFixture
{
    private static readonly SeasonalCurrencySO s_snowflakes = new() { Name = "Snowflakes", DisplayName = "Snowflakes" };

    /// <summary>
    /// The fair runs across the new year and three events share one currency, while the last two
    /// have none. Summer stands first here, so the order on the screen cannot simply be the
    /// catalog's.
    /// </summary>
    private static readonly SeasonalEventSO[] s_calendar =
    [
        Seasons.Of("Summer Splash", (7, 1), (7, 31), s_snowflakes),
        Seasons.Of("Winter Fair", (12, 20), (1, 5), s_snowflakes),
        Seasons.Of("Boxing Day", (12, 25), (12, 26), s_snowflakes),
        Seasons.Of("Lantern Night", (12, 1), (12, 31)),
        Seasons.Of("Late Market", (12, 26), (12, 30)),
    ];

    /// <summary>
    /// A month outside 1 to 12 is held to the nearest end, so 13 reads Dec and 0 reads Jan. The day
    /// is not checked against the month, which is why Feb 30 passes through.
    /// </summary>
    [Theory]
    [InlineData(12, 20, "Dec 20")]
    [InlineData(13, 5, "Dec 5")]
    [InlineData(0, 31, "Jan 31")]
    [InlineData(2, 30, "Feb 30")]
    public void A_date_is_the_month_abbreviated_and_the_day_as_given(int month, int day, string shown) =>
        Assert.Equal(shown, SeasonalEventEntry.MonthDay(month, day));

    [Theory]
    [InlineData(0, "0 Snowflakes")]
    [InlineData(1, "1 Snowflake")]
    [InlineData(7, "7 Snowflakes")]
    public void One_of_a_currency_is_named_in_the_singular(int amount, string shown) =>
        Assert.Equal(shown, s_snowflakes.Count(amount));

    [Fact]
    public void Each_event_shows_its_dates_how_soon_it_comes_and_while_it_runs_what_it_has_earned()
    {
        UntaughtMorning(0);
        SeasonalEventService.Catalog = new SeasonalEventsCatalog { Items = [] };
        User.PickUp();
        Assert.False(User.Offers(SubApp.Events));
        // An empty calendar hides the app from the player, so it is shown directly to see its
        // empty state.
        User.Tablet.ShowSubApp(SubApp.Events);
        Assert.Equal((true, 0), (User.Events.EmptyState!.IsActiveSelf, User.Events.Rows.Count));

        // On December 24 two events are running, Boxing Day is one day off and Late Market two, so
        // one date covers each wording of the status.
        SeasonalClock.DebugDateOverrideUtc = new DateTime(2026, 12, 24, 0, 0, 0, DateTimeKind.Utc);
        SeasonalEventService.Catalog = new SeasonalEventsCatalog { Items = s_calendar };
        SeasonalCurrencyWallet.Grant(s_snowflakes, 7);
        User.Back();
        User.Open(SubApp.Events);
        // Running events come first, then the coming ones by how soon they start, then the rest.
        // Boxing Day and Summer Splash share the snowflakes, but only a running event shows the
        // amount.
        Assert.Equal(
            [
                "Lantern Night | Dec 1 – Dec 31 | ACTIVE | ",
                "Winter Fair | Dec 20 – Jan 5 | ACTIVE | 7 Snowflakes",
                "Boxing Day | Dec 25 – Dec 26 | STARTS TOMORROW | ",
                "Late Market | Dec 26 – Dec 30 | IN 2 DAYS | ",
                "Summer Splash | Jul 1 – Jul 31 | INACTIVE | ",
            ],
            Rows());
        Assert.False(User.Events.EmptyState!.IsActiveSelf);

        // Rows 0 and 1 are running, 2 and 3 are coming and 4 is inactive, so the colours of all
        // three kinds are compared.
        var (running, later) = (User.Events.Rows[1], User.Events.Rows[4]);
        Assert.Equal((running.ActiveColor, running.UpcomingColor), (running.StatusLabel.Color, User.Events.Rows[3].StatusLabel.Color));
        Assert.Equal((later.InactiveColor, later.InactiveNameColor, 0.45f), (later.StatusLabel.Color, later.NameLabel.Color, later.IconImage.Color.A));

        // Into the new year, the same run of the fair goes on, and the list is made afresh.
        User.Back();
        SeasonalClock.DebugDateOverrideUtc = new DateTime(2027, 1, 3, 0, 0, 0, DateTimeKind.Utc);
        User.Open(SubApp.Events);
        Run.Step();
        // On January 3 Lantern Night is over and the fair, which began the year before, is the
        // only one running, so it moves to the top.
        Assert.Equal("Winter Fair | Dec 20 – Jan 5 | ACTIVE | 7 Snowflakes", Rows()[0]);
        Assert.Equal(s_calendar.Length, User.Events.Rows.Count);
        // The children of the scroll view are counted as well, because rows left over from the
        // last visit would make ten of them while the list still held five.
        Assert.Equal(s_calendar.Length, User.Events.Object.GetInChildren<ScrollView>()!.Content.Children.Count(row => row.Object.IsActive));
    }

    /// <summary>
    /// A hidden currency label gives an empty last column, so text left in a label that is switched
    /// off does not count as shown.
    /// </summary>
    private string[] Rows() =>
    [
        .. User.Events.Rows.Select(row =>
            $"{row.NameLabel.Text} | {row.DateLabel.Text} | {row.StatusLabel.Text} | {(row.CurrencyLabel.Object.IsActiveSelf ? row.CurrencyLabel.Text : "")}"),
    ];
}
