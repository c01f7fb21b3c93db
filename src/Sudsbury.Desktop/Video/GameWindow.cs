using SkiaSharp;

namespace Sudsbury.Desktop;

/// <summary>The resizable window in which the virtual screen is shown, at the display's real pixel density.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const uint GlRgba8 = 0x8058;
    private const float ShareOfDesktop = 0.85f;

    private readonly GlWindow _gl;
    private readonly bool _hasVsync;
    private GRBackendRenderTarget? _backBuffer;
    private SKSurface? _surface;

    /// <param name="size">In window units; left out, the window takes most of the desktop.</param>
    public GameWindow(string title, Vector2? size = null)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // There is no Wayland without a runtime folder, and looking for it there prints an alarming error.
        if (OperatingSystem.IsLinux() && IsUnset("XDG_RUNTIME_DIR") && IsUnset("WAYLAND_DISPLAY"))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // Left to choose, SDL falls back on a driver that shows nothing, and the game would run unseen.
        if (!GlWindow.StartVideo() || ShowsNothing && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null)
            throw new CannotStartException("no display was found. Start it from a desktop (on Linux, X11 or Wayland).");

        size ??= StartingSize();
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        _gl = new GlWindow(title, (int)size.Value.X, (int)size.Value.Y, flags);
        SDL_SetWindowMinimumSize(_gl.Handle, Screen.Width / 4, Screen.Height / 4);
        _hasVsync = SDL_GL_SetSwapInterval(1);
    }

    public string Description => $"{SDL_GetCurrentVideoDriver()}, {GlWindow.RendererName}";

    /// <summary>The size in the units of pointer events, which on a dense display are larger than pixels.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(_gl.Handle, &width, &height);
            return new Vector2(width, height);
        }
    }

    /// <summary>The refresh rate of the display that frames wait for, or null when they wait for none.</summary>
    public float? VsyncRate
    {
        get
        {
            var mode = _hasVsync ? SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(_gl.Handle)) : null;
            return mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : null;
        }
    }

    private static bool ShowsNothing => SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev";

    public void Present() => Show(static (letterbox, gpu, surface) => letterbox.DrawFrame(gpu, surface));

    /// <summary>Shows the first frame of the splash, which is black, before the game has drawn anything.</summary>
    public void PresentBlack() => Show(static (letterbox, gpu, surface) => letterbox.DrawBlack(gpu, surface));

    /// <summary>Shows a cleared frame, with no game drawn on it.</summary>
    public void PresentEmpty()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(_gl.Handle, &width, &height);
        SurfaceOf(width, height).Canvas.Clear(SKColors.Black);
        _gl.Gpu.Flush();
        SDL_GL_SwapWindow(_gl.Handle);
    }

    /// <summary>Lets frames follow one another as fast as they are drawn.</summary>
    public void StopWaitingForVsync() => SDL_GL_SetSwapInterval(0);

    public void Dispose()
    {
        DropSurface();
        _gl.Dispose();
    }

    private static bool IsUnset(string variable) => string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));

    private static Vector2 StartingSize()
    {
        SDL_Rect desktop;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop)
            ? new Letterbox(new Vector2(desktop.w, desktop.h) * ShareOfDesktop).Size
            : Screen.Size * 2 / 3;
    }

    private void Show(Action<Letterbox, GRContext, SKSurface> draw)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(_gl.Handle, &width, &height);
        if (width <= 0 || height <= 0)
            return;

        draw(new Letterbox(new Vector2(width, height)), _gl.Gpu, SurfaceOf(width, height));
        SDL_GL_SwapWindow(_gl.Handle);
        NativeHeap.TrimAfterReleases(FrameRenderer.ReleasedBytes);
    }

    private SKSurface SurfaceOf(int width, int height)
    {
        if (_surface is not null && _backBuffer?.Size == new SKSizeI(width, height))
            return _surface;

        DropSurface();
        _backBuffer = new GRBackendRenderTarget(width, height, 0, GlWindow.StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
        return _surface = SKSurface.Create(_gl.Gpu, _backBuffer, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    private void DropSurface()
    {
        _surface?.Dispose();
        _backBuffer?.Dispose();
    }
}
