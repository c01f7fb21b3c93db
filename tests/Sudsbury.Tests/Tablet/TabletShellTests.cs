/*
 * Tests the tablet as a whole: when it may be picked up, which apps it offers, where Back leads,
 * and how it gives way to the night or the main menu. Some cases begin with a morning from
 * TabletFixture, while those about the station open the gameplay scene in a run of their own and
 * leave the fixture's run unset. Actions go through a simulated hand, and results are read from
 * the tablet, the scheduler and the save.
 */
using static Sudsbury.Game.Screens.TabletPopup;

namespace Sudsbury.Tests.Tablet;

public sealed class TabletShellTests : TabletFixture
{
    [Theory]
    [InlineData(PointerKind.Mouse)]
    [InlineData(PointerKind.Touch)]
    [InlineData(Hand.Gamepad)]
    public void Back_leads_from_an_app_to_the_home_screen_and_from_there_to_the_counter(PointerKind pointer)
    {
        Morning(1, 0, pointer: pointer);
        User.PickUp();
        Assert.DoesNotContain([SubApp.Shop, SubApp.NextDay, SubApp.PreviousDayResult, SubApp.Stickers, SubApp.Podcasts], User.Offers);

        User.Open(SubApp.Credits);
        Assert.True(User.Tablet.GetSubAppScreen(SubApp.Credits)!.IsActive);
        User.Back();
        Assert.Null(User.Tablet.ActiveSubApp);
        User.Back();
        Assert.False(TabletUser.IsOpen);
        Assert.False(PopupManager.Current!.TryTabletBack());
        // A closed tablet must leave nothing behind that would catch presses meant for the shop.
        Assert.Null(UiRaycast.Topmost(new Vector2(20, 500)));
    }

    [Fact]
    public void The_next_day_waits_for_the_end_of_this_one_and_cannot_be_had_twice()
    {
        UntaughtMorning(0, () => SaveSystem.MarkTutorialCompleted(TutorialManager.TutorialId.NextDay));
        var scheduler = Run.Find<Scheduler>();
        // Fills the clock without ending the day, which shows that the time alone does not offer
        // the next day.
        scheduler.ActiveDayClock.SetCurrentHours(scheduler.ActiveDayClock.HoursPerDay);
        User.PickUp();
        Assert.False(User.Offers(SubApp.NextDay), "The clock is full, but a customer is still at the counter.");

        // The day ends behind an open tablet, whose recap must then not turn up tomorrow.
        EndDay();
        User.Open(SubApp.Credits);
        User.Back();
        User.Open(SubApp.NextDay);
        Assert.False(NotificationCenter.IsActive(NotificationCenter.Keys.NextDay));
        while (!scheduler.IsDayPlanned)
        {
            Assert.False(TabletUser.IsOpen, "The tablet opened in the night.");
            User.PickUp();
        }

        // The loop's last PickUp may already have opened the tablet on the new morning, so another
        // is made only if it is still shut.
        if (!TabletUser.IsOpen)
            User.PickUp();

        Assert.Equal((2, null, false), (scheduler.CurrentDayNumber, User.Tablet.ActiveSubApp, User.Offers(SubApp.NextDay)));
    }

