using System.Diagnostics;
using Tinsel.Content;
using Tinsel.Desktop;

namespace Tinsel.Workbench;

/// <summary>From the start of the process to the first drawn frame.</summary>
/// <remarks>
/// The game starts beside the window's opening, as in the program. The workbench parses its arguments and installs
/// the game before it opens the window, where the program installs beside it, so the game itself is a little quicker.
/// </remarks>
static class LaunchBenchmark
{
    [MicroBenchmark("launch")]
    public static object Run()
    {
        var window =
            Launch.Open(install: () => { }, Boot.Start, waitsForMonitor: false)
            ?? throw new WorkbenchException("This needs a window.");
        var started = DateTime.UtcNow;
        window.Frame(Playground.FrameTime);
        var drawn = DateTime.UtcNow;

        using var process = Process.GetCurrentProcess();
        var began = process.StartTime.ToUniversalTime();
        return new
        {
            started_ms = Math.Round((started - began).TotalMilliseconds),
            first_frame_ms = Math.Round((drawn - began).TotalMilliseconds),
        };
    }
}
