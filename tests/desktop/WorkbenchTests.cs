/*
 * Runs the workbench program through Programs.Workbench and judges it by exit code, printed output
 * and files left behind. Each test makes its own Profile and passes it to the runs it starts, so
 * they share that profile's folder. The verbs covered are shot, kill, monkey and scenes, and the
 * last test feeds the names printed by scenes back into monkey.
 */
using System.IO;
using System.Threading.Tasks;

namespace Tinsel.Tests;

/// <summary>The workbench's verbs, run as a program.</summary>
public class WorkbenchTests
{
    [Fact]
    public async Task A_shot_needs_no_display_and_an_unknown_scene_or_time_fails()
    {
        using var profile = new Profile();
        var file = profile.PathOf("menu.png");
        Assert.Equal(1, (await Programs.Workbench(profile, "shot", "Attic", "--out", file)).ExitCode);
        // A comma once read as a thousands separator: "2,4" was 24 seconds.
        Assert.Equal(1, (await Programs.Workbench(profile, "shot", "MainMenu", "--at", "2,4", "--out", file)).ExitCode);
        Assert.Equal(0, (await Programs.Workbench(profile, "shot", "MainMenu", "--at", "2", "--out", file)).ExitCode);

        var picture = Texture.Decode(File.ReadAllBytes(file))!;
        Assert.Equal((1280, 720), (picture.Width, picture.Height));
        // The size check would pass on a blank picture too; a variety of pixel values shows that
        // something was drawn.
        Assert.True(picture.GetPixelBytes().Distinct().Count() > 1000);
    }

    [Fact]
    public async Task Nothing_that_was_saved_is_lost_when_the_game_is_killed_around_a_save()
    {
        using var profile = new Profile();
        var (exitCode, output, log) = await Programs.Workbench(profile, "kill", "--times", "4");
        Assert.True(exitCode == 0, output + log);
    }

    /// <summary>
    /// The patterns refuse a count of zero: "[1-9][0-9]*" needs at least 1, while "[1-9][0-9]+"
    /// needs at least 10.
    /// </summary>
    [Theory]
    [InlineData("MK_GoldenFingers", "[1-9][0-9]* saves")]
    [InlineData("MK_Glove", "[1-9][0-9]* saves")]
    [InlineData("MK_Birds_Stages", "[1-9][0-9]* saves")]
    [InlineData("Int_House_1", "[1-9][0-9]+ drops")]
    public async Task The_monkey_plays_in_earnest(string scene, string feat)
    {
        using var profile = new Profile();
        var (exitCode, output, log) = await Programs.Workbench(profile, "monkey", scene, "--seconds", "600");
        Assert.True(exitCode == 0, output + log);
        Assert.Matches(feat, output);
    }

    [Fact]
    public async Task Every_scene_survives_a_short_visit_of_the_monkey()
    {
        using var profile = new Profile();
        var scenes = (await Programs.Workbench(profile, "scenes")).Output.Split(
            '\n',
            StringSplitOptions.RemoveEmptyEntries
        );
        Assert.Contains("MainMenu", scenes);
        // At most three monkeys run at once, on one shared profile, so the program must tolerate
        // neighbours there. The init scene is left out.
        await Parallel.ForEachAsync(
            scenes.Except([Wyx.SceneLoaderBase.init_scene]),
            new ParallelOptions { MaxDegreeOfParallelism = 3 },
            async (scene, _) =>
            {
                var (exitCode, output, log) = await Programs.Workbench(profile, "monkey", scene, "--seconds", "40");
                Assert.True(exitCode == 0, output + log);
            }
        );
    }
}
