/*
 * Makes sure that a beginner who leaves the tablet in the middle of a guidance note can still
 * reach the next day. Each case plays to the evening recap, follows the guidance until the wanted
 * note is up, and then either closes the tablet or restarts the game first. Afterwards no note may
 * remain, and ShopPlayer must be able to play on to the following day.
 */
using static Sudsbury.Game.Guidance.TutorialManager;

namespace Sudsbury.Tests.Tablet;

/// <summary>A beginner puts the tablet away, or quits, in the middle of its guidance, and the night still comes.</summary>
public sealed class ClosingMidBeatTests : TabletFixture
{
    private TutorialManager Tutorials => Run.Find<TutorialManager>();

    public static TheoryData<int, TutorialId, bool> Notes => new()
    {
        { 1, TutorialId.TabletBack, false },
        { 1, TutorialId.ShopApp, false },
        { 1, TutorialId.ShopLintRoller, false },
        { 1, TutorialId.NextDay, false },
        { 2, TutorialId.ShopAppIron, false },
        { 2, TutorialId.ShopIron, false },
        { 1, TutorialId.TabletBack, true },
        { 1, TutorialId.ShopLintRoller, true },
        { 1, TutorialId.NextDay, true },
        { 2, TutorialId.ShopIron, true },
    };

    [Theory]
    [MemberData(nameof(Notes))]
    public void Closing_the_tablet_or_the_game_at_any_of_its_notes_leaves_the_way_to_the_next_day(int day, TutorialId beat, bool quits)
    {
        // Day 1 starts with nothing prepared. Day 2 needs the lint roller owned and the first
        // evening's notes marked as done, or those would come up before the iron's.
        Morning(day, cash: 0, () =>
        {
            if (day == 1)
                return;

            Own(Plan.LintRoller);
            TutorialId[] taught = [TutorialId.TabletBack, TutorialId.ShopApp, TutorialId.NextDay];
            Array.ForEach(taught, SaveSystem.MarkTutorialCompleted);
        });
        EndDay();
        User.WaitForRecap();
        FollowUntil(beat);
        if (quits)
            Restart();

        // A note that is up gets its button pressed before each step back. After a restart the
        // tablet may already be closed, and then the loop does nothing.
        while (TabletUser.IsOpen)
        {
            Run.RunFor(0.5f);
            if (Tutorials.IsTutorialActive)
                User.Press(Tutorials.TutorialInstance.Button);

            User.Back();
        }

        Assert.False(Tutorials.IsTutorialActive, $"{Tutorials.CurrentTutorialId} stayed up over the counter.");
        new ShopPlayer(Run).PlayUntilDay(day + 1);
    }

    /// <summary>Presses whatever is pointed at, or goes back where nothing is, until the beat comes up.</summary>
    private void FollowUntil(TutorialId beat)
    {
        for (var presses = 0; Settled() != beat; presses++)
        {
            // Ten presses without the beat fail the test, so guidance that goes round in circles
            // cannot hang it.
            Assert.True(presses < 10, $"{beat} never came up.");
            if (Tutorials.IsTutorialActive)
                Run.Click(Tutorials.FocusBox.ScreenBounds.Center);
            else
                User.Back();

            Run.RunFor(0.5f);
        }
    }

    private TutorialId? Settled()
    {
        // The steps let a note that is just changing come up before it is read.
        Run.Step(5);
        return Tutorials.CurrentTutorialId;
    }
}
