/*
 * Exercises the placement zones, from rows, piles, anchors and slots to the basket for finished
 * orders, on a bare stage. Tests build a zone with the floor bench, fill it through TryPlace and
 * compare positions, sorting orders or counts. Placed garments travel to their spots over several
 * frames, so tests that check a position, angle or scale first let the run go on for a moment,
 * while sorting orders in a row can be read at once.
 */
using static Sudsbury.Tests.Floor.FloorBench;

namespace Sudsbury.Tests.Floor;

public sealed class ZoneTests : IDisposable
{
    private readonly HeadlessRun _run = new();

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// Four items have three gaps. Width 0 sets no limit and leaves them one unit apart, from -1.5
    /// to 1.5; width 2 squeezes them to run from -1 to 1. Distributing over 6 gives each item a
    /// share of 1.5 and puts it in the middle of that share, so the first stands at -3 + 0.75 =
    /// -2.25.
    /// </summary>
    [Theory]
    [InlineData(0, false, -1.5f)]
    [InlineData(2, false, -1)]
    [InlineData(6, true, -2.25f)]
    public void ARowOfFourIsCentredAndSqueezedOrSpreadToItsWidth(float width, bool distribute, float first)
    {
        var row = Zone(0, new HorizontalZone { AcceptableTags = Laundry, MaxSpreadWidth = width, DistributeAcrossSpread = distribute });
        Pickupable[] items = [row.Filled(), row.Filled(), row.Filled(), row.Filled()];
        _run.RunFor(0.3f);

        Assert.Equal([first, first / 3, -first / 3, -first], items.Select(item => item.Transform.Position.X), Calc.NearlyEqual);
    }

    [Fact]
    public void ARowDrawsEachItemOverTheOneBeforeItAndClosesUpItsOrdersWhenOneLeaves()
    {
        var row = Row(0);
        Pickupable[] items = [row.Filled(), row.Filled(), row.Filled()];
        Assert.Equal([10, 11, 12], items.Select(item => item.GetEffectiveSortingOrder()));

        // The item that leaves gets its ordinary clothing order back, and the other two move down
        // from 11 and 12 to 10 and 11, leaving no gap.
        row.Remove(items[0]);
        Assert.Equal([SortingOrders.Clothing, 10, 11], items.Select(item => item.GetEffectiveSortingOrder()));
    }

    [Fact]
    public void GarmentsTossedOntoAPileTogetherAllLandInItAndStayOnTheirSpotsWhenOneLeaves()
    {
        var spot = new Vector2(0.5f, 0.25f);
        // With a radius of zero every garment must land exactly on the spot, so any drift shows up
        // as a wrong position.
        var pile = Zone(0, new LayeredZone { AcceptableTags = Laundry, ScaleFactor = 0.5f, PlacementCenter = spot, RadiusRange = Vector2.Zero });
        Pickupable[] items = [pile.Filled(), pile.Filled(), pile.Filled()];
        _run.RunFor(0.5f);
        pile.Remove(items[0]);
        _run.RunFor(0.5f);

        Assert.All(items[1..], item => Assert.Equal((new Vector2(0.5f), spot), (item.Transform.LocalScale, item.Transform.Position)));
    }

    [Fact]
    public void AGarmentOnAPileLeansOutwardsFromTheMiddle()
    {
        var pile = Zone(0, new LayeredZone { AcceptableTags = Laundry, RadiusRange = new Vector2(0.5f), FanDegrees = 40 });
        Pickupable[] items = [pile.Filled(), pile.Filled(), pile.Filled()];
        _run.RunFor(0.5f);

        // The lean is proportional to the distance from the middle: a garment at x = 0.5 turns by
        // -20 degrees and one at -0.5 by 20, which together make the fan of 40.
        Assert.All(items, item => Assert.Equal(-40 * item.Transform.Position.X, item.Transform.LocalRotation, 0.01f));
        // Garments straight above or below the middle have x = 0 and would satisfy the check above
        // without leaning, so at least one has to be visibly turned.
        Assert.Contains(items, item => MathF.Abs(item.Transform.LocalRotation) > 1);
    }

    /// <summary>
    /// The layers stand at y = 1 with order 10 and at y = -1 with order 0. Halfway between them
    /// gives 5; beyond either end the result stops one short of that layer's order, at 9 or 1, so
    /// the item stays between the two.
    /// </summary>
    [Theory]
    [InlineData(0, 5)]
    [InlineData(2, 9)]
    [InlineData(-2, 1)]
    public void APileDrawsAnItemBetweenItsLayers(float height, int order)
    {
        static SpriteRenderer Layer(float y, int order) =>
            new SceneObject("Layer") { Transform = { Position = new Vector2(0, y) } }.Add(new SpriteRenderer { SortingOrder = order });

        var pile = Zone(0, new LayeredZone { AcceptableTags = Laundry, Layers = [Layer(1, 10), Layer(-1, 0)] });
        Assert.Equal(order, pile.ComputeGapSortOrder(height));
    }

