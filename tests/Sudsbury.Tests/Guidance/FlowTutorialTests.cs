/*
 * Plays laundry at a station with a scripted Hand and checks which tutorial note comes up, what it
 * points at and when it leaves. The run, the hand and the tutorial manager are shared by the
 * helpers and made afresh for each test. A test usually begins a load, lets some time or a few
 * steps pass so that a note can appear, and then reads the manager. Tests about later notes first
 * mark the basket-to-washer beats as completed in the save, so that those do not take the screen.
 * The last test leaves the station run aside and launches the whole shop twice on one host.
 */
using static Sudsbury.Game.Guidance.TutorialManager;
using static Sudsbury.Game.Station.ClothingItem.Type;
using static Sudsbury.Harness.StationRun;

namespace Sudsbury.Tests.Guidance;

public sealed class FlowTutorialTests : IDisposable
{
    private readonly StationRun _run = new();
    private readonly Hand _hand;
    /// <summary>
    /// Field initializers run in the order written, so the run already exists when the manager is
    /// built. Keep this below _run.
    /// </summary>
    private readonly TutorialManager _tutorials = TutorialBuilder.Build(null, GameContent.Shipped.All<TutorialSO>());

    /// <summary>
    /// The hand needs _run, which a field initializer may not read, so it is made here.
    /// </summary>
    public FlowTutorialTests() => _hand = new Hand(_run);

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// Pairs the note with its target, so that one assertion catches the right note pointing at the
    /// wrong thing.
    /// </summary>
    private (TutorialId?, Transform?) Shown => (_tutorials.CurrentTutorialId, _tutorials.FocusBox.Target);

    [Fact]
    public void TheBasketToWasherBeatsFollowTheGarmentAndEndWhenItIsIn()
    {
        var garments = _run.Begin(Soiled(Shirt), Soiled(Towel));
        var station = _run.Station;
        _run.RunFor(1);
        // The note points at the first item in the basket zone, so the test takes the garment from
        // there and not from the list that Begin returned.
        var first = station.InBasketZone.Items[0];
        Assert.Equal((TutorialId.BasketToWasherPickup, first.Transform), Shown);

        _hand.PickUp(first);
        _run.RunFor(0.1f);
        // Lifting the garment swaps the pickup note for the place note, and the focus moves from
        // the garment to the washer.
        Assert.Equal((TutorialId.BasketToWasherPlace, station.WasherZone.Transform), Shown);

        // Dropped outside the highlight, it goes home, and the beat asks for it again.
        _hand.DropAt(() => station.DryerZone.Transform.Position);
        Assert.Same(station.InBasketZone, first.PlacedInZone);
        Assert.Equal(TutorialId.BasketToWasherPickup, _tutorials.CurrentTutorialId);

        // The basket is read again, so this carries whichever garment leads it after the return.
        // One carry completes both beats.
        _hand.Carry(station.InBasketZone.Items[0], station.WasherZone);
        Assert.Null(_tutorials.CurrentTutorialId);
        Assert.True(_tutorials.IsTutorialCompleted(TutorialId.BasketToWasherPickup));
        Assert.True(_tutorials.IsTutorialCompleted(TutorialId.BasketToWasherPlace));
        Assert.Equal(2, garments.Count);
    }

    [Fact]
    public void OnlyWhatIsCarriedStandsOutFromANotesDarkeningAndOnlyWhileANoteIsUp()
    {
        _run.Begin(Soiled(Shirt), Soiled(Towel));
        _run.RunFor(1);
        var (carried, left) = (_run.Station.InBasketZone.Items[0], _run.Station.InBasketZone.Items[1]);
        static SortingLayer LayerOf(Pickupable item) => item.Require<SortingGroup>().SortingLayer;

        _hand.PickUp(carried);
        _run.Step(2);
        Assert.Equal((TutorialId.BasketToWasherPlace, SortingLayer.Lifted, SortingLayer.Default), (_tutorials.CurrentTutorialId, LayerOf(carried), LayerOf(left)));

        // The garment is still in the hand here, so its return to the default layer comes from
        // hiding the note and not from a drop.
        _tutorials.TryHideTutorial();
        Assert.Equal(SortingLayer.Default, LayerOf(carried));

        _run.Step(2);
        // With the note hidden, the washer must still accept the garment.
        _hand.DropAt(() => _run.Station.WasherZone.Transform.Position);
        _run.Step();
        Assert.Equal((_run.Station.WasherZone, SortingLayer.Default), (carried.PlacedInZone, LayerOf(carried)));
    }

