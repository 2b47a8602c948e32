/*
 * Each run is a child process whose data and runtime folders both lie in the profile, so a second
 * run on the same profile finds what the first one left. The callers only choose the command line;
 * Run starts it, waits and hands back the exit code with standard output and standard error as
 * text.
 */
using System.Diagnostics;
using System.IO;
using System.Threading.Tasks;

namespace Tinsel.Tests;

/// <summary>Runs the game or the workbench as a user would, on a profile's data folder and without the machine's display.</summary>
static class Programs
{
    /// <summary>The self-contained build when <c>scripts/test</c> has made one, and otherwise the ordinary one.</summary>
    public static Task<(int ExitCode, string Output, string Log)> Game(Profile profile) =>
        Run(
            profile,
            Environment.GetEnvironmentVariable("TINSEL_PUBLISHED") is { } game ? [game] : Built("TinselWorkshop")
        );

    public static Task<(int ExitCode, string Output, string Log)> Workbench(
        Profile profile,
        params string[] arguments
    ) => Run(profile, [.. Built("Tinsel.Workbench"), .. arguments]);

    static string[] Built(string program) => ["dotnet", Path.Combine(AppContext.BaseDirectory, program + ".dll")];

    static async Task<(int, string, string)> Run(Profile profile, string[] command)
    {
        // A null value takes the variable out of the environment that the child would inherit.
        var start = new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = null,
                ["WAYLAND_DISPLAY"] = null,
                ["XDG_DATA_HOME"] = profile.Data,
                ["XDG_RUNTIME_DIR"] = profile.Data,
            },
        };
        // Set last, so a profile can override the values above.
        foreach (var (name, value) in profile.Environment)
            start.Environment[name] = value;
        using var process = Process.Start(start)!;
        // Both reads begin before the wait: a child that fills an unread pipe would block and
        // never exit.
        var (output, log) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        try
        {
            await process.WaitForExitAsync().WaitAsync(TimeSpan.FromMinutes(5));
            return (process.ExitCode, await output, await log);
        }
        finally
        {
            // After a timeout this stops the child, which would otherwise run on; after a normal
            // exit it does nothing.
            process.Kill();
        }
    }
}
