/*
 * Holds the tool at the nearest target, asking again each frame, and flies on once another spot is
 * nearest.
 */
namespace Sudsbury.Game.Station;

/// <summary>Fidgets over a target until the tool's touch has dealt with it.</summary>
public sealed class ParkStrategy : AutoStrategy
{
    public float WanderRadius { get; init; } = 0.08f;

    public override IEnumerator<Wait> Work(ToolPilot pilot)
    {
        while (pilot.IsHeld && pilot.TryGetNearestTarget(out var parked))
        {
            yield return Wait.For(pilot.MoveTo(parked));
            while (pilot.IsHeld && pilot.TryGetNearestTarget(out var target) && ToolPilot.IsSameSpot(target, parked))
            {
                // Offsets the fixed parked point, not the current position, so the wander cannot
                // drift: at radius 0.08 it stays within about 0.113.
                pilot.Position = parked + WanderOffset();
                yield return Wait.Frame;
            }
        }

        if (pilot.IsHeld)
            pilot.PlayNoTargetCue();
    }

    private Vector2 WanderOffset() => WanderRadius * new Vector2((float)Math.Sin(2.5 * Time.Elapsed), (float)Math.Cos(3.25 * Time.Elapsed));
}
