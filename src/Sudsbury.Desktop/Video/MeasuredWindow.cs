namespace Sudsbury.Desktop;

/// <summary>
/// A window of a fixed size that shows the game as its own window does, but draws the next frame as soon as the last is
/// shown, so that a frame's cost can be timed.
/// </summary>
public sealed unsafe class MeasuredWindow : IDisposable
{
    private readonly GameWindow _window;

    public MeasuredWindow(int width, int height)
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        _window = new GameWindow("Sudsbury", new Vector2(width, height));
        _window.StopWaitingForVsync();
    }

    public string Description => _window.Description;

    /// <summary>Draws the running game and shows it.</summary>
    public void Present()
    {
        DiscardEvents();
        _window.Present();
    }

    /// <summary>Shows a frame with nothing on it.</summary>
    public void PresentEmpty()
    {
        DiscardEvents();
        _window.PresentEmpty();
    }

    public void Dispose() => _window.Dispose();

    // The window has to answer the display server, but what is played comes from a script.
    private static void DiscardEvents()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
        }
    }
}
