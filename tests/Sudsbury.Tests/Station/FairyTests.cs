/*
 * Drives the fairy helper through whole station runs and checks that no garment is lost, faded or
 * left shrunk by her work. The first test mixes random player grabs with all tools and switches
 * her off at intervals; two more interrupt her at a chosen moment, with a garment in the air and
 * with the dryer lid shut on her cast. The theory skips her flight and asks the route finder
 * directly which zone a towel should go to next. Switching goes through AutomationSettings, and
 * simulated time advances when a test runs the StationRun.
 */
using static Sudsbury.Game.Floor.ClothCondition.StainType;
using static Sudsbury.Game.Station.ClothingItem.Type;
using static Sudsbury.Harness.StationRun;

namespace Sudsbury.Tests.Station;

public sealed class FairyTests
{
    /// <summary>
    /// Passed to AutomationSettings to switch her off and on in mid-run; she still has to be among
    /// the items owned by the run.
    /// </summary>
    private static ShopItemSO FairySwitch => GameContent.Shipped.Get<ShopItemSO>("Fairy");

    /// <summary>
    /// The fairy, the automated tools and a player who grabs what they like all reach for the same garments. Switching the fairy
    /// off now and then catches her with a garment in the air.
    /// </summary>
    [Fact]
    public void WithEverythingAutomatedAPlayerGrabbingAtRandomLosesNoGarment()
    {
        using var run = new StationRun(Everything);
        var hand = new Hand(run);
        // A fixed seed repeats the same choices on each run, so a lost garment can be reproduced.
        // Adding or reordering a call to random changes the whole sequence after it.
        var random = new Random(6);
        var station = run.Station;
        var fairy = run.Find<FairyHelper>();
        var tools = Stage.FindAll<AutoToolUpgrade>().ConvertAll(upgrade => upgrade.Require<DraggableTool>());
        run.Begin(
            Soiled(Shirt) with { OverrideLint = 6, OverrideStickers = 1, OverrideWrinkle = 0.4f, OverrideDamage = 0.3f },
            Soiled(Socks), Soiled(Socks), Soiled(Jeans, stain: ClothCondition.StainType.Grass), Soiled(Bra), Soiled(Towel) with { OverrideWetness = 0.6f },
            Soiled(Suit) with { OverrideWrinkle = 0.3f });

        // The loop may end before 60 steps, since the station can finish the order and go inactive
        // while garments are still being handled.
        for (var step = 0; step < 60 && station.IsActive; step++)
        {
            // Of ten equally likely values, 0 to 4 reach for a garment, 5 to 7 for a tool, 8
            // presses a start button and 9 switches the fairy off and on.
            switch (random.Next(10))
            {
                case < 5:
                    // The result is ignored on purpose: a garment may be locked in a machine or
                    // otherwise out of reach, and the step then simply goes on with whatever the
                    // hand holds.
                    hand.TryPickUp(station.Items[random.Next(station.Items.Count)].Pickupable);
                    break;
                case < 8:
                    // One already at work in the background is left to it.
                    if (tools[random.Next(tools.Count)] is { Pickupable.IsHeld: false } idle)
                        hand.TryPickUp(idle.Pickupable);
                    break;
                case 8:
                    hand.Tap(random.Next(2) == 0 ? station.WasherAppliance.StartButton.Transform : station.DryerAppliance.StartButton.Transform);
                    break;
                default:
                    // A garment that she has just set down may still be fading in.
                    AutomationSettings.SetEnabled(FairySwitch, false);
                    // Waiting out the fade matters because the check below demands an alpha of
                    // exactly 1.
                    run.RunFor(fairy.AppearDuration);
                    AssertEveryGarmentLiesInAZoneWhole(station);
                    AutomationSettings.SetEnabled(FairySwitch, true);
                    break;
            }

            // What the hand came away with may not be what it went for: the fairy may have set a garment down on the spot.
            if (Pickupable.CurrentlyHeld?.Get<DraggableTool>() is { IsAutoActive: false } tool)
                hand.PutBack(tool);
            else if (Pickupable.CurrentlyHeld is { } garment && garment.Get<ClothCondition>() is not null)
                DropAnywhere(garment);

            // Up to two seconds pass between steps, so the next grab can land at any stage of the
            // fairy's or a tool's work.
            run.RunFor(random.NextSingle() * 2);
        }

        // Garments being carried or worked on lie in no zone, so the final check has to wait until
        // she and the tools are idle, and then for the last fade.
        run.RunUntil(() => !fairy.IsWorking && !tools.Exists(tool => tool.IsAutoActive), limitSeconds: 60);
        run.RunFor(fairy.AppearDuration);
        AssertEveryGarmentLiesInAZoneWhole(station);

        // Only the hand has to be empty afterwards. The zone is picked at random and may not be
        // one that takes the garment, so where it ends up is left to the check of all garments.
        void DropAnywhere(Pickupable garment)
        {
            var zone = station.TrackedZones[random.Next(station.TrackedZones.Count)];
            hand.DropAt(() => zone.Transform.Position);
            Assert.False(garment.IsHeld, $"{garment.Name} would not leave the hand over {zone.Name}.");
        }
    }

