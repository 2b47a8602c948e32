using System.IO;
using static SDL.SDL3;

namespace Tinsel.Desktop;

/// <summary>Linux's desktop message bus, which SDL asks for as it starts.</summary>
static class SessionBus
{
    /// <summary>Where no bus is running, its library would start one; the game starts no process.</summary>
    public static void NeverLaunch()
    {
        var runtimeFolder = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        if (OperatingSystem.IsLinux() && !Path.Exists($"{runtimeFolder}/bus"))
            SDL_setenv_unsafe("DBUS_SESSION_BUS_ADDRESS", "disabled:", overwrite: 0);
    }
}
