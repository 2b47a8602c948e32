using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using System.IO;
using Tinsel.Content;
using Wyx;

namespace Tinsel.Workbench;

/// <summary>A mistake in what the developer asked for, or a game that does not get where it should.</summary>
sealed class WorkbenchException(string message) : Exception(message);

/// <summary>What every verb begins with: the real game on a data folder, brought to a scene.</summary>
static class Playground
{
    public const float FrameTime = 1f / 60;
    const int Patience = 20 * 60;

    public static readonly Option<DirectoryInfo> Data = new("--data")
    {
        Description = "Play on this data folder instead of a throw-away one.",
        Recursive = true,
    };

    public static readonly Option<string[]> Settings = new("--set")
    {
        Description = "Store a preference before the start, as KEY=VALUE.",
        Recursive = true,
    };

    public static readonly Option<int> Toys = new("--toys")
    {
        Description = "Save so many pine cones before the start.",
        Recursive = true,
    };

    public static readonly Option<int> PicturedToys = new("--pictured-toys")
    {
        Description = "Save so many toys kept as pictures, of every such kind in turn, before the start.",
        Recursive = true,
    };

    /// <summary>
    /// Reads times in seconds with a point for the fraction. A comma is refused: read as a thousands separator it
    /// would turn "2,4" into 24 seconds, and a contact sheet into a wait of hours.
    /// </summary>
    public static float[] Seconds(ArgumentResult given)
    {
        var times = new float[given.Tokens.Count];
        foreach (var (index, token) in given.Tokens.Index())
        {
            if (
                !float.TryParse(token.Value, NumberStyles.Float, CultureInfo.InvariantCulture, out times[index])
                || times[index] < 0
            )
                given.AddError($"\"{token.Value}\" is not a number of seconds; several are parted by spaces.");
        }
        return times;
    }

    public static Argument<string> SceneArgument() =>
        new("SCENE") { Description = "One of the names that `scenes` lists." };

    /// <summary>Gives a command its work, which runs with the game installed and returns the exit code.</summary>
    public static Command Doing(this Command command, Func<ParseResult, int> work)
    {
        command.SetAction(given =>
        {
            var scratch = given.GetValue(Data) == null ? Directory.CreateTempSubdirectory("tinsel-") : null;
            try
            {
                Folders.Data = (given.GetValue(Data) ?? scratch!).FullName;
                if (given.GetValue(Toys) is > 0 and var toys)
                    ToysVerb.MakeElsewhere(toys);
                if (given.GetValue(PicturedToys) is > 0 and var pictured)
                    ToysVerb.MakeElsewhere(pictured, pictures: true);
                Clock.Now = DateTime.Now;
                Dice.Seed(1);
                Boot.Install();
                Array.ForEach(given.GetValue(Settings) ?? [], Store);
                return work(given);
            }
            catch (WorkbenchException failure)
            {
                Console.Error.WriteLine(failure.Message);
                return 1;
            }
            finally
            {
                scratch?.Delete(recursive: true);
            }
        });
        return command;
    }

    public static void Step() => World.Step(FrameTime);

    /// <summary>Boots the game with this scene in place of the menu, and runs frames until it is on stage.</summary>
    public static void Start(string scene, Action frame)
    {
        Check(scene);
        Boot.Start();
        RunUntil(SceneLoaderBase.IsLoadingLevel, frame, "The game did not leave its first scene.");
        SceneLoaderBase.SetTargetScene(scene);
        RunUntil(() => SceneDirector.Active.Name == scene, frame, $"The game did not reach {scene}.");
    }

    public static void Check(string scene)
    {
        if (!SceneDirector.Knows(scene))
            throw new WorkbenchException($"There is no scene \"{scene}\"; `scenes` lists them.");
    }

    /// <summary>The scenes in which a player can stay, in the order in which a first play meets them.</summary>
    /// <remarks>
    /// A tour in this order has met every scene once before its last film, so its peak is that of a whole play,
    /// and a later tour that climbs higher has kept something.
    /// </remarks>
    /// <summary>Films and variants that no child's road leads to; developers open them by name.</summary>
    static readonly string[] OffTheRoad =
    [
        nameof(Scenes.CutScene_LivingRoom),
        "CutScene1",
        "FirstCutScene",
        "LockOfWorkshop_Drag",
        "MK_Cookie_Panel",
        "MK_Balls_Painter",
    ];

    public static IEnumerable<string> Playable =>
        SceneDirector
            .Names.Except([SceneLoaderBase.init_scene, .. OffTheRoad])
            .OrderBy(StoryPlace)
            .ThenBy(name => name, StringComparer.Ordinal);

    static int StoryPlace(string scene) =>
        scene switch
        {
            _ when scene == SceneLoaderBase.first_scene => 0,
            nameof(Scenes.FirstCutSceneV2) => 1,
            nameof(Scenes.LockOfWorkshop) => 2,
            nameof(Scenes.Map_Workshop) => 3,
            nameof(Scenes.MK_GoldenFingers) => 4,
            _ when scene.StartsWith("MK_", StringComparison.Ordinal) => 5,
            nameof(Scenes.Map_Home) => 6,
            _ when scene.StartsWith("Int_House_", StringComparison.Ordinal) => 7,
            nameof(Scenes.Final) => 9,
            _ => 8,
        };

    public static bool IsCurtainDown => SceneLoaderBase.IsBusy;

    /// <summary>Goes on to a scene behind the curtain, and runs frames until it is on stage.</summary>
    public static void Switch(string scene, Action frame)
    {
        RunUntil(() => !IsCurtainDown, frame, "The curtain stays down.");
        var before = SceneDirector.Active;
        SceneLoaderBase.SwitchToScene(scene);
        RunUntil(
            () => SceneDirector.Active != before && SceneDirector.Active.Name == scene,
            frame,
            $"The game did not reach {scene}."
        );
    }

    public static void RunUntil(Func<bool> done, Action frame, string complaint)
    {
        for (var frames = 0; !done(); frames++)
        {
            if (frames == Patience)
                throw new WorkbenchException(complaint);
            frame();
        }
    }

    static void Store(string setting)
    {
        if (setting.Split('=', 2) is not [var key, var value])
            throw new WorkbenchException($"\"{setting}\" is not KEY=VALUE.");
        if (int.TryParse(value, out var number))
            Preferences.SetInt(key, number);
        else
            Preferences.SetString(key, value);
    }
}