    [Fact]
    public void SwitchedOffWithAGarmentInTheAirSheLeavesItWholeInTheInBasket()
    {
        using var run = new StationRun(["Fairy"]);
        var towel = run.Begin(Soiled(Towel))[0];
        // Having no zone is the sign that she has lifted the towel out of the in-basket.
        run.RunUntil(() => towel.PlacedInZone is null, limitSeconds: 10);

        // No frame runs between the switch and the asserts, so she must stop, hide and return the
        // towel within the call itself.
        AutomationSettings.SetEnabled(FairySwitch, false);
        Assert.False(run.Find<FairyHelper>().IsWorking || run.Find<FairyBody>().IsShown);
        Assert.Equal(run.Station.InBasketZone, towel.PlacedInZone);
        // Alpha and scale are both compared with their resting values, because an interrupted
        // vanishing act could leave either one halfway.
        Assert.Equal((1, new Vector2(run.Station.InBasketZone.ScaleFactor)), (towel.Require<SpriteRenderer>().Color.A, towel.Transform.LocalScale));

        // The extra seconds would expose a leftover animation or job that still moves the towel
        // after she is switched off.
        run.RunFor(5);
        Assert.Equal(run.Station.InBasketZone, towel.PlacedInZone);
        Assert.True(new Hand(run).TryPickUp(towel));
    }

    /// <summary>The player shuts the dryer while she is making a dry towel vanish out of it, bound for the out-basket.</summary>
    [Fact]
    public void ALidShutWhileSheCastsKeepsTheGarmentInTheDrum()
    {
        using var run = new StationRun(["Fairy"]);
        var station = run.Station;
        var dryer = station.DryerAppliance;
        // She is kept off during the setup, or she could take the towel from the in-basket before
        // it is moved to the dryer by hand.
        AutomationSettings.SetEnabled(FairySwitch, false);
        var towel = run.Begin(Soiled(Towel, level: 0))[0];
        station.InBasketZone.Remove(towel);
        Assert.True(station.DryerZone.TryPlace(towel));
        AutomationSettings.SetEnabled(FairySwitch, true);

        var hand = new Hand(run);
        // The pointer waits over the lid beforehand, so the tap can follow at once when the fade
        // begins instead of crossing the screen while she finishes.
        hand.MoveTo(() => dryer.LidTapTarget.Position);
        // An alpha below 1 shows that her cast has begun while the towel still belongs to the
        // drum.
        run.RunUntil(() => towel.Require<SpriteRenderer>().Color.A < 1, limitSeconds: 10);
        hand.Tap();
        Assert.True(station.DryerZone.IsLocked);

        run.RunUntil(() => !run.Find<FairyHelper>().IsWorking, limitSeconds: 10);
        // The zone's own list and the towel's reference to its zone are checked separately, since
        // an aborted move could update one without the other.
        Assert.Equal(station.DryerZone, towel.PlacedInZone);
        Assert.Contains(towel, station.DryerZone.Items);
        Assert.Equal((1, new Vector2(station.DryerZone.ScaleFactor)), (towel.Require<SpriteRenderer>().Color.A, towel.Transform.LocalScale));
    }

