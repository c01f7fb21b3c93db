using System.Diagnostics;

namespace Sudsbury.Desktop;

/// <summary>Reads events, steps the game and draws it, until it is asked to quit.</summary>
internal sealed unsafe class WindowLoop(GameLoop game, GameWindow window, InputTranslator input, AudioDevice? audio)
{
    // How long a minimised game sleeps before it looks for a quit signal.
    private const int NapMilliseconds = 250;

    private readonly Stopwatch _playTime = new();
    private readonly FramePacer _pacer = new();
    private volatile bool _isQuitting;
    private bool _isPaused;

    public bool IsQuitting => _isQuitting;

    /// <summary>Safe to call from any thread.</summary>
    public void RequestQuit() => _isQuitting = true;

    public void Run()
    {
        _playTime.Start();
        audio?.SetPlaying(true);
        var lastFrame = TimeSpan.Zero;

        while (!_isQuitting && !App.QuitRequested)
        {
            ReadEvents();
            if (_isPaused)
            {
                SDL_WaitEventTimeout(null, NapMilliseconds);
                continue;
            }

            var now = _playTime.Elapsed;
            game.Step((now - lastFrame).TotalSeconds);
            lastFrame = now;
            window.Present();
            var rest = _pacer.RestAfterFrame(_playTime.Elapsed, window.VsyncRate);
            if (rest > TimeSpan.Zero)
                SDL_DelayNS((ulong)rest.TotalNanoseconds);
        }
    }

    private void ReadEvents()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            switch (e.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    RequestQuit();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    game.SetFocused(e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                    SetPaused(true);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                    SetPaused(false);
                    break;
                default:
                    input.Translate(e);
                    break;
            }
        }
    }

    // The clock stops along with the sound, so that both pick up where they left off.
    private void SetPaused(bool paused)
    {
        if (paused == _isPaused)
            return;

        _isPaused = paused;
        game.SetPaused(paused);
        audio?.SetPlaying(!paused);
        if (paused)
            _playTime.Stop();
        else
            _playTime.Start();
    }
}
