namespace Sudsbury.Harness;

public sealed partial class Hand
{
    // Well clear of the edge zones, where a resting pointer would keep the station moving, so that a cursor that overshoots
    // a little does not set it off.
    private const float ComfortableReach = 640;

    // The strip of bare floor in front of everything.
    private const float FloorY = 24;

    /// <summary>Pans the station until a point is within easy reach, or the station will go no further.</summary>
    public void BringIntoView(Func<Vector2> worldPoint)
    {
        float Offset() => Camera.Main.WorldToScreen(worldPoint()).X - Screen.Center.X;

        for (var before = float.NaN; MathF.Abs(Offset()) > ComfortableReach && Offset() != before;)
        {
            before = Offset();
            if (_holdsGamepad)
                PanWithTheStick(Offset);
            else if (Pickupable.IsAnyHeld)
                RestAtEdge(MathF.Sign(before));
            else
                DragFloorBy(-Math.Clamp(before, -2 * ComfortableReach, 2 * ComfortableReach));
        }
    }

    private void RestAtEdge(int side)
    {
        MoveTo(Position with { X = Screen.Center.X + side * (Screen.Center.X - 4) });
        if (kind == PointerKind.Touch)
            Press();

        run.Step(2);
    }

    private void DragFloorBy(float pixels)
    {
        MoveTo(new Vector2(Screen.Center.X - pixels / 2, FloorY));
        Press();
        MoveTo(Position with { X = Position.X + pixels });

        // Coming to rest before letting go, so that the station is not flung.
        run.RunFor(0.15f);
        Release();
    }
}
