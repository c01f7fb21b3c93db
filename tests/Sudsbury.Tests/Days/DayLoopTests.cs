/*
 * Plays the shipped shop without a screen to pin down the day clock, the stall watchdog and the
 * calendar. Each test begins with Open, which keeps the run in _run and returns a player that
 * drives it to a wanted moment. The static properties read the current Scheduler, so Shop and
 * Clock need an open shop. Dispose ends the run after each test.
 */
namespace Sudsbury.Tests.Days;

public sealed class DayLoopTests : IDisposable
{
    private GameRun? _run;

    private static Scheduler Shop => Scheduler.Current!;

    private static bool IsSomeoneAtTheCounter => Scheduler.Current?.CurrentOrder is { CurrentPhase: Order.Phase.Intro };

    private static DayClock Clock => Shop.ActiveDayClock;

    public void Dispose() => _run?.Dispose();

    [Fact]
    public void A_slow_order_takes_only_its_share_of_the_day_and_the_clock_waits_outside_the_station()
    {
        var player = Open();
        player.PlayUntil(() => IsSomeoneAtTheCounter);
        var before = Clock.CurrentHours;
        _run!.RunFor(20);
        Assert.Equal(before, Clock.CurrentHours);

        player.PlayUntil(() => MinigameManager.Current is { IsActive: true });
        // A whole day's worth of seconds passes in the station, yet the clock gains only one
        // order's share: the day's hours divided by its minimum number of orders.
        _run.RunFor(Clock.SecondsPerHour * Clock.HoursPerDay);

        var share = Clock.HoursPerDay / Math.Max(1, GameContent.Shipped.Economy.GetDailyMinimum(1));
        Assert.InRange(Clock.CurrentHours, share, share + 0.01f);
        // Despite its name, the saved field holds the clock's hours.
        Assert.Equal(Clock.CurrentHours, SaveSystem.Data.ClockSecondsElapsed);
    }

    // A goodbye whose walk out never ends leaves the day with nobody at the counter.
    [Fact]
    public void The_watchdog_seats_someone_after_a_lost_goodbye_and_closes_the_day_at_the_fourth()
    {
        var player = Open();
        for (var stall = 1; stall <= 4; stall++)
        {
            player.PlayUntil(() => IsSomeoneAtTheCounter && _run!.Find<ConversationDisplay>().Bubble.Typewriter.IsPlaying);
            Shop.CheatCompleteCurrentOrder();
            // Without its tweens the walk out cannot finish, so the order stays in Done.
            _run!.Find<CharacterAnimationController>().Transform.KillTweens();

            // One second short of the limit nothing has changed; the next 1.5 seconds overrun it
            // by half a second.
            _run.RunFor(Shop.StallRecoverySeconds - 1);
            Assert.Equal(Order.Phase.Done, Shop.CurrentOrder?.CurrentPhase);
            _run.RunFor(1.5f);
            Assert.Equal(stall, _run.Log.Warnings.Count(warning => warning.Contains("stalled")));
            Assert.Equal(stall == 4, Shop.HasDayEnded);
        }

        // The fourth stall ended the day, not the clock.
        Assert.False(Clock.IsDayOver);
    }

    [Fact]
    public void A_closed_clock_with_nothing_delivered_on_a_day_that_never_ended_is_set_back()
    {
        // The save is altered before the shop opens, so the clock is already past closing when it
        // is loaded.
        Open(() => (SaveSystem.Data.ClockDay, SaveSystem.Data.ClockSecondsElapsed) = (1, 100));

        Assert.Contains(_run!.Log.Warnings, warning => warning.Contains("restored a closed clock"));
        Assert.Equal((0f, false), (Clock.CurrentHours, Shop.HasDayEnded));
        Assert.NotNull(Shop.CurrentOrder);
    }

    [Fact]
    public void Through_the_night_the_calendar_shows_the_new_day_at_its_opening_time()
    {
        Open();
        Shop.CheatEndDay();
        _run!.Step();
        var calendar = _run.Find<HUDManager>().DateTimeText;
        var opening = GameContent.Shipped.OpeningHours.SelectActiveClock().FormatTimeStringSnapped();
        Assert.NotEqual($"Day 1 - {opening}", calendar.Text);

        // Once the curtains have closed on the evening.
        Shop.AdvanceDay();
        _run.RunUntil(() => !DayTransitionOverlay.IsClosing);
        _run.Step();
        Assert.Equal($"Day 2 - {opening}", calendar.Text);
    }

    /// <summary>
    /// The callback runs last, so a test can override the defaults set before it.
    /// </summary>
    private ShopPlayer Open(Action? prepareSave = null)
    {
        _run = GameRun.OpenShop(() =>
        {
            SaveSystem.MarkCinematicSeen(GameContent.Shipped.Chapters.Items[0].IntroCinematic!);
            SaveSystem.Data.DisableTutorials = true;
            prepareSave?.Invoke();
        });
        return new ShopPlayer(_run);
    }
}
