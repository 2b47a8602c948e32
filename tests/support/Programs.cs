using System.Diagnostics;
using System.IO;
using System.Threading.Tasks;

namespace Tinsel.Tests;

/// <summary>Runs the game or the workbench as a user would, on a profile's data folder and without the machine's display.</summary>
static class Programs
{
    public static Task<(int ExitCode, string Output, string Log)> Game(Profile profile) =>
        Run("TinselWorkshop", profile, []);

    public static Task<(int ExitCode, string Output, string Log)> Workbench(
        Profile profile,
        params string[] arguments
    ) => Run("Tinsel.Workbench", profile, arguments);

    static async Task<(int, string, string)> Run(string program, Profile profile, string[] arguments)
    {
        var start = new ProcessStartInfo(
            "dotnet",
            [Path.Combine(AppContext.BaseDirectory, program + ".dll"), .. arguments]
        )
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
        foreach (var (name, value) in profile.Environment)
            start.Environment[name] = value;
        using var process = Process.Start(start)!;
        var (output, log) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        try
        {
            await process.WaitForExitAsync().WaitAsync(TimeSpan.FromMinutes(5));
            return (process.ExitCode, await output, await log);
        }
        finally
        {
            process.Kill();
        }
    }
}
