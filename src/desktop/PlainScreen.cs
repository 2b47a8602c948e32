/*
 * Skia draws into memory that an SDL surface owns, and Present copies it to the window; Begin
 * comes first, since it makes that picture.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tinsel.Desktop;

/// <summary>Draws with the processor and copies the picture to the window, where there is no OpenGL.</summary>
sealed unsafe class PlainScreen(SDL_Window* window) : IScreen
{
    SDL_Surface* picture;
    SKSurface? surface;

    public GRContext? Card => null;

    public SKCanvas? Begin(SKSizeI size)
    {
        if (picture == null || picture->w != size.Width || picture->h != size.Height)
        {
            // Skia draws straight into the picture's pixels, so its surface goes before that
            // memory is freed.
            surface?.Dispose();
            surface = null;
            SDL_DestroySurface(picture);
            // In little-endian memory this is blue, green, red, unused: the byte order of
            // Bgra8888.
            picture = SDL_CreateSurface(size.Width, size.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            if (picture != null)
                surface = SKSurface.Create(
                    new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888),
                    picture->pixels,
                    picture->pitch
                );
        }
        return surface?.Canvas;
    }

    public void Present()
    {
        var target = SDL_GetWindowSurface(window);
        if (target != null && SDL_BlitSurface(picture, null, target, null))
            SDL_UpdateWindowSurface(window);
    }
}
