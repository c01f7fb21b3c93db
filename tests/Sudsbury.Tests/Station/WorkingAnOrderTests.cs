/*
 * Plays whole orders through the station, from the basket to the reward, mostly with a
 * StationWorker that drives a Hand. One test fixes the prices and checks the pay to the cent;
 * others drop garments in wrong places, press at random, enlarge the shop between orders or count
 * drips. Time is simulated, so waits are written as RunFor and RunUntil on the StationRun, and a
 * test must let things settle before it checks positions or counts.
 */
using static Sudsbury.Game.Station.ClothingItem.Type;
using static Sudsbury.Harness.StationRun;

namespace Sudsbury.Tests.Station;

public sealed class WorkingAnOrderTests
{
    /// <summary>
    /// The first test owns these in its panning cases and nothing in the others, and the same pay
    /// is expected either way.
    /// </summary>
    private static readonly string[] s_tables = ["LintRoller", "Iron"];

    [Theory]
    [InlineData(PointerKind.Mouse, false)]
    [InlineData(PointerKind.Touch, false)]
    [InlineData(PointerKind.Mouse, true)]
    [InlineData(PointerKind.Touch, true)]
    [InlineData(PointerKind.Pen, true)]
    public void AnOrderIsGradedAndPricedAsWorkedOutByHand(PointerKind pointer, bool hasToPan)
    {
        using var run = new StationRun(hasToPan ? s_tables : [], new EconomySO
        {
            TypeRewards = new Dictionary<ClothingItem.Type, int> { [Shirt] = 500, [Jeans] = 600, [Towel] = 350 },
            ConditionDifficulties = new Dictionary<ConditionType, float>
            {
                [ConditionType.Wrinkle] = 0.25f,
                [ConditionType.Lint] = 0.35f,
                [ConditionType.Stain] = 0.3f,
                [ConditionType.Wetness] = 0.1f,
            },
            SatisfactionDecayDefault = 0.25f,
            SatisfactionDecayBaseMultiplier = 1,
            TipBasePercent = 10,
            SatisfactionPayoutBands = [new(89, 0.8f), new(100, 1)],
        });
        var garments = run.Begin(
            Soiled(Shirt, 0.5f) with { OverrideWrinkle = 0.4f, OverrideLint = 5 },
            Soiled(Jeans, 0.3f) with { OverrideWetness = 0.5f },
            Soiled(Towel, 0.2f));
        var cloths = garments.ConvertAll(garment => garment.Require<ClothCondition>());
        // Without tools the lint and the creases stay on the shirt, and no tool cost enters the
        // sum below.
        var worker = new StationWorker(new Hand(run, pointer)) { UsesTools = false };

        worker.WorkUntil(() => cloths.TrueForAll(cloth => cloth is { OverallDirtiness: <= 0.01f, Wetness: <= 0.01f }));
        // Two garments are handed in and the third is held back, so that the order stays open
        // while satisfaction falls to exactly 85. Finishing at another percentage would change
        // both the tip and the band.
        worker.WorkUntil(() => run.Station.OutBasketZone.ItemCount == 2);
        run.RunUntil(() => run.Station.Satisfaction.CurrentPercent == 85, limitSeconds: 70);
        worker.FinishOrder();
        // The reward is pending until this call, so the cash has to be read after it.
        run.Station.ApplyPendingRewardToHud();

        // Each garment earns its type's price times 1 + the weighted amounts that the order asked for:
        //   shirt  500 x (1 + 0.25 x 0.4 creases + 0.35 x 5/25 lint + 0.3 x 0.5 stain) = 500 x 1.32 = 660
        //   jeans  600 x (1 + 0.1 x 0.5 wet + 0.3 x 0.3 stain)                           = 600 x 1.14 = 684
        //   towel  350 x (1 + 0.3 x 0.2 stain)                                           = 350 x 1.06 = 371, 1715 in all.
        // The tip starts at 75%; 85% is 10/25 of the way to 100%, so it is 10% x 0.4 = 4% of 1715 = 68.6, rounded 69.
        // 85% falls in the band up to 89%, which pays 0.8: 1715 x 0.8 = 1372 and 69 x 0.8 = 55.2, rounded 55. 1427 in all.
        // No tool has touched the shirt, so creases or lint are left, and 85% lies from 75% to 89%: good, with minor flaws.
        Assert.Equal(1427, SaveSystem.Data.CashCents);
        Assert.Equal(MinigameResult.GoodWithMinorFlaws, run.Station.LastMinigameResult);
    }

