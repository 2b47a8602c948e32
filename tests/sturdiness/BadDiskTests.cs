using System.IO;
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
            var before = File.ReadAllText(file);

            game.Expect("The preferences cannot be saved: No space left");
            File.CreateSymbolicLink(file + ".tmp", FullDisk);
            Preferences.SetInt("toys", 2);
            Preferences.Save();
            Assert.Equal([file], Directory.GetFiles(Folders.Data));
            Assert.Equal(before, File.ReadAllText(file));

            Preferences.Save();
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
    [InlineData("""{ "ToyMadeCount": 3, "MkProgress": null }""")]
    [InlineData("""{ "ToyMadeCount": 3, "music_vol": 1e999 }""")]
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
}
