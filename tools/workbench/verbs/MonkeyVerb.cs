using System.CommandLine;

namespace Tinsel.Workbench;

/// <summary>`monkey`: random play on a stepped clock, which fails on an exception or a curtain that stays down.</summary>
static class MonkeyVerb
{
    const float LongestCurtain = 15;

    public static Command Command()
    {
        var scene = Session.SceneArgument();
        var seed = new Option<int>("--seed")
        {
            Description = "The same seed plays the same game.",
            DefaultValueFactory = _ => 1,
        };
        var seconds = new Option<float>("--seconds")
        {
            Description = "Game time to play for.",
            DefaultValueFactory = _ => 60,
        };
        return new Command("monkey", "Tap, drag and press keys at random.") { scene, seed, seconds }.Doing(given =>
            Shake(given.GetRequiredValue(scene), given.GetValue(seed), given.GetValue(seconds))
        );
    }

    static int Shake(string scene, int seed, float seconds)
    {
        string? fault = null;
        Logbook.ToConsole = false;
        Logbook.Written += (level, message) =>
        {
            if (level == LogLevel.Exception)
                fault ??= message;
            else if (level != LogLevel.Info)
                Console.Error.WriteLine($"{level}: {message}");
        };
        var visited = new List<string>();
        SceneDirector.SceneLoaded += loaded => visited.Add(loaded.Name);

        Dice.Seed(seed);
        Session.Start(scene, Session.Step);
        var monkey = new Monkey(seed).Play().GetEnumerator();
        var (played, curtain) = (0f, 0f);

        // A curtain that is down when time runs out is watched until it rises.
        for (var frame = 1; fault == null && !App.QuitRequested && (played < seconds || curtain > 0); frame++)
        {
            if (played < seconds)
                monkey.MoveNext();
            Session.Step();
            played = frame * Session.FrameTime;
            curtain = Session.IsCurtainDown ? curtain + Session.FrameTime : 0;
            if (curtain > LongestCurtain)
                fault = "The curtain stays down.";
        }

        Console.WriteLine($"Seed {seed}, {played:0.00} s, through {string.Join(", ", visited)}: {fault ?? "no fault"}");
        return fault == null ? 0 : 1;
    }
}