    /// <summary>A towel, with the tools named, lying in one zone: where she takes it, if anywhere.</summary>
    [Theory]
    [InlineData("", "In-basket", Normal, 0.3f, 0, 0, 0, false, "Washer drum")]
    [InlineData("", "In-basket", Normal, 0.3f, 0, 0, 5, false, "Washer drum")]
    [InlineData("LintRoller", "In-basket", Normal, 0.3f, 0, 0, 5, false, "Detailing table")]
    [InlineData("BakingSoda", "In-basket", Grease, 0.3f, 0, 0, 0, false, "Detailing table")]
    [InlineData("", "Washer drum", Normal, 0.04f, 0.3f, 0, 0, true, "Dryer drum")]
    [InlineData("", "Washer drum", Normal, 0.3f, 0.3f, 0, 0, true, null)]
    [InlineData("", "Dryer drum", Normal, 0, 0, 0, 0, true, "Out-basket")]
    [InlineData("", "Dryer drum", Normal, 0, 0.03f, 0, 0, true, null)]
    [InlineData("Iron", "Dryer drum", Normal, 0, 0, 0.5f, 0, true, "Folding table")]
    [InlineData("Ruler", "Dryer drum", Normal, 0, 0, 0, 0, true, "Folding table")]
    [InlineData("", "Dryer drum", Normal, 0.03f, 0, 0, 0, true, "Out-basket")]
    [InlineData("", "Dryer drum", Grass, 0.03f, 0, 0, 0, true, null)]
    public void SheTakesAGarmentToTheNextPlaceThatHasWorkForIt(
        string owned, string from, ClothCondition.StainType stain, float level, float wetness, float wrinkle, int lint, bool isWashed, string? to)
    {
        // An empty name stands for no extra tool, so it must not be passed on as an item to own.
        using var run = new StationRun(owned.Length > 0 ? ["Fairy", owned] : ["Fairy"]);
        var station = run.Station;
        var towel = run.Begin(Soiled(Towel, level, stain) with { OverrideWetness = wetness, OverrideWrinkle = wrinkle, OverrideLint = lint })[0];
        if (isWashed)
            towel.Require<GameplayTagContainer>().AddTag(GarmentTags.Washed);

        // Single fails the test if a zone is renamed or two share a name, rather than quietly
        // testing the wrong place.
        var source = station.TrackedZones.Single(zone => zone.Name == from);
        if (source != station.InBasketZone)
        {
            station.InBasketZone.Remove(towel);
            Assert.True(source.TryPlace(towel));
        }

        // No job gives null, which matches the rows that expect her to leave the towel alone. A
        // washed, dry towel at level 0.03 goes from the dryer to the out-basket if the stain is
        // Normal but stays put if it is Grass; a wetness of 0.03 also keeps it in the drum.
        var job = new FairyRoutes(station, GameContent.Shipped.Shop).FindJob(run.Find<FairyHelper>());
        Assert.Equal(to, job?.To.Name);
    }

    /// <summary>
    /// Call this only when nothing is in the air or fading: a garment needs a zone, an active
    /// object, full alpha and a scale above 0.5.
    /// </summary>
    private static void AssertEveryGarmentLiesInAZoneWhole(MinigameManager station)
    {
        foreach (var garment in station.Items.Select(item => item.Pickupable))
        {
            // A sock tucked into its partner travels with it.
            var lying = garment.Get<SockFoldable>()?.Holder?.Require<Pickupable>() ?? garment;
            // Only the zone is looked up through the holder. Visibility and scale are still
            // demanded of the tucked sock itself.
            Assert.True(lying.PlacedInZone is not null, $"{garment.Name} lies in no zone.");
            Assert.True(garment.Object.IsActive && garment.Require<SpriteRenderer>().Color.A == 1, $"{garment.Name} cannot be seen: {garment.Object.IsActive} {garment.Require<SpriteRenderer>().Color.A} in {lying.PlacedInZone?.Name} tweening {Tween.IsAnyRunningOn(garment.Require<SpriteRenderer>())}.");
            Assert.True(garment.Transform.LocalScale.X > 0.5f, $"{garment.Name} is shrunk to {garment.Transform.LocalScale.X}.");
        }
    }
}
