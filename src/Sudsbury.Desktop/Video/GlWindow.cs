using SkiaSharp;

namespace Sudsbury.Desktop;

/// <summary>An SDL window with an OpenGL 3.3 context, and Skia set up to draw with it.</summary>
internal sealed unsafe class GlWindow : IDisposable
{
    public const int StencilBits = 8;

    private readonly SDL_GLContextState* _context;
    private readonly GRGlInterface _functions;

    /// <summary>Call <see cref="StartVideo"/> first.</summary>
    public GlWindow(string title, int width, int height, SDL_WindowFlags flags)
    {
        NativeHeap.GiveBackFreedPictures();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);

        Handle = SDL_CreateWindow(title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        _context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (_context is null)
            throw NoOpenGl(SDL_GetError());

        _functions = GRGlInterface.CreateOpenGl(FindFunction) ?? throw NoOpenGl("its functions could not be loaded");
        Gpu = GRContext.CreateGl(_functions) ?? throw NoOpenGl("the driver lacks features");
    }

    public SDL_Window* Handle { get; }

    public GRContext Gpu { get; }

    /// <summary>The name that the graphics driver gives itself.</summary>
    public static string RendererName
    {
        get
        {
            const uint GlRenderer = 0x1f01;
            var getString = (delegate* unmanaged<uint, sbyte*>)FindFunction("glGetString");
            return new string(getString(GlRenderer));
        }
    }

    public static bool StartVideo() => SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);

    public void Dispose()
    {
        FrameRenderer.Release();
        Gpu.Dispose();
        _functions.Dispose();
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    // Under X11 the driver answers every name, even those of EGL, and Skia crashes when it calls what it got for them.
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    private static CannotStartException NoOpenGl(string? reason) =>
        new($"OpenGL 3.3 is not available ({reason}). Install or update the graphics driver.");
}
