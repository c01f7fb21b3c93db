namespace Sudsbury.Harness;

/// <summary>
/// The scripted player's only way of acting: one pointer. A mouse or a pen clicks to lift and clicks to drop; a finger drags;
/// a gamepad (<see cref="Gamepad"/>) steers the game's own cursor with its stick and clicks with South, as a mouse does.
/// Things in the world are given as functions, because the station may pan while the hand is on its way to them.
/// </summary>
public sealed partial class Hand(HeadlessRun run, PointerKind kind = PointerKind.Mouse)
{
    private const float PixelsPerFrame = 160;

    private const int MostAims = 4;

    private readonly bool _holdsGamepad = kind == Gamepad && Plug(run);

    public HeadlessRun Run => run;

    public PointerKind Kind => kind;

    /// <summary>On the screen.</summary>
    public Vector2 Position { get; private set; } = Screen.Center;

    /// <summary>How long it hesitates before each press, to play at a person's pace.</summary>
    public float SecondsToAim { get; init; }

    public bool IsDown { get; private set; }

    /// <summary>Glides there over a few frames. A finger in the air is simply there, unseen by the game.</summary>
    public void MoveTo(Vector2 screenPoint, float pixelsPerFrame = PixelsPerFrame)
    {
        if (_holdsGamepad)
        {
            Steer(() => screenPoint, pixelsPerFrame);
            return;
        }

        if (kind == PointerKind.Touch && !IsDown)
        {
            Position = screenPoint;
            return;
        }

        do
        {
            Position = Calc.MoveTowards(Position, screenPoint, pixelsPerFrame);
            run.MoveTo(Position, kind);
        }
        while (Position != screenPoint);
    }

    /// <summary>
    /// Pans if it has to, and moves to a point in the world; again, if the station was still settling on the way. A gamepad's
    /// cursor follows the point all the way, as the station may glide while the cursor crosses an edge of the screen.
    /// </summary>
    public void MoveTo(Func<Vector2> worldPoint)
    {
        BringIntoView(worldPoint);
        if (_holdsGamepad)
        {
            Steer(() => Camera.Main.WorldToScreen(worldPoint()), PixelsPerFrame);
            return;
        }

        for (var tries = 0; tries < MostAims; tries++)
        {
            var aim = Camera.Main.WorldToScreen(worldPoint());
            MoveTo(aim);
            if (Vector2.Distance(Camera.Main.WorldToScreen(worldPoint()), aim) < 1)
                return;
        }
    }

    public void Press()
    {
        if (IsDown)
            return;

        run.RunFor(SecondsToAim);
        PressHere();
    }

    /// <summary>
    /// Presses on a point in the world, aiming again after the hesitation: a station that had only begun to glide when the
    /// hand arrived has carried the point away from under it by then.
    /// </summary>
    public void PressOn(Func<Vector2> worldPoint)
    {
        if (IsDown)
            return;

        run.RunFor(SecondsToAim);
        MoveTo(worldPoint);
        PressHere();
    }

    private void PressHere()
    {
        if (_holdsGamepad)
            Hold(GamepadButton.South, true);
        else
            run.Press(Position, kind);

        IsDown = true;
    }

    public void Release()
    {
        if (IsDown && _holdsGamepad)
            Hold(GamepadButton.South, false);
        else if (IsDown)
            run.Release(Position, kind);

        IsDown = false;
    }

    public void Tap()
    {
        Press();
        Release();
    }

    public void Tap(Vector2 screenPoint)
    {
        MoveTo(screenPoint);
        Tap();
    }

    /// <summary>Taps something in the world, such as a machine's button.</summary>
    public void Tap(Transform target)
    {
        MoveTo(() => target.Position);
        Tap();
    }
}
