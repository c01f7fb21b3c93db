using static Sudsbury.Engine.Input.InputEvent;

namespace Sudsbury.Harness;

/// <summary>
/// Throws random input at a running game, frame by frame: presses, drags and scrolls over the whole screen, aimed as often as
/// not at what can be pressed or lifted, the keys that the game listens to, a gamepad, focus and long frames.
/// Everything comes from its dice, so a seed plays the same burst again.
/// </summary>
public sealed partial class InputMonkey(HeadlessRun run, Random dice, InputTrail trail)
{
    /// <summary>Not the scripted player's, so that each keeps its own gamepad.</summary>
    public const int GamepadId = 3;

    private static readonly BurstKind[] s_inputKinds =
        [BurstKind.Mouse, BurstKind.Touch, BurstKind.Pen, BurstKind.Keys, BurstKind.Gamepad, BurstKind.Focus, BurstKind.LongFrames];

    private bool _isFocused = true;

    public void Play(BurstKind kind, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            var now = kind == BurstKind.Mixed ? s_inputKinds[dice.Next(s_inputKinds.Length)] : kind;
            Act(now);
            run.Step(1, FrameSeconds(now));
        }
    }

    private void Act(BurstKind kind)
    {
        switch (kind)
        {
            case BurstKind.Mouse or BurstKind.Touch or BurstKind.Pen:
                UsePointer(kind == BurstKind.Mouse ? PointerKind.Mouse : kind == BurstKind.Touch ? PointerKind.Touch : PointerKind.Pen);
                break;
            case BurstKind.Keys:
                UseKeys();
                break;
            case BurstKind.Gamepad:
                UseGamepad();
                break;
            case BurstKind.Focus:
                UseWindow();
                break;
            case BurstKind.LongFrames:
                // Somebody goes on clicking while the machine stutters.
                UsePointer(PointerKind.Mouse);
                break;
        }
    }

    private float FrameSeconds(BurstKind kind)
    {
        var chance = kind == BurstKind.LongFrames ? 0.05 : 0.002;
        if (dice.NextDouble() >= chance)
            return HeadlessRun.FrameSeconds;

        var seconds = 0.5f + 2.5f * dice.NextSingle();
        trail.Add($"a frame of {seconds:F2} s");
        return seconds;
    }

    private void Post(InputEvent inputEvent)
    {
        run.Host.Input.Post(inputEvent);
        trail.Add(inputEvent.ToString());
    }

    private void UseWindow()
    {
        var roll = dice.NextDouble();
        if (roll < 0.02)
        {
            _isFocused = !_isFocused;
            run.Loop.SetFocused(_isFocused);
            trail.Add(_isFocused ? "focus regained" : "focus lost");
        }
        else if (roll < 0.025)
        {
            // A minimised game is not stepped, while the wall clock goes on.
            var away = TimeSpan.FromSeconds(dice.Next(1, 600));
            run.Loop.SetPaused(true);
            run.Host.UtcNow += away;
            run.Loop.SetPaused(false);
            trail.Add($"minimised for {away.TotalSeconds} s");
        }
        else
        {
            UsePointer(PointerKind.Mouse);
        }
    }
}
