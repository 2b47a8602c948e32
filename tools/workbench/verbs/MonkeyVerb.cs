/*
 * Plays one scene at random from a seed and turns the outcome into a line of text and an exit
 * code. With a ledger it also prints a line whenever a save is about to happen, which the `kill`
 * verb reads from this process's output to time its kill. The announcements are therefore hooked
 * up before play begins.
 */
using System.CommandLine;
using System.IO;
using Korvath;

namespace Tinsel.Workbench;

/// <summary>`monkey`: random play on a stepped clock, which fails on a complaint in the log, anything stuck or a lost toy.</summary>
static class MonkeyVerb
{
    /// <summary>The line that tells `kill` that a file is about to be written.</summary>
    public const string Saving = "saving";

    public static Command Command()
    {
        var scene = Playground.SceneArgument();
        var seed = new Option<int>("--seed")
        {
            Description = "The same seed plays the same game.",
            DefaultValueFactory = _ => 1,
        };
        var seconds = new Option<float>("--seconds")
        {
            CustomParser = given => Playground.Seconds(given) is [var only] ? only : 0,
            Description = "Game time to play for.",
            DefaultValueFactory = _ => 60,
        };
        var ledger = new Option<FileInfo>("--ledger")
        {
            Description = "Keep account of the toys in this file from run to run, and announce each save.",
        };
        return new Command("monkey", "Tap, drag and press keys at random.") { scene, seed, seconds, ledger }.Doing(
            given =>
                Shake(
                    given.GetRequiredValue(scene),
                    given.GetValue(seed),
                    given.GetValue(seconds),
                    given.GetValue(ledger)
                )
        );
    }

    static int Shake(string scene, int seed, float seconds, FileInfo? ledger)
    {
        var playtime = new Playtime(scene, seed, ledger?.FullName);
        // `kill` throws on any line other than the announcement while it waits for saves, so
        // nothing else may be printed during play with a ledger.
        if (ledger != null)
        {
            SaveController.OnSaveStarted += _ => Console.WriteLine(Saving);
            DragGame.OnDropCorrect += (_, _) => AnnounceInRoom();
            DragGame.OnDropWrongOnePar += _ => AnnounceInRoom();
            DragGame.OnMoveToCorrectPlaceCompleted += (_, _) => AnnounceInRoom();
        }
        playtime.Play(seconds);
        Console.WriteLine($"Seed {seed}, {playtime.Summary}: {playtime.Fault ?? "no fault"}");
        // `kill` returns this code from its last run as its own.
        return playtime.Fault == null ? 0 : 1;
    }

    /// <summary>
    /// Drops count as saves only where a HouseSceneParam exists. Elsewhere a drop must stay silent,
    /// or `kill` would count a save that never began.
    /// </summary>
    static void AnnounceInRoom()
    {
        if (World.Find<HouseSceneParam>() is not null)
            Console.WriteLine(Saving);
    }
}