    [Theory]
    [InlineData(PointerKind.Mouse)]
    [InlineData(PointerKind.Touch)]
    public void WhereverAGarmentIsDroppedItEndsInAZoneAndTheOrderCanBeFinished(PointerKind pointer)
    {
        using var run = new StationRun(s_tables);
        var garments = run.Begin(Soiled(Shirt), Soiled(Towel), Soiled(Pants));
        var (station, hand) = (run.Station, new Hand(run, pointer));
        var worker = new StationWorker(hand);
        // The trousers fill the detailing table and the towel occupies a running washer, so both
        // places must refuse the shirt below.
        hand.Carry(garments[2], station.DetailingTableZone);
        hand.Carry(garments[1], station.WasherZone);
        worker.StartCycle(station.WasherAppliance);

        Assert.False(hand.TryCarry(garments[0], station.WasherZone));
        // A refused garment goes back to the zone it came from and is not left lying at the drop
        // point.
        Assert.Same(station.InBasketZone, garments[0].PlacedInZone);
        Assert.False(hand.TryCarry(garments[0], station.DetailingTableZone));
        Assert.Same(station.InBasketZone, garments[0].PlacedInZone);

        // Points with a negative coordinate lie off the screen. Tapping there with the shirt in
        // the hand must still return it to the basket.
        foreach (var outside in new Vector2[] { new(-300, 900), new(2500, 1400), new(900, -400), new(900, 1050) })
        {
            hand.PickUp(garments[0]);
            hand.Tap(outside);
            Assert.Same(station.InBasketZone, garments[0].PlacedInZone);
        }

        worker.WorkUntil(() => station.OutBasketZone.ItemCount == 3);
        // The tap is made during the delivery, when a garment already handed in must not be picked
        // up again.
        run.RunUntil(() => station.OutBasketZone.IsDelivering);
        hand.Tap(station.OutBasketZone.Items[^1].Transform);
        Assert.False(Pickupable.IsAnyHeld);
        run.RunUntil(() => !station.OutBasketZone.IsDelivering);
        Assert.True(station.HasPendingReward);
    }

    /// <summary>
    /// The seed fixes the dice, so a row plays the same moves on every run and a failure can be
    /// repeated.
    /// </summary>
    [Theory]
    [InlineData(PointerKind.Mouse, 1)]
    [InlineData(PointerKind.Touch, 4)]
    public void FranticPlayLeavesEveryGarmentWholeAndWhereItsZoneIs(PointerKind pointer, int seed)
    {
        using var run = new StationRun([.. s_tables, "WasherAutoLid", "FoldingTable2"]);
        run.Begin(Soiled(Shirt), Soiled(Towel), Soiled(Pants), Soiled(Hoodie), Soiled(Jeans), Soiled(Shorts));
        var (station, hand, dice) = (run.Station, new Hand(run, pointer), new Random(seed));
        // The out basket is left out of the targets, so that no garment is aimed at it and the six
        // stay in play.
        var targets = station.Object.GetAllInChildren<Collider>().FindAll(target => target.Get<OutBasketZone>() is null);
        for (var i = 0; i < 500; i++)
        {
            var target = Camera.Main.WorldToScreen(targets[dice.Next(targets.Count)].Bounds.Center);
            hand.MoveTo(Screen.Bounds.Clamp(target), pixelsPerFrame: 900);
            (hand.IsDown ? (Action)hand.Release : hand.Press)();
            run.Step(dice.Next(4));
        }

        hand.MoveTo(Screen.Center);
        // The button may be up or down after 500 passes, and a garment may still be held by then.
        // Release, drop and one second of play bring everything to rest before the checks.
        hand.Release();
        Pickupable.TryDropHeld();
        run.RunFor(1);

        Assert.All(station.Items.Select(item => item.Pickupable), garment =>
        {
            // Single fails on none as well as on two, so a garment can be neither lost nor listed
            // in two zones.
            var zone = Assert.Single(station.TrackedZones, zone => zone.Items.Contains(garment));
            Assert.True(zone.Require<Collider>().Contains(garment.Transform.Position));
            Assert.Equal(zone.ScaleFactor, garment.Transform.LocalScale.X, 1e-3f);
            Assert.True(garment.GetEffectiveSortingOrder() < SortingOrders.BasketFront);
            Assert.True(zone is not HorizontalZone || garment.Transform.LocalRotation == 0);
        });
        // The order must still be playable to its end after the random presses.
        new StationWorker(hand).FinishOrder();
    }

    [Fact]
    public void AfterTheShopGrowsTheNextOrderStillFindsItsBasketsAndTakesSeveralLoads()
    {
        using var run = new StationRun();
        var worker = new StationWorker(new Hand(run));
        // The first order is finished before anything is bought, so the second one meets a station
        // that has changed since its zones were last used.
        run.Begin(Soiled(Shirt));
        worker.FinishOrder();

        foreach (var item in s_tables.Append("FoldingTable2"))
            Buy(item);

        // Eight garments are more than one load, so the worker has to come back to the basket for
        // the rest.
        run.Begin([.. new[] { Shirt, Socks, Socks, Towel, Hoodie, Bra, Jeans, Suit }.Select(kind => Soiled(kind, 0.6f))]);
        worker.FinishOrder();

        Assert.Equal(0, run.Station.OutBasketZone.Transform.LocalPosition.X);
        Assert.NotEqual(MinigameResult.LightlyDamaged, run.Station.LastMinigameResult);
    }

    [Fact]
    public void WetLaundryDripsWithinItsBudgetAndEveryDripEnds()
    {
        using var run = new StationRun();
        var garments = run.Begin([.. Enumerable.Repeat(Soiled(Towel) with { OverrideWetness = 1 }, 6)]);
        var most = 0;
        // The count is taken after every step, because a peak between two later looks would be
        // missed.
        run.Stepped += () => most = Math.Max(most, Stage.FindAll<WetDripVfx>().Count);
        run.RunFor(1);
        // Equality shows that six soaked towels reach the limit of 12 as well as keep to it.
        Assert.Equal(12, most);

        // Drying the towels stops new drips, and one second is enough for those already falling to
        // end.
        garments.ForEach(garment => garment.Require<ClothCondition>().Wetness = 0);
        run.RunFor(1);
        Assert.Empty(Stage.FindAll<WetDripVfx>());
    }
}
