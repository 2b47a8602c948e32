using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tinsel.Desktop;

/// <summary>Draws straight into the window through OpenGL.</summary>
sealed unsafe class GlScreen : IScreen, IDisposable
{
    const int StencilBits = 8;

    /// <summary>What Skia may keep for layers, letters and run-time textures. The sprite cache has a budget of its own.</summary>
    const long ScratchBytes = 48 << 20;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    readonly GRContext card;
    SKSurface? surface;
    SKSizeI surfaceSize;

    GlScreen(SDL_Window* window, SDL_GLContextState* context, GRContext card)
    {
        this.window = window;
        this.context = context;
        this.card = card;
    }

    public GRContext Card => card;

    /// <summary>To be called before the window is made.</summary>
    public static void AskForBuffers()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
    }

    /// <summary>Null, with the reason, when OpenGL cannot draw in this window after all.</summary>
    public static GlScreen? Open(SDL_Window* window, bool waitsForMonitor, out string failure)
    {
        var context = SDL_GL_CreateContext(window);
        if (context == null)
        {
            failure = $"no context: {SDL_GetError()}";
            return null;
        }

        // GLX claims to have every function, and Skia crashes when it believes that of EGL's.
        using var functions = GRGlInterface.CreateOpenGl(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name)
        );
        if (functions == null || GRContext.CreateGl(functions) is not { } card)
        {
            failure = functions == null ? "Skia found too few of its functions" : "Skia cannot draw with it";
            SDL_GL_DestroyContext(context);
            return null;
        }
        card.SetResourceCacheLimit(ScratchBytes);
        SDL_GL_SetSwapInterval(waitsForMonitor ? 1 : 0);
        var screen = new GlScreen(window, context, card);

        // A frame buffer that Skia cannot draw on is better found now than as a black window.
        int width,
            height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        if (screen.Begin(new SKSizeI(width, height)) == null)
        {
            failure = "Skia cannot draw on the window's frame buffer";
            screen.Dispose();
            return null;
        }
        card.Flush();
        failure = "";
        return screen;
    }

    public SKCanvas? Begin(SKSizeI size)
    {
        if (surface == null || size != surfaceSize)
        {
            surface?.Dispose();
            var buffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, buffer);
            surface = SKSurface.Create(card, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            surfaceSize = size;
        }
        return surface?.Canvas;
    }

    public void Present()
    {
        card.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        card.Dispose();
        SDL_GL_DestroyContext(context);
    }
}