    [Fact]
    public void ATableTakesTheLastTierOwnedAndAClearedSaveTakesItBack()
    {
        // The last tier holds less than the one before it, 3 against 4, which tells taking the
        // last owned tier apart from taking the largest.
        var (longer, longest) = (GameContent.Shipped.Get<ShopItemSO>("DetailingTable2"), GameContent.Shipped.Get<ShopItemSO>("DetailingTable3"));
        var table = Row(0);
        var upgrade = table.Object.Add(new TableCapacityUpgrade(table,
        [
            new() { Capacity = 2 }, new() { RequiredItem = longer, Capacity = 4 }, new() { RequiredItem = longest, Capacity = 3 },
        ]));
        var shelf = new SceneObject("Shelf").Add(new ObjectUnlocker(longer)).Object;
        (int, bool, bool) Floor() => (table.MaxCapacity, upgrade.HasLargerCapacityTier, shelf.IsActiveSelf);

        Assert.Equal((2, true, false), Floor());
        SaveSystem.MarkOwned(longer);
        // The remaining tier holds 3, fewer than the present 4, so no larger tier is reported
        // although one is still unowned.
        Assert.Equal((4, false, true), Floor());
        SaveSystem.MarkOwned(longest);
        Assert.Equal((3, false, true), Floor());
        SaveSystem.ClearAll();
        Assert.Equal((2, true, false), Floor());
    }

    [Fact]
    public void AnchorsAreTakenLowestFirstAndAnItemOfferedAgainKeepsItsOwn()
    {
        var anchors = Enumerable.Range(0, 3).Select(x => Square("Anchor", x, 0.1f).Transform);
        var zone = Zone(0, new AnchoredZone([.. anchors]) { AcceptableTags = Laundry, PlacedSortingOrder = 20 });
        Pickupable[] items = [zone.Filled(), zone.Filled(), zone.Filled()];
        var late = Item();
        Assert.False(zone.TryPlace(late));

        // This frees the anchor at x = 1. The first garment, offered again, is accepted but stays
        // at x = 0, so the late one gets the free anchor, with order 20 + 1.
        zone.Remove(items[1]);
        Assert.True(zone.TryPlace(items[0]));
        Assert.True(zone.TryPlace(late));
        _run.RunFor(0.4f);
        Assert.Equal((1, 21), (late.Transform.Position.X, late.GetEffectiveSortingOrder()));
    }

    [Fact]
    public void ASlotHidesItsItemBehindAStandInAndGivesItBackOnAPress()
    {
        var proxy = new SceneObject("Stand-in");
        // The slot lies at x = 3, well away from the zone's own square, so the later click can
        // reach the slot's collider and nothing else of the zone.
        var zone = Zone(0, new SlottedZone([new(Square("Slot", 3, 1).Require<Collider>(), proxy)]) { AcceptableTags = Laundry });
        var item = zone.Filled();
        _run.RunFor(0.4f);
        Assert.True(proxy.IsActive);
        Assert.Equal(Vector2.Zero, item.Transform.LocalScale);

        _run.Click(Camera.Main.WorldToScreen(new Vector2(3, 0)));
        _run.RunFor(0.4f);
        // Hiding shrank the garment to nothing, so giving it back must restore its full scale and
        // opacity as well as put it in the hand.
        Assert.True(item.IsHeld && !proxy.IsActive);
        Assert.Equal((Vector2.One, 1), (item.Transform.LocalScale, item.Require<SpriteRenderer>().Color.A));
    }

    [Fact]
    public void TheTakenSlotsAreCountedInSlotOrderPastTheFreeOnes()
    {
        SlottedZone.Slot[] slots = [.. Enumerable.Range(0, 3).Select(x => new SlottedZone.Slot(Square("Slot", x, 0.5f).Require<Collider>(), new("Stand-in")))];
        var zone = Zone(0, new SlottedZone(slots) { AcceptableTags = Laundry });
        Pickupable[] items = [zone.Filled(), zone.Filled(), zone.Filled()];
        // Slots 0 and 2 stay taken. Counting the taken ones gives 0 for the first and 2 for the
        // second; a count past the last, or a negative one, gives -1, and the getters then return
        // null.
        zone.Remove(items[1]);

        Assert.Equal(2, zone.OccupiedCount);
        Assert.Equal([0, 2, -1, -1], new[] { 0, 1, 2, -1 }.Select(zone.SlotIndexForCompact));
        Assert.Equal((items[2], items[2].Object, slots[2].Proxy), (zone.GetRealItem(1), zone.GetRealObject(1), zone.GetProxy(1)));
        Assert.Equal((null, null, null), (zone.GetRealItem(2), zone.GetRealObject(-1), zone.GetProxy(5)));
    }

    [Fact]
    public void TheOutBasketCountsAPairAsTwoAndWaitsAMomentBeforeItLeaves()
    {
        var order = new OrderOfThree();
        var basket = Zone(0, new OutBasketZone { AcceptableTags = Laundry, Order = order });
        // The order needs three. A pair counts as two, so the next garment completes it, but that
        // one is taken out again before any time passes and nothing may be handed in.
        basket.Filled().LogicalItemCount = 2;
        basket.Remove(basket.Filled());
        _run.RunFor(2);
        Assert.Equal(0, order.HandIns);

        // Back at three, the basket is left alone for two seconds: it hands in once and ends up
        // where it began.
        basket.Filled();
        _run.RunFor(2);
        Assert.Equal(1, order.HandIns);
        Assert.Equal(Vector2.Zero, basket.Transform.Position);
    }

    private sealed class OrderOfThree : IOrderInProgress
    {
        public int NumItems => 3;

        public int HandIns { get; private set; }

        /// <summary>
        /// Counts the call and reports completion at once, so the basket can carry on without a
        /// real order's closing steps.
        /// </summary>
        public void Deactivate(Action? onComplete)
        {
            HandIns++;
            onComplete?.Invoke();
        }
    }
}
