using static Sudsbury.Engine.Input.InputEvent;

namespace Sudsbury.Harness;

/// <summary>The engine running on a <see cref="HeadlessHost"/>, stepped by hand. Disposing of it quits, and throws if errors were logged.</summary>
public class HeadlessRun : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    public HeadlessRun(HeadlessHost? host = null)
    {
        Host = host ?? new HeadlessHost();
        Loop = new GameLoop(Host);
    }

    /// <summary>Raised after every frame, for whoever watches or draws the run.</summary>
    public event Action? Stepped;

    public HeadlessHost Host { get; }

    public GameLoop Loop { get; }

    public RecordedLog Log => Host.Log;

    public void Step(int frames = 1, float secondsEach = FrameSeconds)
    {
        for (var i = 0; i < frames; i++)
        {
            Host.UtcNow += TimeSpan.FromSeconds(secondsEach);
            Host.StartFrame();
            Loop.Step(secondsEach);
            Host.LateAnswers.EndFrame();
            Stepped?.Invoke();
        }
    }

    public void RunFor(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds - 1e-3f));

    /// <summary>Steps until the condition holds, and throws when it still does not after <paramref name="limitSeconds"/>.</summary>
    public void RunUntil(
        Func<bool> condition,
        float limitSeconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = 0f; !condition(); waited += FrameSeconds)
        {
            if (waited > limitSeconds)
            {
                Log.ThrowOnErrors();
                throw new TimeoutException($"Still waiting after {limitSeconds} s for: {what}");
            }

            Step();
        }
    }

    /// <summary>Posts an event and steps the frame in which the game sees it.</summary>
    public void Send(InputEvent inputEvent)
    {
        Host.Input.Post(inputEvent);
        Step();
    }

    /// <summary>Left Shift + I: the first press hides the HUD, the second the whole interface, the third brings it back.</summary>
    public void PressScreenshotKeys()
    {
        Host.Input.Post(new KeyChanged(Key.LeftShift, IsPressed: true));
        Send(new KeyChanged(Key.I, IsPressed: true));
        Host.Input.Post(new KeyChanged(Key.I, IsPressed: false));
        Send(new KeyChanged(Key.LeftShift, IsPressed: false));
    }

    public void MoveTo(Vector2 screenPoint, PointerKind kind = PointerKind.Mouse) => Send(new PointerMoved(kind, screenPoint));

    public void Press(Vector2 screenPoint, PointerKind kind = PointerKind.Mouse) =>
        Send(new PointerButtonChanged(kind, screenPoint, PointerButton.Primary, IsPressed: true));

    public void Release(Vector2 screenPoint, PointerKind kind = PointerKind.Mouse) =>
        Send(new PointerButtonChanged(kind, screenPoint, PointerButton.Primary, IsPressed: false));

    public void Click(Vector2 screenPoint, PointerKind kind = PointerKind.Mouse)
    {
        if (kind != PointerKind.Touch)
            MoveTo(screenPoint, kind);

        Press(screenPoint, kind);
        Release(screenPoint, kind);
    }

    public void Drag(Vector2 from, Vector2 to, PointerKind kind = PointerKind.Mouse, int frames = 12)
    {
        Press(from, kind);
        for (var i = 1; i <= frames; i++)
            MoveTo(Vector2.Lerp(from, to, i / (float)frames), kind);

        Release(to, kind);
    }

    public void Dispose()
    {
        Loop.Dispose();
        GC.SuppressFinalize(this);
        Log.ThrowOnErrors();
    }
}