    /// <summary>The pay for an order waits at the counter in memory alone, so the way to the menu stays shut until it is paid.</summary>
    [Fact]
    public void The_tablet_leaves_for_the_menu_only_once_the_customer_has_been_seen_off()
    {
        UntaughtMorning(0);
        var player = new ShopPlayer(Run);
        var dialog = ConfirmationPopup.Current!;
        void AskToLeave()
        {
            User.PickUp();
            User.Press(Run.Find<SceneLoadConfirmButton>().Require<Button>());
        }

        player.PlayUntil(() => ReceptionWorldController.Current is { IsAwaitingDelivery: true });
        AskToLeave();
        Assert.Equal((SceneLoadConfirmButton.BusyMessage, false), (dialog.MessageText.Text, dialog.CancelButton.Object.IsActive));
        // Confirming the busy message only closes it, and the scene stays as it is.
        User.Press(dialog.ConfirmButton);
        Assert.Equal((SceneNames.Gameplay, false, false), (Run.SceneName, SceneLoader.Current!.IsLoading, dialog.IsOpen));

        User.Back();
        // By now one order is recorded for the day and the current one is only at its intro, so no
        // pay is outstanding and the dialog offers a real choice with its cancel button.
        player.PlayUntil(() => Run.Find<Scheduler>().CurrentOrder is { CurrentPhase: Order.Phase.Intro } && SaveSystem.Data.CurrentDayOrders.Count == 1);
        AskToLeave();
        Assert.Equal((new SceneLoadConfirmButton().Message, true), (dialog.MessageText.Text, dialog.CancelButton.Object.IsActive));
        User.Press(dialog.ConfirmButton);
        Run.RunUntilScene(SceneNames.MainMenu);
    }

    [Fact]
    public void The_tablet_cannot_be_picked_up_through_the_station()
    {
        using var run = new GameRun(SceneNames.Gameplay);
        run.Find<MinigameManager>().Activate(new MinigameSettings([new ClothingItem()]));
        run.RunFor(2);

        new TabletUser(new Hand(run)).PickUp();

        Assert.False(TabletUser.IsOpen);
        // Besides not opening the tablet, the press must not even leave its stand hovered.
        Assert.False(run.Find<CounterTablet>().Require<ColliderButton>().IsHovered);
    }

    [Theory]
    [InlineData(PointerKind.Mouse)]
    [InlineData(PointerKind.Touch)]
    public void A_press_meant_for_the_station_as_it_slides_away_does_not_pick_up_the_tablet(PointerKind pointer)
    {
        using var run = new GameRun(SceneNames.Gameplay);
        var station = run.Find<MinigameManager>();
        station.Activate(new MinigameSettings([new ClothingItem()]));
        var hand = new Hand(run, pointer);
        // The station was given a single garment, so one in the out-basket finishes the work and
        // sends the station away.
        new StationWorker(hand).WorkUntil(() => station.OutBasketZone.LogicalItemCount == 1);
        var stand = run.Find<CounterTablet>().Require<ColliderButton>().GetActualTransformPos();
        hand.MoveTo(Camera.Main.WorldToScreen(stand.Position));

        // One press lands as the station begins to slide back, one is held down until it has gone, and one more comes at
        // once after, as a player tapping at the out-basket would.
        run.RunUntil(() => !station.IsActive);
        hand.Tap();
        hand.Press();
        Assert.True(station.OutBasketZone.IsDelivering);
        run.RunUntil(() => !station.OutBasketZone.IsDelivering);
        // This press began while the station was still delivering, so letting go after that has
        // ended must not count as a press on the tablet.
        hand.Release();
        hand.Tap();
        Assert.False(TabletUser.IsOpen);

        run.RunFor(0.5f);
        new TabletUser(hand).PickUp();
        Assert.True(TabletUser.IsOpen);
    }

    [Fact]
    public void New_stock_keeps_its_badge_across_a_restart_until_the_shop_is_opened()
    {
        UntaughtMorning(0);
        EndDay();
        Restart();
        // After the restart the tablet opens by itself, as the day had already ended, and Back
        // then leads to the home screen and its badges.
        Run.RunUntil(() => TabletUser.IsOpen);
        Run.RunFor(0.3f);
        User.Back();
        var badge = User.Tablet.GetConfig(SubApp.Shop)!.Button.Object.GetInChildren<NotificationIndicator>()!;
        Assert.True(badge.IsShown);

        User.Open(SubApp.Shop);
        User.Back();
        // The saved flag has to go along with the indicator, or the badge would come back at the
        // next start.
        Assert.False(badge.IsShown || SaveSystem.Data.ShopRevealBadgePending);
    }
}