    [Fact]
    public void ADetergentPutBackWhenNothingNeedsItTakesItsNoteAlong()
    {
        Buy("DetergentDirt");
        SaveSystem.MarkTutorialCompleted(TutorialId.BasketToWasherPickup);
        SaveSystem.MarkTutorialCompleted(TutorialId.BasketToWasherPlace);
        var garment = _run.Begin(Soiled(Shirt))[0];
        var station = _run.Station;
        _hand.Carry(garment, station.WasherZone);
        // Taking the detergent for a washer with a dirty shirt inside is what calls up its
        // beginner note.
        var detergent = _hand.Take(ToolType.DetergentDirt, forUseOn: station.WasherAppliance.Transform);
        _run.Step(2);
        Assert.Equal(TutorialId.DetergentDirtUsageBeginner, _tutorials.CurrentTutorialId);

        // Somebody else takes the garment out, and nothing in the washer wants the detergent any more.
        station.InBasketZone.TryPlace(garment);
        _hand.PutBack(detergent);
        _run.Step(2);
        // Besides the note, the focus box's hold on the pointer must be gone, or the player could
        // be left with clicks shut out and nothing on screen to explain it.
        Assert.Equal((null, false), (_tutorials.CurrentTutorialId, FocusBox.ExcludesPointer));
    }

    [Fact]
    public void AFullTableIsExplainedOncePerSizeAndTheNoteGoesWhenTheTableIsUsed()
    {
        Buy("LintRoller");
        SaveSystem.MarkTutorialCompleted(TutorialId.BasketToWasherPickup);
        SaveSystem.MarkTutorialCompleted(TutorialId.BasketToWasherPlace);
        var garments = _run.Begin(Soiled(Shirt), Soiled(Towel), Soiled(Jeans));
        var table = _run.Station.DetailingTableZone;
        _hand.Carry(garments[0], table);
        // The table holds one garment, so the second is refused, and that refusal brings the note.
        Assert.False(_hand.TryCarry(garments[1], table));
        _run.Step(2);
        Assert.Equal((TutorialId.DetailingTableFullTier1, false), (_tutorials.CurrentTutorialId, _tutorials.FocusBox.IsForceClickActive));
        // The beat counts as completed while its note is still showing, without waiting for the
        // player to close it.
        Assert.True(_tutorials.IsTutorialCompleted(TutorialId.DetailingTableFullTier1));

        // Moving the garment off the table counts as using it and takes the note away.
        _hand.Carry(garments[0], _run.Station.WasherZone);
        Assert.Null(_tutorials.CurrentTutorialId);

        _hand.Carry(garments[1], table);
        // The same table at the same size refuses again, but its beat is already completed, so no
        // note follows.
        Assert.False(_hand.TryCarry(garments[2], table));
        _run.Step(2);
        Assert.Null(_tutorials.CurrentTutorialId);
    }

    /// <summary>The refused garment goes back to the table it was lifted from, and its landing there must not take the note away.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFullTablesNoteIsSeenWhenTheGarmentComesFromTheOtherTable(bool isFoldingTableFull)
    {
        Buy("LintRoller");
        Buy("Iron");
        SaveSystem.MarkTutorialCompleted(TutorialId.BasketToWasherPickup);
        SaveSystem.MarkTutorialCompleted(TutorialId.BasketToWasherPlace);
        var garments = _run.Begin(Soiled(Shirt), Soiled(Towel));
        var (detailing, folding) = (_run.Station.DetailingTableZone, _run.Station.FoldingTableZone);
        // With true, the first garment fills the folding table and the second waits on the
        // detailing table before it is tried on the folding one. With false the two tables change
        // places.
        var (full, other) = isFoldingTableFull ? (folding, detailing) : (detailing, folding);
        _hand.Carry(garments[0], full);
        _hand.Carry(garments[1], other);

        Assert.False(_hand.TryCarry(garments[1], full));
        _run.Step(2);
        var beat = isFoldingTableFull ? TutorialId.FoldingTableFullTier1 : TutorialId.DetailingTableFullTier1;
        Assert.Equal((beat, true), (_tutorials.CurrentTutorialId, _tutorials.IsTutorialCompleted(beat)));
        Assert.Same(other, garments[1].PlacedInZone);
    }

    [Fact]
    public void TheScriptedWorkerClosesAFullTablesNoteAndGoesOnWithTheOrder()
    {
        Buy("LintRoller");
        // The linty shirt on the table could call up the lint roller's own note, so that beat is
        // marked as known too.
        foreach (var known in new[] { TutorialId.BasketToWasherPickup, TutorialId.BasketToWasherPlace, TutorialId.LintRollerPickupBeginner })
            SaveSystem.MarkTutorialCompleted(known);

        // The shirt has its work on the table, so the worker has no reason to lift it off and so hide the note.
        var garments = _run.Begin(Soiled(Shirt) with { OverrideLint = 3 }, Soiled(Towel));
        var table = _run.Station.DetailingTableZone;
        _hand.Carry(garments[0], table);
        Assert.False(_hand.TryCarry(garments[1], table));
        _run.Step(2);
        Assert.Equal(TutorialId.DetailingTableFullTier1, _tutorials.CurrentTutorialId);

        // No assertion follows, so the test rests on this call returning only when both garments
        // are in the out basket.
        new StationWorker(_hand).WorkUntil(() => _run.Station.OutBasketZone.ItemCount == 2);
    }

