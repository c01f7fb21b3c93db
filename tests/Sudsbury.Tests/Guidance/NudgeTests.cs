/*
 * Checks the hand that shows an idle player the next step at a station. NudgeManager is built on
 * the run's station, and its Active descriptor tells what is shown, while EvaluateNudge gives the
 * next step at once, without the idle wait. Tests on timing let the run's clock pass and tests on
 * the choice of step ask directly. The last test checks that garments of a finished order can be
 * freed from memory.
 */
using System.Runtime.CompilerServices;
using static Sudsbury.Game.Station.ClothingItem.Type;
using static Sudsbury.Harness.StationRun;

namespace Sudsbury.Tests.Guidance;

public sealed class NudgeTests : IDisposable
{
    private readonly StationRun _run = new();
    private readonly NudgeManager _nudges;
    private readonly Hand _hand;

    public NudgeTests()
    {
        // Built here and not in a field initializer, because it needs the station of _run.
        _nudges = NudgeBuilder.Build(null, _run.Station);
        _hand = new Hand(_run);
    }

    public void Dispose() => _run.Dispose();

    [Fact]
    public void AfterSixIdleSecondsTheHandShowsTheNextStepAndAnyActivityPutsItAway()
    {
        var garments = _run.Begin(Soiled(Shirt));
        // Restarts the idle count, so that the 5.8 seconds below fall just short of six and the
        // further 0.3 pass it.
        _nudges.RegisterActivity();
        _run.RunFor(5.8f);
        Assert.Equal(NudgeManager.NudgeKind.None, _nudges.Active.Kind);

        _run.RunFor(0.3f);
        Assert.Equal(NudgeDescriptor.Moving(garments[0].Transform, _run.Station.WasherZone.Transform), _nudges.Active);

        _hand.Carry(garments[0], _run.Station.WasherZone);
        Assert.Equal(NudgeManager.NudgeKind.None, _nudges.Active.Kind);

        // In the washer with the lid open, the lid is the next thing to press.
        _run.RunFor(6.1f);
        Assert.Equal(NudgeDescriptor.Tapping(_run.Station.WasherAppliance.LidTapTarget), _nudges.Active);
    }

    [Fact]
    public void ATutorialNoteKeepsTheHandAwayAndItComesBackWithoutANewWait()
    {
        var garments = _run.Begin(Soiled(Shirt));
        // Eight seconds are well past the idle limit, so the hand is up before the note arrives.
        _run.RunFor(8);
        Assert.Equal(NudgeManager.NudgeKind.Moving, _nudges.Active.Kind);
        var tutorials = TutorialBuilder.Build(null, GameContent.Shipped.All<TutorialSO>());
        tutorials.TryShowTutorial(TutorialManager.TutorialId.BasketToWasherPickup, garments[0].Transform, false, waitSeconds: -1);
        _run.RunFor(0.1f);
        Assert.Equal(NudgeManager.NudgeKind.None, _nudges.Active.Kind);

        tutorials.CompleteIfShowing(TutorialManager.TutorialId.BasketToWasherPickup);
        Assert.False(tutorials.IsTutorialActive);
        _run.RunFor(0.1f);
        // Only 0.1 seconds have passed since the note closed, so the idle time must have been kept
        // while it was up.
        Assert.NotEqual(NudgeManager.NudgeKind.None, _nudges.Active.Kind);
    }

    [Fact]
    public void AHandAskedForWithAPlaceMissingPutsAwayTheOneShown()
    {
        var garment = _run.Begin(Soiled(Shirt))[0];
        _nudges.ShowTapping(garment.Transform);
        Assert.Equal(NudgeDescriptor.Tapping(garment.Transform), _nudges.Active);

        // A move without an end cannot be drawn, and the earlier tapping hand must not stay in its
        // place.
        _nudges.ShowMoving(garment.Transform, null);
        Assert.Equal(NudgeManager.NudgeKind.None, _nudges.Active.Kind);
    }

    [Fact]
    public void TheHandPointsNowhereThatHasNoRoom()
    {
        Buy("LintRoller");
        // The lint gives the towel a reason to go to the detailing table, which the shirt then
        // fills.
        var garments = _run.Begin(Soiled(Shirt), Soiled(Towel) with { OverrideLint = 3 });
        _hand.Carry(garments[0], _run.Station.DetailingTableZone);

        // The table holds one, so the linty towel is not sent to a table that would refuse it, but the laundry on to the washer.
        Assert.Equal((NudgeManager.NudgeKind.Moving, _run.Station.WasherZone.Transform), (_nudges.EvaluateNudge().Kind, _nudges.EvaluateNudge().End));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void AnUnfoldedGarmentIsFinishedUntilThereIsARulerToFoldItWith(bool ownsTheRuler, bool isSentToTheOutBasket)
    {
        if (ownsTheRuler)
            Buy("Ruler");

        // Clean and dry, the shirt needs neither washer nor dryer, so owning the ruler decides the
        // outcome.
        var garment = _run.Begin(Soiled(Shirt, 0) with { OverrideWetness = 0 })[0];
        Assert.False(garment.Require<FoldableBase>().IsFullyFolded);
        var toTheOutBasket = NudgeDescriptor.Moving(garment.Transform, _run.Station.OutBasketZone.Transform);
        // With the ruler, this only demands that the step is something other than the out basket,
        // not which one it is.
        Assert.Equal(isSentToTheOutBasket, _nudges.EvaluateNudge() == toTheOutBasket);
    }

    [Fact]
    public void TheGarmentsOfAHandedInOrderAreLetGoOfOnceTheNextOrderIsCarried()
    {
        var first = HandInAnOrder();
        // A tween still running on the station could hold on to the old garment, so the closing
        // movement has to end first.
        _run.RunUntil(() => !_run.Station.IsActive && !Tween.IsAnyRunningOn(_run.Station.Transform));
        // Carrying from the next order gives the station and the hand new garments to refer to in
        // place of the old ones.
        _hand.Carry(_run.Begin(Soiled(Towel))[0], _run.Station.WasherZone);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(first.IsAlive);
    }

    // Apart, so that no local of the test itself keeps the garment alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference HandInAnOrder()
    {
        var garment = _run.Begin(Soiled(Shirt))[0];
        _hand.Carry(garment, _run.Station.WasherZone);
        _run.Station.Deactivate();
        // A weak reference lets the test ask about the garment later without keeping it alive.
        return new WeakReference(garment.Get<ClothCondition>());
    }
}
