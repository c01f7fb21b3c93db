/*
 * Checks that the evening's date and clock hand stay as they were until the curtains have closed,
 * and that the new date shows once they have gone.
 */
using static Sudsbury.Game.Screens.TabletPopup;

namespace Sudsbury.Tests.Tablet;

public sealed class NightTests : TabletFixture
{
    [Fact]
    public void The_curtains_close_on_the_evening_and_open_on_the_morning()
    {
        UntaughtMorning(0, () => SaveSystem.MarkTutorialCompleted(TutorialManager.TutorialId.NextDay));
        Run.Find<Scheduler>().ActiveDayClock.SetCurrentHours(5);
        EndDay();
        User.Back();
        var night = DayTransitionOverlay.Instance!;
        var calendar = Run.Find<HUDManager>().DateTimeText;
        var hourHand = Stage.FindAll<SpriteRenderer>().Single(layer => layer.Object.Name == "room/clock-hour-hand").Transform;
        var evening = Evening();

        new Hand(Run).Tap(User.Tablet.GetConfig(SubApp.NextDay)!.Button.ScreenCenter);
        // The save moves to day 2 at the press itself, so the display has to hold the old day
        // back.
        Assert.Equal(2, SaveSystem.Data.CurrentDay);
        // The left curtain slides in from a negative X and counts as closed at 0; until then each
        // frame must still match the evening's reading.
        for (var frames = 0; night.LeftCurtain.AnchoredPosition.X < 0; frames++)
        {
            Assert.True(frames < 200, "The curtains never closed.");
            Assert.Equal(evening, Evening());
            Run.Step();
        }

        Run.RunUntil(() => !night.IsShowing);
        Assert.StartsWith("Day 2 - ", calendar.Text);

        (string, float) Evening() => (calendar.Text, hourHand.LocalRotation);
    }
}
