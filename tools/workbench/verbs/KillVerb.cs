using System.CommandLine;
using System.Diagnostics;
using System.IO;
using Wyx;

namespace Tinsel.Workbench;

/// <summary>`kill`: ends the monkey's process around a save, again and again on one data folder.</summary>
/// <remarks>Each new process first looks for every toy and placement whose save had finished.</remarks>
static class KillVerb
{
    static readonly Scenes[] Rooms = [Scenes.Int_House_6_Gost, Scenes.Int_House_3];

    public static Command Command()
    {
        var times = new Option<int>("--times") { Description = "How often to kill.", DefaultValueFactory = _ => 100 };
        return new Command("kill", "Kill the game while it saves, and see that nothing is lost.") { times }.Doing(
            given => KillAgainAndAgain(given.GetValue(times))
        );
    }

    static int KillAgainAndAgain(int times)
    {
        var chance = new Random();
        var crafts = Playground.Playable.Where(scene => scene.StartsWith("MK_", StringComparison.Ordinal)).ToArray();
        var midWrite = 0;
        for (var round = 0; round < times; round++)
        {
            // A craft saves once in a long while, a room at every drop.
            var (scene, saves) =
                round % 2 == 0
                    ? (crafts[round / 2 % crafts.Length], chance.Next(1, 3))
                    : ($"{Rooms[round / 2 % Rooms.Length]}", chance.Next(1, 40));
            var started = DateTime.UtcNow;
            using var game = Start(scene, chance.Next(), seconds: 3600);
            while (saves > 0 && game.StandardOutput.ReadLine() is var line)
                saves -= line == MonkeyVerb.Saving ? 1 : throw new WorkbenchException($"After {round} kills: {line}");

            // From 0.1 to 100 ms, each power of ten as likely as the others: a write takes one, a first save fifty.
            var (delay, clock) = (0.1 * Math.Pow(1000, chance.NextDouble()), Stopwatch.StartNew());
            while (clock.Elapsed.TotalMilliseconds < delay) { }
            game.Kill();
            game.WaitForExit();
            if (
                Directory
                    .EnumerateFiles(Folders.Data, "*.tmp", SearchOption.AllDirectories)
                    .Any(file => File.GetLastWriteTimeUtc(file) > started)
            )
                midWrite++;
        }

        using var last = Start($"{Rooms[0]}", seed: 1, seconds: 0);
        Console.Write($"{times} kills, {midWrite} of them inside a write. {last.StandardOutput.ReadToEnd()}");
        last.WaitForExit();
        return last.ExitCode;
    }

    static Process Start(string scene, int seed, int seconds) =>
        Process.Start(
            new ProcessStartInfo(
                "dotnet",
                [
                    typeof(KillVerb).Assembly.Location,
                    .. $"monkey {scene} --seed {seed} --seconds {seconds}".Split(' '),
                    "--data",
                    Folders.Data,
                    "--ledger",
                    Path.Combine(Folders.Data, "ledger.json"),
                ]
            )
            {
                RedirectStandardOutput = true,
            }
        )!;
}
