namespace Sudsbury.Game.Station;

/// <summary>Strokes to and fro over one whole garment after another, and ends the run at one that it cannot finish.</summary>
public sealed class SweepStrategy : AutoStrategy
{
    /// <summary>The share of the tool's width that it may travel in one physics step. Any faster and it would skip spots.</summary>
    public const float SpeedSafetyFactor = 0.5f;

    /// <summary>Up and down, in place of from side to side.</summary>
    public bool IsVertical { get; init; }

    /// <summary>World units a second, at speed 1.</summary>
    public float Speed { get; init; } = 10;

    /// <summary>The distance between strokes, for a tool that names no radius of its own.</summary>
    public float Stride { get; init; } = 0.8f;

    public int MaxPassesPerGarment { get; init; } = 4;

    public float MaxSecondsPerGarment { get; init; } = 12;

    /// <summary>Where the strokes lie, from <paramref name="max"/> down, with the last exactly on <paramref name="min"/>.</summary>
    public static IEnumerable<float> BuildSweepOffsets(float min, float max, float stride)
    {
        for (var offset = max; stride > 0 && offset > min + 0.001f; offset -= stride)
            yield return offset;

        yield return stride > 0 ? min : (min + max) / 2;
    }

    public override IEnumerator<Wait> Work(ToolPilot pilot)
    {
        var hasSwept = false;
        while (pilot.IsHeld && pilot.Provider.TryGetNextGarmentNeedingTool(pilot.WorldPosition) is { } garment)
        {
            hasSwept = true;
            yield return Wait.For(SweepGarment(pilot, garment));
            if (StillNeedsSweep(pilot, garment))
                yield break;

            // Two garments on the very same spot would otherwise be chosen and refused for ever within one frame.
            yield return Wait.Frame;
        }

        if (pilot.IsHeld && !hasSwept)
            pilot.PlayNoTargetCue();
    }

    private static bool StillNeedsSweep(ToolPilot pilot, Transform garment) =>
        !garment.IsMissing() && pilot.Provider.TryGetNextGarmentNeedingTool(garment.Position) == garment;

    /// <summary>The garment's bounds, drawn in so that the tool's circle stays on the cloth.</summary>
    private static Rect SweepBox(Transform garment, float inset)
    {
        float Shrunk(float side) => side > 2 * inset ? side - 2 * inset : side;

        var bounds = garment.Object.Require<Pickupable>().PickupCollider.Bounds;
        return Rect.FromCenter(bounds.Center, new Vector2(Shrunk(bounds.Width), Shrunk(bounds.Height)));
    }

    private IEnumerator<Wait> SweepGarment(ToolPilot pilot, Transform garment)
    {
        var radius = pilot.Provider.AutoSweepEffectRadius;
        var stride = radius > 0 ? radius * MathF.Sqrt(2) : Stride;
        var speed = MathF.Min(Speed * pilot.SpeedMultiplier, radius > 0 ? 2 * radius / Time.PhysicsStep * SpeedSafetyFactor : float.MaxValue);
        var deadline = Time.Elapsed + MaxSecondsPerGarment;
        bool KeepGoing() => pilot.IsHeld && StillNeedsSweep(pilot, garment);

        for (var pass = 0; pass < MaxPassesPerGarment && KeepGoing(); pass++)
        {
            foreach (var (start, end) in Strokes(pilot.FromWorld(SweepBox(garment, radius)), stride))
            {
                if (Time.Elapsed > deadline)
                    yield break;

                yield return Wait.For(pilot.MoveAtSpeed(start, speed, KeepGoing));
                yield return Wait.For(pilot.MoveAtSpeed(end, speed, KeepGoing));
            }
        }
    }

    /// <summary>From the top right corner, turning round at the end of each.</summary>
    private IEnumerable<(Vector2 Start, Vector2 End)> Strokes(Rect box, float stride)
    {
        var strokes = IsVertical
            ? BuildSweepOffsets(box.Left, box.Right, stride).Select(x => (new Vector2(x, box.Top), new Vector2(x, box.Bottom)))
            : BuildSweepOffsets(box.Bottom, box.Top, stride).Select(y => (new Vector2(box.Right, y), new Vector2(box.Left, y)));
        return strokes.Select((stroke, index) => index % 2 == 0 ? stroke : (stroke.Item2, stroke.Item1));
    }
}
