/*
 * Checks how the station row scrolls: when it may move, how far, and by which input. Opened starts
 * a run with the named items owned, and owning a tool brings its table, which makes the row wider
 * than the screen. Most tests note the station's x position, send pointer or stick input, let time
 * pass and compare. Some call the station's own pan and mute queries directly, and these act on
 * state, so the order of calls matters.
 */
using static Sudsbury.Engine.Input.InputEvent;
using static Sudsbury.Game.Station.ClothingItem.Type;
using static Sudsbury.Harness.StationRun;

namespace Sudsbury.Tests.Station;

public sealed class PanningTests
{
    /// <summary>
    /// In screen pixels, close enough to the right border to trigger edge scrolling.
    /// </summary>
    private static readonly Vector2 s_rightEdge = new(1915, 600);

    [Fact]
    public void TheFirstDayFitsTheScreenAndNeverPans()
    {
        using var run = Opened();
        var x = run.Station.Transform.Position.X;
        // A drag of 1200 pixels to the left would move a row that could pan, so an unchanged
        // position shows that it cannot.
        run.Drag(new Vector2(1500, 24), new Vector2(300, 24));
        run.MoveTo(s_rightEdge);
        run.RunFor(0.5f);

        Assert.Equal(x, run.Station.Transform.Position.X);
        Assert.False(run.Station.DetailingTableZone.IsLive || run.Station.FoldingTableZone.IsLive);
        Assert.InRange(StationPanner.WorldBoundsOf(run.Station.OutBasketZone.Transform).Right, 8, Camera.Main.View.Right);
    }

    [Fact]
    public void ATableComesWithItsFirstToolAndEachTierPushesTheRowAlong()
    {
        using var run = Opened();
        var (table, washer) = (run.Station.DetailingTableZone, run.Station.WasherZone.Transform);
        foreach (var (index, item) in new[] { "LintRoller", "DetailingTable2", "DetailingTable3" }.Index())
        {
            Buy(item);
            run.RunFor(0.3f);

            Assert.True(table.IsLive);
            // After the first, second and third purchase the capacity is 1, 2 and 3, and a larger
            // tier remains for the first two only.
            Assert.Equal((index + 1, index < 2), (table.MaxCapacity, table.Require<TableCapacityUpgrade>().HasLargerCapacityTier));
            // The gap to the washer stays between 3 and 4 while the table grows, so the row must
            // have moved along.
            Assert.InRange(washer.Position.X - table.Require<Collider>().Bounds.Right, 3, 4);
        }
    }

    /// <summary>
    /// The finger travels 100 pixels, which is 1 unit. Resting 0.2 seconds before release leaves
    /// just that; releasing at once adds a fling of 1.8.
    /// </summary>
    [Theory]
    [InlineData(0, 2.8f)]
    [InlineData(0.2f, 1)]
    public void ADragFollowsTheFingerAndFlingsUnlessItCameToRest(float restSeconds, float distance)
    {
        using var run = Opened("LintRoller", "Iron");
        var (x, hand) = (run.Station.Transform.Position.X, new Hand(run, PointerKind.Touch));
        hand.MoveTo(new Vector2(1000, 24));
        hand.Press();
        hand.MoveTo(new Vector2(900, 24), pixelsPerFrame: 10);
        run.RunFor(restSeconds);
        hand.Release();
        run.RunFor(1);

        Assert.Equal(x - distance, run.Station.Transform.Position.X, 0.01f);
    }

    [Fact]
    public void WhileATutorialPanelShowsNeitherADragNorAnEdgeMovesTheStation()
    {
        using var run = Opened("LintRoller", "Iron");
        var x = run.Station.Transform.Position.X;
        TutorialBuilder.Build(null, GameContent.Shipped.All<TutorialSO>())
            .TryShowTutorial(TutorialManager.TutorialId.ShopLintRoller, null, false, waitSeconds: -1);
        // The same drag and edge position as on the first day, but with a row that is wide enough
        // to pan.
        run.Drag(new Vector2(1500, 24), new Vector2(300, 24));
        run.MoveTo(s_rightEdge);
        run.RunFor(0.5f);

        Assert.Equal(x, run.Station.Transform.Position.X);
    }

    [Fact]
    public void TheRightEdgeIsMutedForTheMagnifierUntilThePointerHasLeftItAndComeBack()
    {
        using var run = Opened("LintRoller", "Iron");
        var x = run.Station.Transform.Position.X;
        // The mute would last ten seconds, so the scrolling further down comes from the pointer
        // leaving the edge and not from time running out.
        run.Station.BeginExamineRightEdgeScrollSuppression(10);
        run.MoveTo(s_rightEdge);
        run.RunFor(0.3f);
        Assert.Equal(x, run.Station.Transform.Position.X);

        run.MoveTo(Screen.Center);
        run.MoveTo(s_rightEdge);
        run.RunFor(2);
        Assert.InRange(StationPanner.WorldBoundsOf(run.Station.OutBasketZone.Transform).Right, 8.5f, Camera.Main.View.Right);
    }

