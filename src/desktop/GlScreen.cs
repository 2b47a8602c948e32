using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tinsel.Desktop;

/// <summary>Draws straight into the window through OpenGL.</summary>
sealed unsafe class GlScreen(SDL_Window* window, GRContext card) : IScreen
{
    const int StencilBits = 8;

    /// <summary>What Skia may keep for layers, letters and run-time textures. The sprite cache has a budget of its own.</summary>
    const long ScratchBytes = 48 << 20;

    SKSurface? surface;
    SKSizeI surfaceSize;

    public GRContext Card => card;

    /// <summary>To be called before the window is made.</summary>
    public static void AskForBuffers()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
    }

    public static GlScreen? Open(SDL_Window* window, bool waitsForMonitor)
    {
        var context = SDL_GL_CreateContext(window);
        if (context == null)
            return null;

        // GLX claims to have every function, and Skia crashes when it believes that of EGL's.
        using var functions = GRGlInterface.CreateOpenGl(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name)
        );
        if (functions == null || GRContext.CreateGl(functions) is not { } card)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }
        card.SetResourceCacheLimit(ScratchBytes);
        SDL_GL_SetSwapInterval(waitsForMonitor ? 1 : 0);
        return new GlScreen(window, card);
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
}
