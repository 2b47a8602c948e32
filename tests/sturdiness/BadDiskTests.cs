using System.Diagnostics;
using System.IO;
using System.Threading.Tasks;
using Wyx;
using static Korvath.MK_GoldenFinger_Farb;

namespace Tinsel.Tests;

/// <summary>A data folder that is read-only, full or damaged.</summary>
public class BadDiskTests
{
    const string FullDisk = "/dev/full";

    // Below a file nobody can write, not even an administrator.
    [Fact]
    public void Where_nothing_can_be_written_the_game_says_so_and_can_still_be_played() =>
        Play.Engine(game =>
        {
            File.WriteAllText(Path.Combine(Folders.Data, "wall"), "");
            Folders.Data = Path.Combine(Folders.Data, "wall", "data");
            game.Expect("The preferences cannot be saved");
            game.Expect("The process failed");
            game.Expect("cannot be listed");
            game.Expect("The room cannot be saved");
            game.Expect("ОШИБКА");

            game.Open(Scenes.MK_GoldenFingers);
            game.MakeCone(FarbType.red);
            game.WaitUntil(() => World.Find("ButtonSaveAllowed") is not null, atMost: 30);
            game.Tap("ButtonSaveAllowed");
            game.Wait(0.5f);
            game.Tap("ButtonSave");
            game.Wait(2);
            Assert.Equal(("MK_GoldenFingers", 0), (SceneDirector.Active.Name, GameSettings.ToyMadeCount.Value));

            game.Open(Scenes.Map_Home);
            game.Open(Scenes.Int_House_1);
            game.PutUpTree();
            Assert.Single(game.Placed);
            game.Close();
        });

    [Fact]
    public void A_full_disk_keeps_the_old_file_and_the_next_save_catches_up() =>
        Play.Engine(game =>
        {
            var file = Path.Combine(Folders.Data, "preferences.json");
            Preferences.SetInt("toys", 1);
            Preferences.Save();
            Preferences.Flush();
            var before = File.ReadAllText(file);

            game.Expect("The preferences cannot be saved: No space left");
            File.CreateSymbolicLink(file + ".tmp", FullDisk);
            Preferences.SetInt("toys", 2);
            Preferences.Save();
            Preferences.Flush();
            Assert.Equal([file], Directory.GetFiles(Folders.Data));
            Assert.Equal(before, File.ReadAllText(file));

            Preferences.Save();
            Preferences.Flush();
            Assert.Contains("\"toys\": 2", File.ReadAllText(file));
        });

    [Fact]
    public void A_log_on_a_full_disk_does_not_end_the_game() =>
        Play.Engine(game =>
        {
            var console = Console.Error;
            var full = new FileStream(FullDisk, FileMode.Open, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
            Console.SetError(new StreamWriter(full) { AutoFlush = true });
            Logbook.ToConsole = true;
            var failure = Record.Exception(() => Logbook.Info("Hello"));
            Console.SetError(console);
            Assert.Null(failure);
        });

    [Theory]
    [InlineData("")]
    [InlineData("[1, 2]")]
    [InlineData("""{ "ToyMadeCount": 3, """)]
    public void Damaged_preferences_are_kept_aside_and_the_game_starts_afresh(string contents) =>
        Play.Engine(game =>
        {
            var file = Path.Combine(Folders.Data, "preferences.json");
            File.WriteAllText(file, contents);
            game.Expect("preferences.json is damaged");
            game.Open(Scenes.Map_Workshop);
            Assert.Equal(0, GameSettings.ToyMadeCount.Value);
            game.Close();
            Assert.Equal(contents, File.ReadAllText(file + ".damaged"));
            Assert.Contains("MkProgress", File.ReadAllText(file));
        });

    [Theory]
    [InlineData("pipe")]
    [InlineData("device")]
    public void A_pipe_or_a_device_in_place_of_a_file_is_set_aside_unread(string kind) =>
        Play.Engine(game =>
        {
            var toy = Path.Combine(SaveController.FolderOf(SavableItemType.cone), "toy.go");
            var preferences = Path.Combine(Folders.Data, "preferences.json");
            Directory.CreateDirectory(Path.GetDirectoryName(toy)!);
            foreach (var file in (string[])[toy, preferences])
                if (kind == "pipe")
                    Process.Start("mkfifo", [file]).WaitForExit();
                else
                    File.CreateSymbolicLink(file, "/dev/zero");
            game.Expect("preferences.json is damaged (preferences.json is no file with contents.)");

            var reading = Task.Run(() =>
                (Preferences.GetInt("ToyMadeCount", -1), Record.Exception(() => SaveLoad.LoadObject(toy)))
            );
            Assert.True(reading.Wait(TimeSpan.FromSeconds(30)), "The files are still being read.");
            Assert.Equal(-1, reading.Result.Item1);
            Assert.IsType<InvalidDataException>(reading.Result.Item2);
        });

    [Fact]
    public void What_writes_cut_short_left_behind_is_cleared_at_the_start()
    {
        using var profile = new Profile();
        string[] whole = ["preferences.json", "cone/toy.go", "cone/textures/toy.png"];
        string[] leftovers = ["preferences.json.tmp", "cone/cut.go.tmp", "cone/textures/cut.png.tmp", "cache/x.tmp"];
        foreach (var file in whole.Concat(leftovers).Select(name => Path.Combine(profile.Data, name)))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllText(file, "{}");
        }
        Play.Game(game => game.Arrive(Scenes.MainMenu), profile);
        Assert.All(leftovers, name => Assert.False(File.Exists(Path.Combine(profile.Data, name)), name));
        Assert.All(whole, name => Assert.True(File.Exists(Path.Combine(profile.Data, name)), name));
    }
}
