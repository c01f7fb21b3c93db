/*
 * Folds garments on the folding table with a hand-held ruler and checks where a press counts, what
 * it costs and when the ruler goes home. The fixture owns one run with a fold price of one cent,
 * and each test lays its garments through Lay before taking the ruler. Presses then go either
 * through the hand, as a player's would, or straight to the FoldController, which answers from the
 * current pointer position. Frames are stepped after taking the ruler or aiming so that the game
 * sees the new state.
 */
using static Sudsbury.Game.Station.ClothingItem.Type;
using static Sudsbury.Harness.StationRun;

namespace Sudsbury.Tests.Station;

/// <summary>By hand: the ruler's automation is not bought.</summary>
public sealed class FoldingTableTests : IDisposable
{
    // Each fold costs a cent.
    private readonly StationRun _run = new(["Ruler", "FoldingTable2"], new EconomySO { ToolPerUseCosts = new Dictionary<ToolType, int> { [ToolType.Ruler] = 1 } });
    /// <summary>
    /// Uses the default pointer; the theory makes a hand of its own for each pointer kind.
    /// </summary>
    private readonly Hand _hand;

    public FoldingTableTests() => _hand = new Hand(_run);

    private PlacementZone Table => _run.Station.FoldingTableZone;

    [Theory]
    [InlineData(PointerKind.Mouse)]
    [InlineData(PointerKind.Touch)]
    public void APressJustBesideTheNextFoldMakesItAndTheRulerGoesHomeAfterTheLast(PointerKind pointer)
    {
        var jeans = Lay(Soiled(Jeans))[0].Require<FoldableBase>();
        var hand = new Hand(_run, pointer);
        var ruler = hand.Take(ToolType.Ruler, jeans.Transform);
        _run.Step(2);

        // The slop reaches 0.35 past the region's edge. A miss that lands off the cloth sends the ruler home.
        hand.Dab(Beside(jeans.FirstActiveRegion!, 0.4f));
        // At 0.4 the press is beyond the 0.35 slop, so no fold may be made. The ruler may have
        // gone home after it and is then taken again.
        Assert.Equal(0, ((PantsFoldable)jeans).FoldsMade);
        if (!ruler.Pickupable.IsHeld)
            hand.Take(ToolType.Ruler, jeans.Transform);

        _run.Step(2);
        // Each press lands 0.3 outside the region that is active now, within the slop. The region
        // is read anew each time because a fold moves on to the next one.
        for (var fold = 1; fold <= 3; fold++)
        {
            Assert.True(ruler.Pickupable.IsHeld, "The ruler went home before the jeans were folded.");
            hand.Dab(Beside(jeans.FirstActiveRegion!, 0.3f));
            Assert.Equal(fold, ((PantsFoldable)jeans).FoldsMade);
        }

        _run.Step(2);
        // Three folds at one cent make 3, which also shows that the earlier miss was not charged.
        Assert.Equal((false, 3), (ruler.Pickupable.IsHeld, HUDManager.Current!.DayToolUsageCostCents));
    }

    [Fact]
    public void MatchingSocksPairAndTheTuckedInOneLeavesTheTable()
    {
        // An order's second sock matches its first.
        var socks = Lay(Soiled(Socks), Soiled(Socks)).ConvertAll(sock => sock.Require<SockFoldable>());
        _hand.Take(ToolType.Ruler, socks[0].Transform);
        _run.Step(2);
        // The socks may overlap, so the one on top at the press point is looked up first; that
        // sock becomes the holder and the other is tucked in.
        var clicked = Pickupable.TopmostPickupableAt(socks[0].FirstActiveRegion!.HighlightCenterWorld)!.Require<SockFoldable>();
        var other = socks.Find(sock => sock != clicked)!;
        _hand.Dab(socks[0].FirstActiveRegion!.HighlightCenterWorld);

        Assert.True(clicked is { IsPaired: true, IsAbsorbedPartner: false } && other.IsAbsorbedPartner);
        // The pair takes one place on the table but still counts as two garments, hence 1 and 2.
        Assert.Equal((1, 2), (Table.ItemCount, Table.LogicalItemCount));
        Assert.False(FoldController.Current!.Contains(other));
        Assert.True(FoldController.Current.Contains(clicked));
    }

    [Fact]
    public void APressThatHitsNoGarmentSendsTheRulerHome()
    {
        var towel = Lay(Soiled(Towel))[0];
        var ruler = _hand.Take(ToolType.Ruler, towel.Transform);
        _run.Step(2);
        // Three units right of the table's centre is clear of the towel.
        _hand.Dab(Table.Transform.Position + new Vector2(3, 0));
        _run.Step(2);
        Assert.False(towel.Require<FoldableBase>().IsFullyFolded || ruler.Pickupable.IsHeld);
    }

    [Fact]
    public void ThePointerFindsTheRegionsOfTheGarmentsOnTheTableWhileTheRulerIsHeld()
    {
        var garments = Lay(Soiled(Jeans), Soiled(Socks));
        var (jeans, sock) = (garments[0].Require<FoldableBase>(), garments[1].Require<SockFoldable>());
        var folds = FoldController.Current!;
        Assert.Equal([sock], folds.GetFoldablesOfType<SockFoldable>());

        _hand.Take(ToolType.Ruler, jeans.Transform);
        _run.Step(2);
        var region = jeans.FirstActiveRegion!;
        // Aiming moves the pointer without pressing, so the queries can be compared before any
        // fold changes the regions.
        _hand.AimAt(region.Box.Bounds.Center);
        _run.Step();
        Assert.Equal((region, region, jeans), (folds.GetActiveRegionUnderMouse(), folds.GetActiveRegionNearMouse(), folds.GetFoldableUnderMouse()));
        Assert.True(folds.IsMouseOverAnyActiveRegion() && folds.IsMouseOverRegionOf(jeans) && !folds.IsMouseOverRegionOf(sock));

        // Just off the cloth only the slop still reaches the region.
        _hand.AimAt(Beside(region, 0.3f));
        _run.Step();
        // At 0.3 off the edge the exact query finds nothing while the near one still returns the
        // region, and TryFoldAtMouse below goes by the near one.
        Assert.Equal((null, region), (folds.GetActiveRegionUnderMouse(), folds.GetActiveRegionNearMouse()));
        Assert.False(folds.IsMouseOverAnyActiveRegion() || folds.IsMouseOverAnyFoldableOnTable());

        Assert.True(folds.TryFoldAtMouse());
        Assert.Equal(1, ((PantsFoldable)jeans).FoldsMade);
    }

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// Gives a point left of the region at its middle height: with a left edge at 2 and a distance
    /// of 0.3, x is 1.7.
    /// </summary>
    private static Vector2 Beside(FoldRegion region, float distance)
    {
        var box = region.Box.Bounds;
        return new Vector2(box.Left - distance, box.Center.Y);
    }

    /// <summary>
    /// Begins an order, carries each garment to the table and waits half a second for them to
    /// settle. The result keeps the order of the arguments, which callers rely on when they index
    /// it.
    /// </summary>
    private List<Pickupable> Lay(params ClothingItem[] items)
    {
        var garments = _run.Begin(items);
        foreach (var garment in garments)
            _hand.Carry(garment, Table);

        _run.RunFor(0.5f);
        return garments;
    }
}
