using static Sudsbury.Game.Screens.TabletPopup;

namespace Sudsbury.Tests.Days;

/// <summary>A player quits at some moment of the day and starts the game again, by pointer, from the splash.</summary>
public sealed class RestartTests
{
    private static Order? Seated => Scheduler.Current?.CurrentOrder;

    private static int PaidToday => SaveSystem.Data.CurrentDayOrders.Count;

    /// <summary>Visits as the customers' loyalty counts them, and orders done as the achievements count them.</summary>
    private static (int Visits, int OrdersDone) Booked =>
        (SaveSystem.Data.CustomerProgressEntries.Sum(entry => entry.LoyaltyCount), SaveSystem.GetAchievementProgress(AchievementCounters.OrdersCompleted));

    private static bool HasPaymentInFlight => Seated is { CurrentPhase: Order.Phase.Outro } && PaidToday < Scheduler.Current!.CompletedOrdersToday;

    private static readonly Dictionary<string, Func<GameRun, bool>> s_moments = new()
    {
        ["intro"] = _ => Seated is { CurrentPhase: Order.Phase.Intro } && PaidToday > 0,
        ["station"] = _ => MinigameManager.Current is { IsActive: true } && PaidToday > 0,
        ["awaiting delivery"] = _ => ReceptionWorldController.Current is { IsAwaitingDelivery: true } && PaidToday > 0,
        ["payment in flight"] = _ => HasPaymentInFlight,
        ["outro"] = _ => Seated is { CurrentPhase: Order.Phase.Outro } && !HasPaymentInFlight,
        ["recap"] = _ => Scheduler.Current is { HasDayEnded: true } && SaveSystem.Data.LastCompletedRecapDay < SaveSystem.CurrentDayNumber,
        ["night"] = run => run.SceneName == SceneNames.Gameplay && Scheduler.Current is { IsDayPlanned: false } && SaveSystem.CurrentDayNumber == 2,
        ["cinematic"] = run => run.SceneName == SceneNames.Cinematic && SceneLoader.Current is { IsLoading: false },
    };

    [Theory]
    [InlineData("intro")]
    [InlineData("station")]
    [InlineData("awaiting delivery")]
    [InlineData("payment in flight")]
    [InlineData("outro")]
    [InlineData("recap")]
    [InlineData("night")]
    [InlineData("cinematic")]
    public void Quitting_at_any_moment_of_the_day_keeps_every_payment_and_visit_once(string moment)
    {
        var host = new HeadlessHost { RandomSeed = 4 };
        int day, cash;
        (int Visits, int OrdersDone) booked;
        List<CompletedOrderRecord> paid;
        using (var run = GameRun.Launch(host))
        {
            new ShopPlayer(run).PlayUntil(() => s_moments[moment](run));

            // What flies to the till now lands as the game shuts.
            var inFlight = HasPaymentInFlight ? MinigameManager.Current!.PendingRewardCents : (int?)null;
            (day, cash, paid) = (SaveSystem.CurrentDayNumber, SaveSystem.Data.CashCents + (inFlight ?? 0), [.. SaveSystem.Data.CurrentDayOrders]);

            // A customer who has paid but not yet said goodbye is seen off when the day is taken up again.
            var isGoodbyeDue = Seated is { CurrentPhase: Order.Phase.Outro };
            booked = (Booked.Visits + (isGoodbyeDue ? 1 : 0), Booked.OrdersDone + (isGoodbyeDue ? 1 : 0));
            Assert.Equal(inFlight is not null, moment == "payment in flight");
        }

        // Taken up a first time and left again at once: what was due is booked then, and not a second time.
        using (var first = GameRun.Launch(host))
            new ShopPlayer(first).PlayUntil(() => Scheduler.Current is { IsDayPlanned: true });

        using var again = GameRun.Launch(host);
        var player = new ShopPlayer(again);
        player.PlayUntil(() => Scheduler.Current is { IsDayPlanned: true });

        var scheduler = Scheduler.Current!;
        Assert.Equal((day, cash), (scheduler.CurrentDayNumber, SaveSystem.Data.CashCents));
        Assert.Equal(booked, Booked);
        Assert.Equal(moment == "payment in flight" ? paid.Count + 1 : paid.Count, scheduler.CompletedOrdersToday);
        Assert.Equal(paid.Select(record => record.OrderId), SaveSystem.Data.CurrentDayOrders.Take(paid.Count).Select(record => record.OrderId));
        if (moment == "recap")
            Assert.Equal(SubApp.PreviousDayResult, again.Find<TabletPopup>().ActiveSubApp);
        else
            Assert.Equal(Order.Phase.Intro, scheduler.CurrentOrder?.CurrentPhase);

        player.PlayUntil(() => scheduler.HasDayEnded);
        var oneOffs = SaveSystem.Data.CurrentDayOrders.Select(record => record.OrderId)
            .Where(id => GameContent.Shipped.All<OrderSO>().Single(order => order.StableId == id) is { Repeatable: false } or { IsStory: true });
        Assert.Equal(oneOffs.Distinct(), oneOffs);
    }
}
