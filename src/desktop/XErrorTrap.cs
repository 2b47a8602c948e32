using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tinsel.Desktop;

/// <summary>Catches the X server's errors while OpenGL is set up, which Xlib would answer by ending the process.</summary>
/// <remarks>
/// Where GLX is offered but its driver cannot be loaded, the library asks the server for a context that it refuses,
/// and nobody has said what to do about that.
/// </remarks>
sealed unsafe class XErrorTrap : IDisposable
{
    static string? firstError;

    readonly nint library;
    readonly delegate* unmanaged<nint, nint> setHandler;
    readonly nint previous;

    XErrorTrap(nint library, delegate* unmanaged<nint, nint> setHandler)
    {
        this.library = library;
        this.setHandler = setHandler;
        firstError = null;
        previous = setHandler((nint)(delegate* unmanaged<nint, XErrorEvent*, int>)&Note);
    }

    /// <summary>What the server refused first, if it refused anything.</summary>
    public string? FirstError => firstError;

    /// <summary>Null where the window is not on X.</summary>
    public static XErrorTrap? Set()
    {
        if (SDL_GetCurrentVideoDriver() != "x11" || !NativeLibrary.TryLoad("libX11.so.6", out var library))
            return null;
        if (NativeLibrary.TryGetExport(library, "XSetErrorHandler", out var set))
            return new XErrorTrap(library, (delegate* unmanaged<nint, nint>)set);
        NativeLibrary.Free(library);
        return null;
    }

    /// <summary>Waits for the server to answer everything that was asked of it in this window's name.</summary>
    public void Settle(SDL_Window* window)
    {
        var display = SDL_GetPointerProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        if (display != 0 && NativeLibrary.TryGetExport(library, "XSync", out var sync))
            ((delegate* unmanaged<nint, int, int>)sync)(display, 0);
    }

    public void Dispose()
    {
        setHandler(previous);
        NativeLibrary.Free(library);
    }

    [UnmanagedCallersOnly]
    static int Note(nint display, XErrorEvent* error)
    {
        firstError ??=
            $"the X server refused request {error->RequestCode}.{error->MinorCode} (error {error->ErrorCode})";
        return 0;
    }

    [StructLayout(LayoutKind.Sequential)]
    struct XErrorEvent
    {
        public int Type;
        public nint Display;
        public nuint ResourceId;
        public nuint Serial;
        public byte ErrorCode;
        public byte RequestCode;
        public byte MinorCode;
    }
}
