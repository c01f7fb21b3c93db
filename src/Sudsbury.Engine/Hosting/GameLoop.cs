namespace Sudsbury.Engine.Hosting;

/// <summary>One run of a game, from boot to quit. The host steps it once per frame and draws afterwards.</summary>
public sealed class GameLoop : IDisposable
{
    public GameLoop(IHost host)
    {
        if (App.IsRunning)
            throw new InvalidOperationException("A game is already running in this process. Dispose of it first.");

        StaticState.ResetAll();
        App.Host = host;
        Rng.Seed(host.RandomSeed);
    }

    /// <summary>Runs one frame's logic, <paramref name="realSeconds"/> after the last.</summary>
    public void Step(double realSeconds)
    {
        Time.Advance(realSeconds);
        Devices.Update(App.Host.Input);
        EventSystem.Dispatch();

        while (Time.TakePhysicsStep())
        {
            Lifecycle.RunPhysicsStep();
            RoutineRunner.ResumeAfterPhysicsStep();
        }

        Stage.Advance();
        Lifecycle.RunStarts();
        Lifecycle.RunFrame();
        RoutineRunner.ResumeDue();
        TweenRunner.Advance();
        Lifecycle.RunLateFrame();
        Lifecycle.DestroyDoomed();
        Layout.RebuildPending();
    }

    public void SetFocused(bool focused) => Lifecycle.Announce(component => component.OnFocusChanged(focused));

    /// <summary>Tells the game that its window was minimised or restored. The host does not step a paused game.</summary>
    public void SetPaused(bool paused) => Lifecycle.Announce(component => component.OnPauseChanged(paused));

    /// <summary>Quits in good order: every component hears of it, and then everything is destroyed.</summary>
    public void Dispose()
    {
        if (!App.IsRunning)
            return;

        Lifecycle.Announce(component => component.OnQuit());
        App.IsQuitting = true;
        Stage.DestroyEverything();
        Abandon();
    }

    /// <summary>Ends the run without telling anyone, as a killed process would.</summary>
    public void Abandon() => StaticState.ResetAll();
}
