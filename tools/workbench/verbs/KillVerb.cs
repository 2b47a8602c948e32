using System.CommandLine;
using System.Diagnostics;
using System.IO;
using Wyx;

namespace Tinsel.Workbench;

/// <summary>`kill`: ends the monkey's process around a save, again and again on one data folder.</summary>
/// <remarks>Each new process first looks for every toy and placement whose save had finished.</remarks>
static class KillVerb
{
    /// <summary>A craft plays this long without a save before the check gives up on it.</summary>
    const int SecondsToSave = 1800;

    /// <summary>The sock workshop is decorated freely and never keeps its sock.</summary>
    static readonly string[] KeepNothing = [nameof(Scenes.MK_Socks_Workshop)];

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
        // Every craft, the developers' own too, so that every kind of toy is saved, and every room.
        var crafts = SceneDirector
            .Names.Where(scene => scene.StartsWith("MK_", StringComparison.Ordinal))
            .Except(KeepNothing)
            .Order(StringComparer.Ordinal)
            .ToArray();
        var rooms = Playground
            .Playable.Where(scene => scene.StartsWith("Int_House_", StringComparison.Ordinal))
            .ToArray();
        var flagged = ToyLedger.FlagOfScene.Keys.Order(StringComparer.Ordinal).ToArray();
        var midWrite = 0;
        for (var round = 0; round < times; round++)
        {
            // A craft saves once in a long while, a room at every drop, and each fifth time, from the fourth on, a scene
            // raises a flag.
            var (scene, saves) =
                round % 5 == 3 ? (flagged[round / 5 % flagged.Length], 1)
                : round % 2 == 0 ? (crafts[round / 2 % crafts.Length], chance.Next(1, 3))
                : (rooms[round / 2 % rooms.Length], chance.Next(1, 40));
            var started = DateTime.UtcNow;
            using var game = Start(scene, chance.Next(), SecondsToSave);
            while (saves > 0 && game.StandardOutput.ReadLine() is var line)
                saves -=
                    line == MonkeyVerb.Saving
                        ? 1
                        : throw new WorkbenchException($"After {round} kills, {scene}: {line ?? "no save in time"}");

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

        using var last = Start(rooms[0], seed: 1, seconds: 0);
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
