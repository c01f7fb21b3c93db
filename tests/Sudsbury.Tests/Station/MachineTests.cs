/*
 * Runs the washer and dryer by hand and checks what a cycle does to a garment, how lids and
 * settings hold a machine back, and what happens when a cycle is cut short. Load puts one garment
 * into a machine, the worker starts and finishes cycles, and results are compared with the shipped
 * station tuning, so most expectations follow changes to the balance. One test adds tutorials to
 * see a beginner held to the start button, and the last checks the content rule without running a
 * cycle.
 */
using static Sudsbury.Game.Floor.ClothCondition;
using static Sudsbury.Game.Station.ClothingItem.Type;
using static Sudsbury.Harness.StationRun;

namespace Sudsbury.Tests.Station;

public sealed class MachineTests : IDisposable
{
    private readonly StationRun _run = new();
    private readonly Hand _hand;
    private readonly StationWorker _worker;

    /// <summary>
    /// The worker acts through the same hand as the tests, so both agree on what is being held.
    /// </summary>
    public MachineTests() => _worker = new StationWorker(_hand = new Hand(_run));

    private static StationSO Tuning => GameContent.Shipped.Get<StationSO>("Station");

    private Washer Washer => _run.Station.WasherAppliance;

    private Dryer Dryer => _run.Station.DryerAppliance;

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// The bonus shifts both ends of the tuned base range: two matching doses give 0.5, one gives
    /// 0.25, and three doses of the wrong kind give 0.
    /// </summary>
    [Theory]
    [InlineData(StainType.Normal, DetergentType.Dirt, 2, 0.5f)]
    [InlineData(StainType.Grass, DetergentType.Grass, 1, 0.25f)]
    [InlineData(StainType.Blood, DetergentType.Grease, 3, 0)]
    public void EachDoseHelpsAgainstItsOwnStainForOneCycle(StainType stain, DetergentType detergent, int doses, float bonus)
    {
        var cloth = Load(Washer, Soiled(Shirt, 1, stain));
        for (var i = 0; i < doses; i++)
            Washer.AddDetergent(detergent);

        _worker.StartCycle(Washer);
        // A dose added after the start must be turned away, so the count below stays at what was
        // loaded before.
        Washer.AddDetergent(detergent);
        Assert.Equal(doses, Washer.DetergentsUsed.Count);
        _run.RunUntil(() => Washer.CycleProgress > 0.5f);
        var halfway = cloth.GetStain(stain);
        _worker.FinishCycle(Washer);

        var range = Tuning.Washer.GetBaseRangeFor(stain);
        // The stain began at 1, so 1 minus what is left is the amount removed.
        Assert.InRange(1 - cloth.GetStain(stain), range.X + bonus, range.Y + bonus);
        // The level must fall during the cycle and not jump at its end: halfway it is below 0.99
        // yet at least 0.01 above the final value.
        Assert.InRange(halfway, cloth.GetStain(stain) + 0.01f, 0.99f);
        Assert.InRange(cloth.Wetness, Tuning.Washer.WetnessAddRange.X, Tuning.Washer.WetnessAddRange.Y);
        Assert.Equal([GarmentTags.Clothing, GarmentTags.Washed, GarmentTags.DetergentUsed], cloth.Require<GameplayTagContainer>().Tags);
        Assert.Empty(Washer.DetergentsUsed);
    }

    [Fact]
    public void AHotterSettingHasToBeBoughtAndTwoSheetsTakeAllLintAndTheCreasing()
    {
        var cloth = Load(Dryer, Soiled(Towel) with { OverrideWetness = 1, OverrideLint = 12, OverrideWrinkle = 0.5f });
        _hand.Tap(Dryer.SettingButtons[1].Transform);
        // Without the upgrade a tap on the second setting leaves the first one active.
        Assert.Equal(0, Dryer.ActiveSettingIndex);

        Buy("DryerMedium");
        _hand.Tap(Dryer.SettingButtons[1].Transform);
        Dryer.AddSheet();
        // Sheets act as soon as they are added: of 12 bits of lint some remain after the first,
        // none after the second, before any cycle has run.
        Assert.True(cloth.HasLint);
        Dryer.AddSheet();
        Assert.False(cloth.HasLint);
        _worker.RunCycle(Dryer);

        var medium = Tuning.Dryer.Settings[1];
        Assert.Equal(1 - medium.WetnessRemoved, cloth.Wetness, 1e-4f);
        // The garment started at 0.5, so 0.3 is what is left once the sheets have taken 0.2; the
        // medium heat then adds creasing of its own.
        Assert.InRange(cloth.Wrinkle, 0.3f + medium.WrinkleAddRange.X, 0.3f + medium.WrinkleAddRange.Y);
        Assert.Equal(
            [GarmentTags.Clothing, GarmentTags.DryerSheetUsed, GarmentTags.DryerHighHeat], cloth.Require<GameplayTagContainer>().Tags);
        Assert.Equal(0, Dryer.SheetsUsed);
    }

