namespace Sudsbury.Game.Station;

/// <summary>Flies to a target, uses the tool once and pauses.</summary>
public sealed class HopStrategy : AutoStrategy
{
    /// <summary>The pause after each use, at speed 1.</summary>
    public float RetargetInterval { get; init; } = 1.26f;

    /// <summary>A target that is still there after this many uses in a row is given up.</summary>
    public int MaxHopsOnSameTarget { get; init; } = 8;

    public override IEnumerator<Wait> Work(ToolPilot pilot)
    {
        var (lastTarget, hops) = (Vector2.Zero, 0);
        while (pilot.IsHeld && pilot.TryGetNearestTarget(out var target))
        {
            hops = ToolPilot.IsSameSpot(target, lastTarget) ? hops + 1 : 1;
            lastTarget = target;
            if (hops > MaxHopsOnSameTarget)
                yield break;

            yield return Wait.For(pilot.MoveTo(target));

            // Long enough for the tools that work by contact to have touched what is there.
            yield return Wait.PhysicsStep;
            yield return Wait.PhysicsStep;
            if (pilot.IsHeld)
                pilot.Provider.ApplyAutoTick(pilot.WorldPosition);

            yield return Wait.Seconds(RetargetInterval / pilot.SpeedMultiplier);
        }

        if (pilot.IsHeld && hops == 0)
            pilot.PlayNoTargetCue();
    }
}
