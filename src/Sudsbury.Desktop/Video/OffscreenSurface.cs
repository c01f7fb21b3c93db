using SkiaSharp;

namespace Sudsbury.Desktop;

/// <summary>Draws the running game with real OpenGL and no display, for tools that take pictures.</summary>
public sealed class OffscreenSurface : IDisposable
{
    private readonly GlWindow _gl;
    private readonly SKSurface _surface;
    private readonly Letterbox _letterbox;

    public OffscreenSurface(int width = Screen.Width, int height = Screen.Height)
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        if (!GlWindow.StartVideo())
            throw new CannotStartException($"there is no offscreen video driver ({SDL_GetError()}).");

        _gl = new GlWindow("Offscreen", 1, 1, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        _surface = SKSurface.Create(_gl.Gpu, budgeted: false, new SKImageInfo(width, height, SKColorType.Rgba8888));
        _letterbox = new Letterbox(new Vector2(width, height));
    }

    /// <summary>Draws as the window does, with art arriving in the background. Otherwise every frame is a finished still.</summary>
    public bool IsRealTime { get; init; }

    /// <summary>Draws the game as it stands, and returns once the driver has finished.</summary>
    public void DrawFrame()
    {
        _letterbox.DrawFrame(_gl.Gpu, _surface, isStill: !IsRealTime);
        _gl.Gpu.Submit(synchronous: true);
    }

    /// <summary>Writes the frame that was drawn last.</summary>
    public void SavePng(string path)
    {
        using var texture = _surface.Snapshot();
        using var image = texture.ToRasterImage(ensurePixelData: true);
        using var pixels = image.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        File.WriteAllBytes(path, png.AsSpan());
    }

    public void Dispose()
    {
        _surface.Dispose();
        _gl.Dispose();
    }
}
