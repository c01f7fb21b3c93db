/*
 * Checks where the tutorial note and its pointing hand are placed around a highlighted target.
 * Each test builds a TutorialManager holding a single tutorial, lays out plain areas as targets,
 * and lets Point show the tutorial and return the note's bounds. Positions are compared in screen
 * space, where a larger Y is higher up.
 */
using static Sudsbury.Game.Guidance.TutorialManager;

namespace Sudsbury.Tests.Interface;

public sealed class TutorialNoteTests : InterfaceFixture
{
    /// <summary>
    /// TryShowTutorial looks the tutorial up by this id, so the TutorialSO built in a test and the
    /// call in Point must both use it.
    /// </summary>
    private const TutorialId Beat = TutorialId.ShopApp;

    /// <summary>Where the note stands, given its edge and the height of the middle of what it points at.</summary>
    [Theory]
    [InlineData(TutorialSO.Anchor.Top, -400, true)]
    [InlineData(TutorialSO.Anchor.Top, 350, false)]
    [InlineData(TutorialSO.Anchor.Bottom, -350, true)]
    [InlineData(TutorialSO.Anchor.Bottom, 0, false)]
    public void The_note_keeps_to_its_edge_unless_it_would_cover_the_highlight_there(TutorialSO.Anchor edge, float targetY, bool isAtTop)
    {
        var tutorials = Build(() => TutorialBuilder.Build(null, [new TutorialSO { Id = Beat, Text = "Press it.", PanelAnchor = edge }]));
        var target = Canvas.Area("Target").Sized(300, 120).At(Anchor.Center, 0, targetY);

        var note = Point(tutorials, target);
        // With the edge at Top and the target 350 above the middle, the note would cover the
        // target, so it is expected in the lower half instead.
        Assert.Equal(isAtTop, note.Center.Y > Screen.Center.Y);
        Assert.False(note.Overlaps(tutorials.FocusBox.ScreenBounds));
    }

    [Fact]
    public void A_screen_that_offers_a_seat_has_the_note_there_unless_the_seat_would_cover_the_highlight()
    {
        var tutorials = Build(() => TutorialBuilder.Build(null, [new TutorialSO { Id = Beat, Text = "Press it.", PanelAnchor = TutorialSO.Anchor.Top }]));
        var screen = Canvas.Area("Screen");
        var seat = screen.Area("Seat").Sized(TutorialBuilder.NarrowNoteWidth, 100).At(Anchor.Top, 80, -30);
        screen.Add(new TutorialSeat(seat));
        var below = screen.Area("Below the seat").Sized(300, 120).At(Anchor.Center, 0, 300);
        // Shares the seat's sideways offset of 80 and hangs only 10 lower, so a note placed in the
        // seat would cover it.
        var under = screen.Area("Under the seat").Sized(300, 120).At(Anchor.Top, 80, -40);

        var note = Point(tutorials, below);
        Assert.Equal((seat.ScreenBounds.Center, TutorialBuilder.NarrowNoteWidth), (note.Center, note.Width));

        note = Point(tutorials, under);
        // When the seat is refused, the note returns to its full width and goes to the bottom,
        // because the tutorial's own Top edge would cover the target as well.
        Assert.Equal((false, TutorialBuilder.NoteSize.X), (note.Center.Y > Screen.Center.Y, note.Width));
    }

    /// <summary>Where the interface target stands (a corner of the screen, then a step in from it), and whether the hand has to come at it from the left.</summary>
    [Theory]
    [InlineData(0.5f, 0.5f, 0, 0, false)]
    [InlineData(1, 1, -20, -130, true)]
    [InlineData(1, 0, -10, 10, true)]
    [InlineData(0, 0, 10, 10, false)]
    public void The_pointing_hand_stays_whole_on_the_screen(float cornerX, float cornerY, float x, float y, bool isMirrored)
    {
        var tutorials = Build(() => TutorialBuilder.Build(null, [new TutorialSO { Id = Beat, Text = "Press it.", PanelAnchor = TutorialSO.Anchor.Top }]));
        var target = Canvas.Area("Target").Sized(92, 104).At(new Vector2(cornerX, cornerY), x, y);

        Point(tutorials, target);
        var hand = Stage.Find("Hand")!.Transform as UiRect;
        Run.RunFor(0.5f);
        // Mirroring shows as a negative horizontal scale. It is expected for the two targets by
        // the right edge, where an unmirrored hand would run off the screen.
        Assert.Equal(isMirrored, hand!.LocalScale.X < 0);
        // The half unit of slack keeps rounding at the very edge from failing the test.
        Assert.True(Screen.Bounds.Inflated(0.5f).Contains(hand.ScreenBounds.Min) && Screen.Bounds.Inflated(0.5f).Contains(hand.ScreenBounds.Max));
    }

    private Rect Point(TutorialManager tutorials, UiRect target)
    {
        Assert.True(tutorials.TryShowTutorial(Beat, target, forcePlayerToClickFocus: true, waitSeconds: -1));
        // The bounds are read only after half a second, so that the note has had time to take its
        // place.
        Run.RunFor(0.5f);
        return tutorials.TutorialInstance.ScreenBounds;
    }
}
