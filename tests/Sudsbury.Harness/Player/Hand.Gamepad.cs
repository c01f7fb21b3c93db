using static Sudsbury.Engine.Input.InputEvent;

namespace Sudsbury.Harness;

// A gamepad hand looks at the cursor on the screen and tilts the stick by as much as it takes to get there.
public sealed partial class Hand
{
    /// <summary>The kind of a hand that holds a gamepad, which drives the game's virtual mouse.</summary>
    public const PointerKind Gamepad = PointerKind.VirtualMouse;

    public const int GamepadId = 7;

    // Near enough that the hand's idea of where the cursor is and the game's agree.
    private const float CloseEnough = 0.01f;

    private const int MostFramesOnTheWay = 600;

    private const float Nudge = 0.2f;

    private const int FramesToGetGoing = 3;

    private readonly Dictionary<string, int> _gamepadUse = [];

    public bool HoldsGamepad => _holdsGamepad;

    /// <summary>What it did with the gamepad, and how often: the stick's moves and pans, each button, the D-pad's jumps.</summary>
    public IReadOnlyDictionary<string, int> GamepadUse => _gamepadUse;

    private static GamepadPointer Cursor => Stage.FindFirst<GamepadPointer>() ?? throw new InvalidOperationException("The game has no gamepad pointer.");

    /// <summary>At full tilt, in one frame.</summary>
    private static float Reach => Screen.Width * GamepadPointer.CursorScreensPerSecond * HeadlessRun.FrameSeconds;

    /// <summary>Presses a button of the gamepad and lets it go, and gives the game a moment to answer.</summary>
    public void Push(GamepadButton button)
    {
        RequireGamepad();
        Hold(button, true);
        Hold(button, false);
    }

    /// <summary>Presses the D-pad towards a point, diagonally when that is nearer, and answers where the cursor jumped to.</summary>
    public Vector2 JumpTowards(Vector2 screenPoint)
    {
        RequireGamepad();
        var eighth = MathF.Round(MathF.Atan2(screenPoint.Y - Position.Y, screenPoint.X - Position.X) / (MathF.PI / 4)) * (MathF.PI / 4);
        var (across, up) = (MathF.Round(MathF.Cos(eighth)), MathF.Round(MathF.Sin(eighth)));
        List<GamepadButton> pressed = [];
        if (across != 0)
            pressed.Add(across > 0 ? GamepadButton.DpadRight : GamepadButton.DpadLeft);

        if (up != 0)
            pressed.Add(up > 0 ? GamepadButton.DpadUp : GamepadButton.DpadDown);

        Count("D-pad jump");
        foreach (var button in pressed)
            run.Host.Input.Post(new GamepadButtonChanged(GamepadId, button, IsPressed: true));

        run.Step();
        foreach (var button in pressed)
            run.Host.Input.Post(new GamepadButtonChanged(GamepadId, button, IsPressed: false));

        run.Step(2);
        return Position = Cursor.Position;
    }

    /// <summary>Unplugs the gamepad, or plugs it in again.</summary>
    public void Plug(bool isPlugged) => run.Send(new GamepadConnectionChanged(GamepadId, isPlugged));

    private static bool Plug(HeadlessRun run)
    {
        run.Host.Input.Post(new GamepadConnectionChanged(GamepadId, IsConnected: true));
        return true;
    }

    private void Count(string use) => _gamepadUse[use] = _gamepadUse.GetValueOrDefault(use) + 1;

    private void RequireGamepad()
    {
        if (!_holdsGamepad)
            throw new InvalidOperationException($"A hand with a {kind} has no gamepad.");
    }

    /// <summary>The game reads the button in one frame, and its virtual mouse follows in the next.</summary>
    private void Hold(GamepadButton button, bool isPressed)
    {
        if (isPressed)
            Count(button.ToString());

        run.Send(new GamepadButtonChanged(GamepadId, button, isPressed));
        run.Step();
    }

    private void Tilt(GamepadStick stick, Vector2 value) => run.Send(new GamepadStickMoved(GamepadId, stick, value));

    /// <summary>Looks at where the point is in every frame, and tilts the stick less and less as the cursor comes close.</summary>
    private void Steer(Func<Vector2> screenPoint, float pixelsPerFrame)
    {
        Count("left stick");
        Vector2 Target() => Vector2.Clamp(screenPoint(), Vector2.Zero, Screen.Size - Vector2.One);
        var reach = MathF.Min(pixelsPerFrame, Reach);
        for (var frames = 0; frames == 0 || Vector2.Distance(Target(), Cursor.Position) > CloseEnough; frames++)
        {
            var target = Target();
            if (frames > MostFramesOnTheWay)
                throw new InvalidOperationException($"The gamepad's cursor is stuck at {Cursor.Position} on its way to {target}.");

            // Until the gamepad is used, the cursor has not yet come to where the pointer was; a nudge wakes it.
            var gap = target - (GamepadPointer.IsActive ? Cursor.Position : Position);
            Tilt(GamepadStick.Left, gap == Vector2.Zero && !GamepadPointer.IsActive ? Vector2.UnitX * Nudge : StickFor(gap, reach));
        }

        Tilt(GamepadStick.Left, Vector2.Zero);
        Position = Cursor.Position;
    }

    /// <summary>
    /// A cursor left resting in an edge zone, as a child may leave it, keeps the station gliding under whatever it then reaches
    /// for; it is brought in first, as a person would take it off the edge on seeing the floor slide.
    /// </summary>
    private void ComeInFromTheEdge()
    {
        // A cursor that has stepped aside for a finger or a mouse wakes where that pointer was.
        var cursor = GamepadPointer.IsActive ? Cursor.Position : PointerHandler.Position;
        if (MathF.Abs(cursor.X - Screen.Center.X) > EdgeFreeReach)
            Steer(() => cursor with { X = Screen.Center.X + MathF.CopySign(EdgeFreeReach, cursor.X - Screen.Center.X) }, PixelsPerFrame);
    }

    /// <summary>The cursor moves by the square of the tilt beyond the dead zone, so this is the tilt that covers the gap.</summary>
    private static Vector2 StickFor(Vector2 gap, float reach)
    {
        var distance = gap.Length();
        if (distance == 0)
            return Vector2.Zero;

        var tilt = MathF.Sqrt(MathF.Min(distance, reach) / Reach);
        return gap / distance * (GamepadPointer.StickDeadzone + (1 - GamepadPointer.StickDeadzone) * tilt);
    }

    /// <summary>
    /// Pushes the right stick until the point is within easy reach, or the station will go no further: it may take a few
    /// frames to get going, from wherever it was left.
    /// </summary>
    private void PanWithTheStick(Func<float> offset)
    {
        Count("right stick");
        for (var stillFrames = 0; MathF.Abs(offset()) > ComfortableReach && stillFrames < FramesToGetGoing;)
        {
            var before = offset();
            Tilt(GamepadStick.Right, new Vector2(MathF.Sign(before), 0));
            stillFrames = offset() == before ? stillFrames + 1 : 0;
        }

        Tilt(GamepadStick.Right, Vector2.Zero);
    }
}
