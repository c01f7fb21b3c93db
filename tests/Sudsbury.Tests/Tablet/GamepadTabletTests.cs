/*
 * Drives the tablet with the gamepad alone: Start opens and closes it, East drops or goes back,
 * and the D-pad moves between rows. Three tests start their own GameRun in the gameplay scene,
 * while the one about the night uses the fixture's run, begun with a gamepad. Hand sends the
 * buttons, and TabletUser reports whether the tablet is open.
 */
using static Sudsbury.Game.Screens.TabletPopup;

namespace Sudsbury.Tests.Tablet;

/// <summary>Start opens and closes the tablet, and East drops what is held or goes back.</summary>
public sealed class GamepadTabletTests : TabletFixture
{
    [Fact]
    public void Start_opens_the_tablet_and_closes_it_but_opens_nothing_while_the_station_is_at_work()
    {
        using var run = new GameRun(SceneNames.Gameplay);
        var (hand, popups) = (new Hand(run, Hand.Gamepad), PopupManager.Current!);
        hand.Push(GamepadButton.Start);
        Assert.True(TabletUser.IsOpen);
        hand.Push(GamepadButton.Start);
        Assert.False(TabletUser.IsOpen);

        // With a garment at the station Start opens nothing. Opening the tablet through the
        // manager below still works, and Start then closes it, so only opening is held back by the
        // work.
        run.Find<MinigameManager>().Activate(new MinigameSettings([new ClothingItem()]));
        run.RunFor(2);
        hand.Push(GamepadButton.Start);
        Assert.False(TabletUser.IsOpen);

        popups.Open(PopupManager.PopupId.Tablet);
        hand.Push(GamepadButton.Start);
        Assert.False(TabletUser.IsOpen);
    }

    [Fact]
    public void East_drops_what_is_held_goes_back_in_the_tablet_or_does_nothing()
    {
        using var run = new GameRun(SceneNames.Gameplay);
        var hand = new Hand(run, Hand.Gamepad);
        // Nothing is held and the tablet is closed, so East must not act as a second Start.
        hand.Push(GamepadButton.East);
        Assert.False(TabletUser.IsOpen);

        PopupManager.Current!.OpenTablet(SubApp.Credits);
        run.RunFor(0.3f);
        var tablet = new TabletUser(hand).Tablet;
        hand.Push(GamepadButton.East);
        // The first East only leaves the credits, which makes the active app null with the tablet
        // still open; the second closes it.
        Assert.Equal((true, null), (TabletUser.IsOpen, tablet.ActiveSubApp));
        hand.Push(GamepadButton.East);
        Assert.False(TabletUser.IsOpen);

        var station = run.Find<MinigameManager>();
        station.Activate(new MinigameSettings([new ClothingItem(), new ClothingItem()]));
        // The station is still moving just after it is activated, so the garment is picked up only
        // once that movement has ended.
        run.RunUntil(() => !Tween.IsAnyRunningOn(station.Transform));
        var garment = station.InBasketZone.Items[^1];
        hand.PickUp(garment);
        hand.MoveTo(Screen.Center);
        hand.Push(GamepadButton.East);
        run.RunFor(1);

        Assert.False(garment.IsHeld);
        // Being let go is not enough: the garment must also land in one of the station's zones, or
        // it would be lost to the player.
        Assert.Contains(garment, station.TrackedZones.SelectMany(zone => zone.Items));
    }

    [Fact]
    public void Start_does_not_open_the_tablet_behind_the_nights_curtains()
    {
        // The note about the next day is marked as done beforehand, so it does not come up when
        // that app is opened below.
        UntaughtMorning(0, () => SaveSystem.MarkTutorialCompleted(TutorialManager.TutorialId.NextDay), Hand.Gamepad);
        var (scheduler, hand) = (Run.Find<Scheduler>(), new Hand(Run, Hand.Gamepad));
        EndDay();
        User.Back();
        User.Open(SubApp.NextDay);
        Assert.True(DayTransitionOverlay.Instance!.IsShowing);

        var presses = 0;
        // Start is pressed over and over until the next day is planned, and the tablet must be
        // closed before each press.
        for (; !scheduler.IsDayPlanned; presses++)
        {
            Assert.False(TabletUser.IsOpen, "The tablet opened in the night.");
            hand.Push(GamepadButton.Start);
        }

        // At least 20 presses show that the night really lasted while Start was tried; a night
        // that ended at once would prove nothing.
        Assert.InRange(presses, 20, 1000);
        // The last press of the loop may already have opened the tablet, and another would close
        // it again.
        if (!TabletUser.IsOpen)
            hand.Push(GamepadButton.Start);

        Assert.Equal((2, true), (scheduler.CurrentDayNumber, TabletUser.IsOpen));
    }

    [Fact]
    public void In_the_podcasts_the_D_pad_chooses_each_episode_that_it_comes_to()
    {
        using var run = new GameRun(SceneNames.Gameplay, () =>
        {
            // Tutorials are off and every cinematic counts as seen, so no note gets in the way and
            // the episodes have rows.
            SaveSystem.Data.DisableTutorials = true;
            GameContent.Shipped.Cinematics.Items.ToList().ForEach(SaveSystem.MarkCinematicSeen);
        });
        var hand = new Hand(run, Hand.Gamepad);
        PopupManager.Current!.OpenTablet(SubApp.Podcasts);
        run.RunFor(0.3f);
        var app = new TabletUser(hand).Podcasts;
        Assert.True(app.Entries.Count >= 2, "Every episode has been heard, so there are rows to step between.");
        hand.MoveTo(app.Entries[0].Button.ScreenCenter);

        // The target keeps the hand's own X, so the jump is straight down and the row is reached
        // by its height alone.
        hand.JumpTowards(app.Entries[1].Button.ScreenCenter with { X = hand.Position.X });
        Assert.Same(app.Entries[1], app.SelectedEntry);
        hand.JumpTowards(app.Entries[0].Button.ScreenCenter with { X = hand.Position.X });
        Assert.Same(app.Entries[0], app.SelectedEntry);

        // Elsewhere in the tablet the D-pad only moves the cursor.
        hand.JumpTowards(hand.Position + new Vector2(1000, 0));
        run.RunFor(0.5f);
        // The cursor lands on the replay button but does not press it: the chosen episode stays
        // and no cinematic is waiting to play.
        Assert.Equal((app.ReplayButton.ScreenCenter, app.Entries[0]), (hand.Position, app.SelectedEntry));
        Assert.Null(CinematicScenePayload.Pending);
    }
}