    /// <summary>
    /// Each row gives wetness per garment, stain level per garment and whether the load skips the
    /// washer. One garment at 0.5 is enough to make a clean load wet, a stain of 0.02 on a single
    /// dry garment sends everything to the washer, and a wetness of 0.2 is too little.
    /// </summary>
    public static TheoryData<float[], float[], bool> Loads => new()
    {
        { [0.5f, 0], [0, 0], true },
        { [0.5f, 0, 0], [0, 0, 0.02f], false },
        { [0.2f], [0], false },
    };

    [Theory]
    [MemberData(nameof(Loads))]
    public void OnlyAWetCleanLoadIsSentStraightToTheDryer(float[] wetness, float[] stains, bool toDryer)
    {
        // Zip pairs the two arrays by position and stops at the shorter one, so a row needs
        // equally long arrays.
        _run.Begin([.. wetness.Zip(stains, (wet, stain) => Soiled(Shirt, stain) with { OverrideWetness = wet })]);
        var flows = _run.Station.Require<MinigameFlowTutorial>();
        Assert.Equal(toDryer, MinigameFlowTutorial.IsWetOnly(_run.Station.InBasketZone));
        // Both flows are checked, so that exactly one of them shows its pickup note and the other
        // stays inactive.
        Assert.Equal(toDryer ? FlowState.Phase.PickupShown : FlowState.Phase.Inactive, flows.BasketToDryer.CurrentPhase);
        Assert.Equal(toDryer ? FlowState.Phase.Inactive : FlowState.Phase.PickupShown, flows.BasketToWasher.CurrentPhase);
    }

    /// <summary>With every soil in play, some order of the first days still brings nothing to wash and something soaked.</summary>
    [Fact]
    public void AnOrderOfTheFirstDaysIsShownStraightToTheDryer()
    {
        var content = GameContent.Shipped;
        var anySoil = new SchedulerContext(1, [], _ => true, _ => false, content.Shop, _ => -1);
        // An order without any eligible characters also passes the All test, which is why the
        // character below is taken with FirstOrDefault.
        var firstDays = content.Orders.Items.Where(order => !order.IsStory && order.Prerequisites.Count == 0
            && order.EligibleCharacters.All(character => character.AppearanceChapter == content.Chapters.Items[0]));
        // Orders are resolved one at a time until a load fits: each item's stain levels added
        // together stay within the clean threshold, and at least one item reaches the wet
        // threshold. First throws if no order fits, and that fails the test.
        var load = firstDays.Select(template =>
        {
            var order = new Order(template, template.EligibleCharacters.FirstOrDefault(), new OrderSatisfaction());
            GarmentResolver.ResolveOrderItems(order, content.Orders, content.Traits, anySoil);
            return order.ResolvedItems;
        }).First(items => items.All(item => item.OverrideStains.Sum(stain => stain.Level) <= MinigameFlowTutorial.CleanThreshold)
            && items.Any(item => item.OverrideWetness >= MinigameFlowTutorial.WetThreshold));

        _run.Begin([.. load]);
        _run.RunFor(1);
        var first = _run.Station.InBasketZone.Items[0];
        Assert.Equal((TutorialId.BasketToDryerPickup, first.Transform), Shown);

        _hand.PickUp(first);
        _run.RunFor(0.1f);
        Assert.Equal((TutorialId.BasketToDryerPlace, _run.Station.DryerZone.Transform), Shown);
    }

    [Theory]
    [InlineData(WayOnTests.Mischief.Dismiss)]
    [InlineData(WayOnTests.Mischief.DropElsewhere)]
    [InlineData(WayOnTests.Mischief.ShutTheLid)]
    public void AWetLoadStillReachesTheOutBasketWhateverABeginnerDoesAtItsFirstNote(WayOnTests.Mischief mischief)
    {
        var wet = Soiled(Shirt, 0) with { OverrideWetness = 0.5f };
        _run.Begin(wet, wet with { Kind = Towel });
        var worker = new StationWorker(_hand);
        var hasStrayed = false;
        // The chain of conditions lets Misbehave run only at the dryer pickup note and only once,
        // since its answer of true is stored in hasStrayed.
        worker.Strays = shown => shown == TutorialId.BasketToDryerPickup && !hasStrayed && (hasStrayed = WayOnTests.Misbehave(_hand, mischief));

        worker.WorkUntil(() => _run.Station.OutBasketZone.ItemCount == 2);
        // Without this check the test would also pass if the note never came up and no mischief
        // was done.
        Assert.True(hasStrayed);
    }

    [Fact]
    public void ABeatLeftUnfinishedAtAQuitIsShownAgainAfterTheRestart()
    {
        // The class's own run makes way for the full shop. Dispose is called on it again after the
        // test, so it has to bear a second call.
        _run.Dispose();
        // One host serves both launches, so the second starts from what the first saved.
        var host = new HeadlessHost();
        for (var launch = 0; launch < 2; launch++)
        {
            // Disposed at the end of each pass, which is the quit, with the beat still unfinished.
            using var shop = GameRun.OpenShop(host: host);
            new ShopPlayer(shop).PlayUntil(() => MinigameManager.Current is { IsActive: true });
            shop.RunFor(3);
            Assert.Equal(TutorialId.BasketToWasherPickup, TutorialManager.Current!.CurrentTutorialId);
        }
    }
}
