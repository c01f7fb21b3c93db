namespace Sudsbury.Trial;

/// <summary>Logs what reaches the game from outside, and the frame rate. Enter crashes it, and Escape quits.</summary>
internal sealed class Witness : Component
{
    private const float SecondsPerReport = 5;

    protected override void OnStart() => StartRoutine(ReportFrameRate());

    protected override void OnFrame()
    {
        if (PointerHandler.WasPressedThisFrame)
            Log.Info($"press {PointerHandler.Position.X:0} {PointerHandler.Position.Y:0} frame {Time.Frame}");

        if (PointerHandler.WasReleasedThisFrame)
            Log.Info($"release {PointerHandler.Position.X:0} {PointerHandler.Position.Y:0} frame {Time.Frame}");

        if (Devices.Keyboard.AnyKeyWasPressedThisFrame)
            Log.Info("key");

        // The engine survives whatever a callback throws, so only another thread can show how a crash is recorded.
        if (Devices.Keyboard[Key.Enter].WasPressedThisFrame)
            new Thread(() => throw new InvalidOperationException("A crash, as ordered.")).Start();

        if (Devices.Keyboard[Key.Escape].WasPressedThisFrame)
            App.Quit();
    }

    protected override void OnFocusChanged(bool focused) => Log.Info($"focused {focused}");

    protected override void OnPauseChanged(bool paused) => Log.Info($"paused {paused}");

    protected override void OnQuit() => Log.Info("quitting");

    private static IEnumerator<Wait> ReportFrameRate()
    {
        while (true)
        {
            var (frame, time) = (Time.Frame, Time.Real);
            yield return Wait.RealSeconds(SecondsPerReport);
            Log.Info($"fps {(Time.Frame - frame) / (Time.Real - time):0.0}");
        }
    }
}