    [Fact]
    public void AManualLidMustBeShutAndHoldsBackTheEndOfEachCycleUntilItIsOpened()
    {
        var cloth = Load(Washer, Soiled(Suit));
        List<string> events = [];
        Washer.OnOpenedForLoading += () => events.Add("opened");
        Washer.OnCycleFinished += () => events.Add("finished");

        // The lid is still open after loading, so this tap must not start the washer.
        _hand.Tap(Washer.StartButton.Transform);
        Assert.False(Washer.IsRunning);

        _worker.StartCycle(Washer);
        _run.RunUntil(() => !Washer.IsRunning);
        // The cycle is over, but both events wait for the lid, and until then the suit cannot be
        // taken out.
        Assert.Empty(events);
        Assert.False(_hand.TryPickUp(cloth.Require<Pickupable>()));

        // A second cycle with the lid still shut owes an event of its own.
        _worker.StartCycle(Washer);
        _run.RunUntil(() => !Washer.IsRunning);
        Assert.Empty(events);

        _worker.FinishCycle(Washer);
        // Opening the lid once pays off both cycles: a single opened event comes first, then one
        // finished event for each.
        Assert.Equal(["opened", "finished", "finished"], events);
        Assert.Equal(1, cloth.Damage);
        Assert.Equal(0, Washer.Transform.LocalRotation);
    }

    [Fact]
    public void AnAutomaticLidSwitchedOffInMidCycleStaysShutUntilItIsSwitchedOnAgain()
    {
        var upgrade = Tuning.Washer.AutoLidUpgrade!;
        Buy(upgrade.Name);
        Load(Washer, Soiled(Shirt));
        _hand.Tap(Washer.StartButton.Transform);
        AutomationSettings.SetEnabled(upgrade, false);
        _run.RunUntil(() => !Washer.IsRunning);
        // Switching the upgrade off in mid-cycle hands the lid back to the player, even though the
        // cycle began with it automatic.
        Assert.True(Washer.NeedsLidOpenedByHand);

        AutomationSettings.SetEnabled(upgrade, true);
        // No tap is made here; the lid has to open by itself within a second of the upgrade coming
        // back on.
        _run.RunUntil(() => Washer.IsOpenForLoading, limitSeconds: 1);
    }

    [Fact]
    public void AMachineSwitchedOffInMidCycleComesBackIdleAndUnlocked()
    {
        Load(Washer, Soiled(Shirt));
        var restingPlace = Washer.Transform.LocalPosition;
        _worker.StartCycle(Washer);
        _run.RunFor(1.05f);

        // Turning the object off and on with no frame between them must drop the running cycle,
        // free the drum and put the machine back in its resting place.
        Washer.Object.SetActive(false);
        Washer.Object.SetActive(true);
        _run.RunFor(1);

        Assert.True(Washer.IsOpenForLoading && !Washer.PlacementZone.IsLocked);
        Assert.Equal(restingPlace, Washer.Transform.LocalPosition);
        // An aborted cycle must not leave the order impossible to complete.
        _worker.FinishOrder();
    }

    [Fact]
    public void ABeginnerIsHeldToTheStartButtonUntilTheLaundryHasHadAnotherGo()
    {
        var tutorials = TutorialBuilder.Build(null, GameContent.Shipped.All<TutorialSO>());
        // A stain and a wetness of 1 are too much for one cycle, so each machine leaves the shirt
        // unfinished and brings up its beginner's tutorial.
        var garments = _run.Begin(Soiled(Shirt, 1) with { OverrideWetness = 1 }, Soiled(Towel));
        foreach (var (machine, beat) in new (ApplianceBase, TutorialManager.TutorialId)[]
        {
            (Washer, TutorialManager.TutorialId.WasherDirtyAfterCycleBeginner),
            (Dryer, TutorialManager.TutorialId.DryerWetAfterCycleBeginner),
        })
        {
            _hand.Carry(garments[0], machine.PlacementZone);
            _worker.StartCycle(machine);
            // The towel is in the hand when the tutorial appears, which tests that a garment
            // already held is also barred from the other machine and goes back to the in-basket.
            _hand.PickUp(garments[1]);
            _run.RunUntil(() => !machine.IsRunning);
            Assert.Equal((beat, machine.StartButton.Transform), (tutorials.CurrentTutorialId, tutorials.FocusBox.Target));
            _hand.DropAt(() => (machine == Washer ? Dryer.PlacementZone : Washer.PlacementZone).Transform.Position);
            Assert.Same(_run.Station.InBasketZone, garments[1].PlacedInZone);
            Assert.False(_hand.TryPickUp(garments[1]));

            _worker.StartCycle(machine);
            // Pressing start is what lifts the hold, before the second cycle has done anything;
            // the same tutorial must not return when it ends.
            Assert.Null(tutorials.CurrentTutorialId);
            _worker.FinishCycle(machine);
            Assert.NotEqual(beat, tutorials.CurrentTutorialId);
        }
    }

    [Fact]
    public void TheContentCheckWantsADrumInEachMachineAndAHeatInTheDryer()
    {
        var station = new StationSO
        {
            Washer = Tuning.Washer with { Drum = [] },
            Dryer = Tuning.Dryer with { Drum = [], Settings = [] },
            DetailingTable = [],
            FoldingTable = [],
        };

        // The three faults are the washer's drum, the dryer's drum and the dryer's settings. The
        // empty tables are not counted.
        Assert.Equal(3, StationRule.FaultsOf(station).Count());
        Assert.Empty(StationRule.FaultsOf(Tuning));
    }

    /// <summary>
    /// Begins a new order with just this garment and carries it into the drum, leaving the lid as
    /// it is.
    /// </summary>
    private ClothCondition Load(ApplianceBase machine, ClothingItem item)
    {
        var garment = _run.Begin(item)[0];
        _hand.Carry(garment, machine.PlacementZone);
        return garment.Require<ClothCondition>();
    }
}
