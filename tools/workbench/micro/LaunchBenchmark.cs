using System.Diagnostics;
using Tinsel.Content;
using Tinsel.Desktop;

namespace Tinsel.Workbench;

/// <summary>From the start of the process to the first drawn frame.</summary>
/// <remarks>The workbench also parses its arguments, and installs the game before it opens the window, so the game itself is a little quicker.</remarks>
static class LaunchBenchmark
{
    [MicroBenchmark("launch")]
    public static object Run()
    {
        var window = GameWindow.Open(waitsForMonitor: false) ?? throw new WorkbenchException("This needs a window.");
        var opened = DateTime.UtcNow;
        Boot.Start();
        window.Frame(Playground.FrameTime);
        var drawn = DateTime.UtcNow;

        using var process = Process.GetCurrentProcess();
        var started = process.StartTime.ToUniversalTime();
        return new
        {
            window_ms = Math.Round((opened - started).TotalMilliseconds),
            first_frame_ms = Math.Round((drawn - started).TotalMilliseconds),
        };
    }
}