    [Fact]
    public void ATargetOffTheScreenIsBroughtJustIntoView()
    {
        using var run = Opened("LintRoller", "Iron");
        var table = run.Station.FoldingTableZone.Transform;
        run.Station.EnsureWorldTargetVisible(table);
        run.RunFor(0.5f);

        // The view stops once the table's right edge is 0.5 inside the screen, instead of centring
        // it.
        Assert.Equal(Camera.Main.View.Right - 0.5f, StationPanner.WorldBoundsOf(table).Right, 0.01f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true, "LintRoller", "Iron")]
    public void TheRowComesToRestAtTheLeftOfTheScreenAndPansOnlyAsFarAsItsOtherEnd(bool isWider, params string[] owned)
    {
        using var run = Opened(owned);
        var station = run.Station;
        var view = Camera.Main.View;
        Assert.True(station.TryGetLayoutEdgesInRoot(out var left, out var right));
        Assert.True(station.TryGetLeftAlignedRootX(out var shownX));
        Assert.Equal(shownX, station.Transform.Position.X, 1e-3f);
        // The layout edges are relative to the station's root, so adding the root's x gives a
        // world position.
        Assert.Equal(view.Left, shownX + left, 1e-3f);

        // A row that fits the screen has no pan range, and the test ends there.
        Assert.Equal(isWider, station.TryGetPanClamp(out var min, out var max));
        if (!isWider)
            return;

        // At the minimum the row's right end meets the right of the screen; the maximum is the
        // position at rest.
        Assert.Equal((view.Right, shownX), (min + right, max));
        run.MoveTo(s_rightEdge);
        run.RunFor(3);
        Assert.Equal(min, station.Transform.Position.X, 1e-3f);
    }

    public enum Input
    {
        Rest,
        Drag,
        Stick,
        Edge,
    }

    /// <summary>
    /// The return value is not the same as movement: an edge scroll moves the station yet reports
    /// false.
    /// </summary>
    [Theory]
    [InlineData(Input.Rest, false, false)]
    [InlineData(Input.Drag, true, true)]
    [InlineData(Input.Stick, true, true)]
    [InlineData(Input.Edge, false, true)]
    public void TheFramesPanningSaysWhetherADragOrTheStickMovedTheStation(Input input, bool isReported, bool moves)
    {
        using var run = Opened("LintRoller", "Iron");
        switch (input)
        {
            case Input.Drag:
                var hand = new Hand(run, PointerKind.Touch);
                hand.MoveTo(new Vector2(1000, 24));
                hand.Press();
                // The finger is not lifted, so the drag is still going on when the pan is asked
                // for below.
                hand.MoveTo(new Vector2(990, 24), pixelsPerFrame: 10);
                break;
            case Input.Stick:
                run.Send(new GamepadConnectionChanged(Hand.GamepadId, IsConnected: true));
                run.Send(new GamepadStickMoved(Hand.GamepadId, GamepadStick.Right, Vector2.UnitX));
                break;
            case Input.Edge:
                run.MoveTo(s_rightEdge);
                break;
            default:
                run.MoveTo(Screen.Center);
                break;
        }

        // Read after the input has been sent, so only the movement made by the call to
        // MinigameEdgePan is compared.
        var x = run.Station.Transform.Position.X;
        Assert.Equal(isReported, run.Station.MinigameEdgePan());
        Assert.Equal(moves, run.Station.Transform.Position.X != x);
    }

    /// <summary>
    /// Positions are fractions of the screen's width. With a mute of 10 seconds, 0.9 and 0.99 count
    /// as the edge and stay muted; 0.5 ends the mute, so 0.95 is free afterwards. Since 0.89
    /// already counts as having left, the border lies between 0.89 and 0.9.
    /// </summary>
    [Theory]
    [InlineData(null, "0.95", "F")]
    [InlineData(0f, "0.95", "F")]
    [InlineData(10f, "0.9 0.99 0.5 0.95", "TTFF")]
    [InlineData(10f, "0.89 0.95", "FF")]
    public void TheRightEdgeStaysMutedUntilThePointerHasLeftItOrTheTimeIsUp(float? muteSeconds, string across, string muted)
    {
        using var run = Opened("LintRoller", "Iron");
        if (muteSeconds is { } seconds)
            run.Station.BeginExamineRightEdgeScrollSuppression(seconds);

        // Each query can end the mute, so the positions must be asked once and in order, which
        // happens when Concat walks the sequence.
        var answers = across.Split(' ').Select(x => run.Station.ShouldSuppressExamineRightEdgeScroll(float.Parse(x)) ? 'T' : 'F');
        Assert.Equal(muted, string.Concat(answers));
    }

    [Fact]
    public void AThingIsBoundedByItsPicturesOrElseBySmallSquareAtItsPlace()
    {
        using var run = Opened();
        var bare = new SceneObject("Bare").Transform;
        bare.Position = new Vector2(2, 3);
        var pictured = new SceneObject("Pictured").Transform;
        new SceneObject("Picture", pictured).Add(new SpriteRenderer(Sprite.White) { Size = new Vector2(2, 1) }).Transform.LocalPosition = new Vector2(4, 0);

        Assert.False(MinigameManager.TryGetWorldBounds(null, out _));
        Assert.True(MinigameManager.TryGetWorldBounds(bare, out var square));
        // Without a sprite the bounds are a square of 0.5 centred on the position.
        Assert.Equal(Rect.FromCenter(new Vector2(2, 3), new Vector2(0.5f)), square);
        Assert.True(MinigameManager.TryGetWorldBounds(pictured, out var picture));
        // The picture hangs on a child offset by 4, and the bounds follow it there without taking
        // in the parent's own place at the origin.
        Assert.Equal(Rect.FromCenter(new Vector2(4, 0), new Vector2(2, 1)), picture);
    }

    /// <summary>
    /// An order has to be begun for the station to be in play; the shirt itself does not matter to
    /// these tests. The caller disposes of the run.
    /// </summary>
    private static StationRun Opened(params string[] owned)
    {
        var run = new StationRun(owned);
        run.Begin(Soiled(Shirt));
        return run;
    }
}
