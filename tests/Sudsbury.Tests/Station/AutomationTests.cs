/*
 * Tests tools that work by themselves: how they start, stop and return home, the switch that
 * controls them, the layout of their strokes and their movement. The station tests name the owned
 * upgrades when they create a StationRun, use a Hand to move laundry and tools, and let simulated
 * time pass before checking. The stroke test needs no run, because it calls the offset calculation
 * directly.
 */
using static Sudsbury.Game.Station.ClothingItem.Type;
using static Sudsbury.Harness.StationRun;

namespace Sudsbury.Tests.Station;

public sealed class AutomationTests
{
    private static ShopItemSO AutoIron => GameContent.Shipped.Get<ShopItemSO>("AutoIron");

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void SwitchedOffMidRunAToolInTheHandStaysThereAndOneInTheBackgroundGoesHome(bool severalAtOnce)
    {
        using var run = new StationRun(severalAtOnce ? ["Iron", "AutoIron", "SeveralAtOnce"] : ["Iron", "AutoIron"]);
        var hand = new Hand(run);
        // Starts at full wrinkle so that the iron has work left when it is switched off.
        var towel = run.Begin(Soiled(Towel) with { OverrideWrinkle = 1 })[0];
        hand.Carry(towel, run.Station.FoldingTableZone);
        var iron = hand.Take(ToolType.Iron, towel.Transform);
        run.RunFor(0.5f);
        Assert.True(iron.IsAutoActive);
        // With SeveralAtOnce the tool works in the background and leaves the hand empty. Without
        // it the tool stays held while it works.
        Assert.Equal(severalAtOnce, Pickupable.CurrentlyHeld is null);

        AutomationSettings.SetEnabled(AutoIron, false);
        run.RunFor(2);
        Assert.False(iron.IsAutoActive);
        Assert.Equal(!severalAtOnce, iron.Pickupable.IsHeld);
        // Neither 1 nor 0: the iron had begun, and switching it off stopped the work part of the
        // way.
        Assert.InRange(towel.Require<ClothCondition>().Wrinkle, 0.01f, 0.99f);
    }

    [Fact]
    public void AToolWithNothingToDoSaysSoAndGoesHome()
    {
        using var run = new StationRun(["Iron", "AutoIron"]);
        var hand = new Hand(run);
        var towel = run.Begin(Soiled(Towel))[0];
        hand.Carry(towel, run.Station.FoldingTableZone);
        // It is gone again before the hand has let go.
        var iron = Hand.Tool(ToolType.Iron)!;
        var lifted = false;
        // The lift is too brief to be seen after the run, so the event records it.
        Pickupable.OnItemPickedUp += item => lifted |= item == iron.Pickupable;
        hand.TryPickUp(iron.Pickupable);
        run.RunFor(2);

        Assert.True(lifted);
        Assert.False(iron.IsAutoActive || iron.Pickupable.IsHeld || iron.IsReturning);
        Assert.Equal(iron.StartLocalPosition, iron.Transform.LocalPosition);
    }

    [Fact]
    public void SwitchingOffTwiceSavesAndAnnouncesOnce()
    {
        using var run = new StationRun();
        var announced = 0;
        AutomationSettings.Changed += () => announced++;

        AutomationSettings.SetEnabled(AutoIron, false);
        AutomationSettings.SetEnabled(AutoIron, false);
        // The repeated call changes nothing and is not announced, which is why switching on again
        // brings the count to 2 and not 3.
        Assert.Equal((1, false), (announced, AutomationSettings.IsEnabled(AutoIron)));

        AutomationSettings.SetEnabled(AutoIron, true);
        Assert.Equal((2, true), (announced, AutomationSettings.IsEnabled(AutoIron)));
    }

    /// <summary>
    /// From 2 in steps of 0.8 come 2, 1.2 and 0.4; the next would be -0.4, so the last stroke is
    /// put on the edge at 0. A stride of 0 gives one stroke in the middle, (0 + 2) / 2 = 1. A
    /// stride wider than the range leaves just the two edges.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 0.8f, new[] { 2, 1.2f, 0.4f, 0 })]
    [InlineData(0, 2, 0, new[] { 1f })]
    [InlineData(-1, 1, 5, new[] { 1f, -1 })]
    public void StrokesRunFromTheTopDownAndTheLastLiesOnTheEdge(float min, float max, float stride, float[] expected)
    {
        var offsets = SweepStrategy.BuildSweepOffsets(min, max, stride).ToArray();
        // Fractional strides pick up rounding errors, hence the tolerance.
        Assert.Equal(expected, offsets, (a, b) => MathF.Abs(a - b) < 1e-5f);
    }

    /// <summary>
    /// Zero and negative speeds must still arrive within the second instead of hanging or moving
    /// away. At 20 the distance of about 1.33 takes less than 0.07 s, so a step could overshoot.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-3)]
    [InlineData(20)]
    public void AToolMovedAtAnySpeedArrivesExactly(float speed)
    {
        using var run = new StationRun(["Iron", "AutoIron"]);
        var pilot = new ToolPilot(Hand.Tool(ToolType.Iron)!.Require<AutoToolUpgrade>());
        var target = pilot.Position + new Vector2(1.2345f, -0.5f);

        var move = run.Station.StartRoutine(pilot.MoveAtSpeed(target, speed, keepGoing: () => true));
        run.RunFor(1);

        Assert.False(move.IsRunning);
        // Compared without tolerance, so the move has to end on the target itself.
        Assert.Equal(target, pilot.Position);
    }
}
