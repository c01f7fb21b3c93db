using static Sudsbury.Game.Station.ClothingItem.Type;
using static Sudsbury.Harness.StationRun;

namespace Sudsbury.Tests.Station;

public sealed class PanningTests
{
    private static readonly Vector2 s_rightEdge = new(1915, 600);

    [Fact]
    public void TheFirstDayFitsTheScreenAndNeverPans()
    {
        using var run = Opened();
        var x = run.Station.Transform.Position.X;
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
            Assert.Equal((index + 1, index < 2), (table.MaxCapacity, table.Require<TableCapacityUpgrade>().HasLargerCapacityTier));
            Assert.InRange(washer.Position.X - table.Require<Collider>().Bounds.Right, 3, 4);
        }
    }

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

        Assert.Equal(Camera.Main.View.Right - 0.5f, StationPanner.WorldBoundsOf(table).Right, 0.01f);
    }

    private static StationRun Opened(params string[] owned)
    {
        var run = new StationRun(owned);
        run.Begin(Soiled(Shirt));
        return run;
    }
}
