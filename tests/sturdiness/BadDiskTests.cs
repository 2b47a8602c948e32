/*
 * Runs the game against data folders that cannot be written, are full, hold damaged or endless
 * files, or contain links, and checks that play goes on and files survive. Faults are made with
 * real file system objects: symbolic links, pipes and Linux devices. Most tests plant the fault
 * inside a running engine, announce the expected log text with Expect, then act and inspect the
 * disk. Those about clearing at the start prepare the folder first and then start the game on it.
 */
using System.Diagnostics;
using System.IO;
using System.Threading.Tasks;
using Wyx;
using static Korvath.MK_GoldenFinger_Farb;

namespace Tinsel.Tests;

/// <summary>A data folder that is read-only, full or damaged.</summary>
public class BadDiskTests
{
    /// <summary>
    /// A Linux device on which every write fails with "No space left on device", which gives a full
    /// disk without filling one.
    /// </summary>
    const string FullDisk = "/dev/full";

    // Below a file nobody can write, not even an administrator.
    [Fact]
    public void Where_nothing_can_be_written_the_game_says_so_and_can_still_be_played() =>
        Play.Engine(game =>
        {
            File.WriteAllText(Path.Combine(Folders.Data, "wall"), "");
            // The new data path runs through "wall", which is a file, so no folder can be created
            // there whatever the user's rights.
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
            // The failed save must neither leave the scene nor count the toy: the scene is still
            // the cone's and the count still 0.
            Assert.Equal(("MK_GoldenFingers", 0), (SceneDirector.Active.Name, GameSettings.ToyMadeCount.Value));

            game.Open(Scenes.Map_Home);
            game.Open(Scenes.Int_House_1);
            game.PutUpTree();
            // The tree has to stay in the room for this session even though the room cannot be
            // written.
            Assert.Single(game.Placed);
            game.Close();
        });

    [Fact]
    public void A_full_disk_keeps_the_old_file_and_the_next_save_catches_up() =>
        Play.Engine(game =>
        {
            // Saves a first version with toys at 1, so that there is an old file to lose. Flush
            // comes before the read because the file is compared as soon as it returns.
            var file = Path.Combine(Folders.Data, "preferences.json");
            Preferences.SetInt("toys", 1);
            Preferences.Save();
            Preferences.Flush();
            var before = File.ReadAllText(file);

            game.Expect("The preferences cannot be saved: No space left");
            // Preferences are written to a .tmp file beside the real one. With that name linked to
            // the full device, the write fails before the old file can be replaced.
            File.CreateSymbolicLink(file + ".tmp", FullDisk);
            Preferences.SetInt("toys", 2);
            Preferences.Save();
            Preferences.Flush();
            // The only file left is preferences.json, so the failed save must also have removed
            // the .tmp link. If it stayed, the next save would run into the full device again.
            Assert.Equal([file], Directory.GetFiles(Folders.Data));
            Assert.Equal(before, File.ReadAllText(file));

            // No value is set between the two saves. The failed one must therefore leave the
            // change marked as unsaved, or this save would find nothing to do and toys would stay
            // at 1.
            Preferences.Save();
            Preferences.Flush();
            Assert.Contains("\"toys\": 2", File.ReadAllText(file));
        });

    [Fact]
    public void A_log_on_a_full_disk_does_not_end_the_game() =>
        Play.Engine(game =>
        {
            var console = Console.Error;
            // Without a buffer here, and with AutoFlush on the writer, the device's error surfaces
            // inside the logging call itself and not at some later flush.
            var full = new FileStream(FullDisk, FileMode.Open, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
            Console.SetError(new StreamWriter(full) { AutoFlush = true });
            Logbook.ToConsole = true;
            // The exception is caught and held so that the real error stream is put back before
            // the assertion can fail and report.
            var failure = Record.Exception(() => Logbook.Info("Hello"));
            Console.SetError(console);
            Assert.Null(failure);
        });

    /// <summary>
    /// The contents include valid JSON that is a list where named values are needed, and an object
    /// cut off after its first entry.
    /// </summary>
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
            // The cut-off contents hold a ToyMadeCount of 3, yet 0 is expected: nothing is
            // salvaged from a damaged file.
            Assert.Equal(0, GameSettings.ToyMadeCount.Value);
            // Closing comes before the disk is checked, since by then a new preferences.json must
            // stand in the old one's place, with the damaged text unchanged under the added
            // .damaged ending.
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
            // Two readers are tested, the one for toys and the one for preferences, so the same
            // odd object is put in the place of both files.
            var toy = Path.Combine(SaveController.FolderOf(SavableItemType.cone), "toy.go");
            var preferences = Path.Combine(Folders.Data, "preferences.json");
            Directory.CreateDirectory(Path.GetDirectoryName(toy)!);
            // Opening a pipe to read blocks until somebody writes to it, and /dev/zero never ends.
            // A reader that does not check what kind of file it has would hang or fill the memory.
            foreach (var file in (string[])[toy, preferences])
                if (kind == "pipe")
                    Process.Start("mkfifo", [file]).WaitForExit();
                else
                    File.CreateSymbolicLink(file, "/dev/zero");
            game.Expect("preferences.json is damaged (preferences.json is no file with contents.)");

            // The reads run on another thread so that a hang becomes a failed assertion after 30
            // seconds instead of stopping the whole test run.
            var reading = Task.Run(() =>
                (Preferences.GetInt("ToyMadeCount", -1), Record.Exception(() => SaveLoad.LoadObject(toy)))
            );
            Assert.True(reading.Wait(TimeSpan.FromSeconds(30)), "The files are still being read.");
            // The default of -1 comes back because no value was read, while the toy loader reports
            // the same trouble by throwing.
            Assert.Equal(-1, reading.Result.Item1);
            Assert.IsType<InvalidDataException>(reading.Result.Item2);
        });

    [Fact]
    public void What_writes_cut_short_left_behind_is_cleared_at_the_start()
    {
        using var profile = new Profile();
        // The leftovers lie at several depths, down to a kind's textures folder, so the clearing
        // has to go through subfolders. Each finished file must survive beside them.
        string[] whole = ["preferences.json", "cone/toy.go", "cone/textures/toy.png"];
        string[] leftovers = ["preferences.json.tmp", "cone/cut.go.tmp", "cone/textures/cut.png.tmp", "cache/x.tmp"];
        foreach (var file in whole.Concat(leftovers).Select(name => Path.Combine(profile.Data, name)))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllText(file, "{}");
        }

        // Someone's own files, behind a link from inside the data folder.
        var others = profile.PathOf("others");
        Directory.CreateDirectory(others);
        File.WriteAllText(Path.Combine(others, "letter.tmp"), "Dear Santa");
        // The letter ends in .tmp as the leftovers do, so a sweep that followed the link would
        // delete it.
        Directory.CreateSymbolicLink(Path.Combine(profile.Data, "cone", "others"), others);

        // The start of the game does the clearing, so reaching the main menu is enough before the
        // files are checked.
        Play.Game(
            game =>
            {
                game.Expect("others leads out of the data folder, and is left alone");
                game.Arrive(Scenes.MainMenu);
            },
            profile
        );
        Assert.All(leftovers, name => Assert.False(File.Exists(Path.Combine(profile.Data, name)), name));
        Assert.All(whole, name => Assert.True(File.Exists(Path.Combine(profile.Data, name)), name));
        Assert.True(File.Exists(Path.Combine(others, "letter.tmp")));
    }

    // A data folder moved to another disk is often left behind as a link to where it went.
    [Fact]
    public void A_data_folder_that_is_itself_a_link_is_cleared_and_read_like_any_other() =>
        Play.Engine(game =>
        {
            // The link lies beside the data folder and becomes the data folder itself. Links found
            // inside the folder are refused, but the folder's own path may be one; a check that
            // compared resolved paths with the unresolved root would reject every file here.
            var link = Path.Combine(Path.GetDirectoryName(Folders.Data)!, "moved");
            Directory.CreateSymbolicLink(link, Folders.Data);
            File.WriteAllText(Path.Combine(Folders.Data, "preferences.json"), """{ "ToyMadeCount": 2 }""");
            File.WriteAllText(Path.Combine(Folders.Data, "preferences.json.tmp"), "{");
            Folders.Data = link;
            // The engine is already running on the old path, so the start is called by hand once
            // the folder has been switched.
            game.Start();
            Assert.False(File.Exists(Path.Combine(link, "preferences.json.tmp")));
            Assert.Equal(2, GameSettings.ToyMadeCount.Value);
        });

    [Fact]
    public void A_link_out_of_the_data_folder_is_neither_read_nor_shown() =>
        Play.Engine(game =>
        {
            SampleToys.SetTable(game);
            var toy = SampleToys.Save(SampleToys.Make("Photo"));
            var outside = Path.Combine(Path.GetDirectoryName(Folders.Data)!, "outside");
            Directory.CreateDirectory(outside);

            // The toy's picture is a link to a picture that is not the game's, and a second kind's folder is one.
            var picture = toy.Get<TextureSaverController>()!.texturePath!;
            // The picture moves out and a link takes its old path, so the path stored in the toy's
            // file still leads to a readable image. Only the check on links can keep it out.
            File.Move(picture, Path.Combine(outside, "private.png"));
            File.CreateSymbolicLink(picture, Path.Combine(outside, "private.png"));
            var toyFile = Directory.GetFiles(SaveController.FolderOf(SavableItemType.house), "*.go").Single();
            Directory.CreateDirectory(Path.Combine(outside, "glove"));
            // The copy is a sound toy file, so the glove shelf can only come out empty because its
            // folder leads outside, not because the file fails to load.
            File.Copy(toyFile, Path.Combine(outside, "glove", "toy.go"));
            Directory.CreateSymbolicLink(
                SaveController.FolderOf(SavableItemType.glove),
                Path.Combine(outside, "glove")
            );
            // Removes the toy made above, so the one examined below comes from disk.
            toy.DestroyNow();

            game.Expect(".png leads out of the data folder");
            game.Expect("toy.go leads out of the data folder");
            // The toy itself is still loaded when its picture is refused; it just has no texture.
            var loaded = Assert.Single(SaveController.LoadAll(SavableItemType.house));
            Assert.Null(loaded.Get<TextureSaverController>()!.currentTexture);
            Assert.Empty(SaveController.LoadAll(SavableItemType.glove));
        });

    // A game killed just after a save began leaves the picture of a toy whose file it never wrote.
    [Fact]
    public void Only_the_pictures_that_no_toy_file_names_are_cleared_at_the_start()
    {
        // The first run fills both lists with paths and makes the files; the second run's start
        // clears, and the lists are checked afterwards.
        using var profile = new Profile();
        List<string> stay = [],
            go = [];
        Play.Engine(
            game =>
            {
                SampleToys.SetTable(game);
                var pictures = Path.Combine(SaveController.FolderOf(SavableItemType.house), "textures");
                string PictureOf(SceneNode toy) => toy.Get<TextureSaverController>()!.texturePath!;
                string FileOf(SceneNode toy) =>
                    Path.Combine(
                        SaveController.FolderOf(SavableItemType.house),
                        toy.Get<ObjectIdentifier>()!.fileName + SaveLoad.ObjectExtension
                    );

                var whole = SampleToys.Save(SampleToys.Make("Photo"));
                var damaged = SampleToys.Save(SampleToys.Make("Photo"));
                // The toy file can no longer say which picture it uses, yet the picture must stay,
                // since a damaged toy still has a file of its name.
                File.WriteAllText(FileOf(damaged), "scribbled over");

                // Before pictures bore their toys' names, they bore the date alone.
                var older = SampleToys.Save(SampleToys.Make("Photo"));
                var dated = Path.Combine(pictures, "12_01_2025__10_00_00.png");
                File.Move(PictureOf(older), dated);
                // The picture's new name has nothing in common with the toy's, so the path inside
                // the record is the only tie between them. The record is rewritten under the same
                // name to hold that path.
                var record = SaveLoad.LoadObject(FileOf(older))!;
                record.objectComponents.Single(part => part.componentName == "TextureSaverController").fields[
                    "texturePath"
                ] = dated;
                SaveLoad.SaveObject(
                    record,
                    Path.GetDirectoryName(FileOf(older))!,
                    Path.GetFileNameWithoutExtension(FileOf(older))
                );
                // The older toy is listed by its dated path, because the toy still in memory
                // remembers the one from before the move.
                stay.AddRange([PictureOf(whole), PictureOf(damaged), dated]);

                var snowflakes = SaveController.FolderOf(SavableItemType.snowflake);
                Directory.CreateDirectory(snowflakes);
                // The copied record still names the house toy's picture, so the snowflake's
                // picture, which lies in the data folder itself, can only be matched by file name.
                File.Copy(FileOf(whole), Path.Combine(snowflakes, "Flake_12_01_2026__12_00_00.go"));
                // The second picture belongs to no toy file at all and must stay nonetheless: the
                // clearing may not take every unmatched .png in the data folder.
                stay.AddRange([
                    Path.Combine(Folders.Data, "Flake_12_01_2026__12_00_00.png"),
                    Path.Combine(Folders.Data, "screen_2550x3300_2026-12-01_12-00-00.png"),
                ]);
                // Near misses of the pictures that stay: a house name without a toy file, a date
                // that no record holds, and a snowflake one second later than the saved one.
                go.AddRange([
                    Path.Combine(pictures, "Photo_12_01_2026__12_00_00_4.png"),
                    Path.Combine(pictures, "12_01_2025__11_00_00.png"),
                    Path.Combine(Folders.Data, "Flake_12_01_2026__12_00_01.png"),
                ]);
                foreach (var file in stay.Concat(go).Where(file => !File.Exists(file)))
                    File.WriteAllBytes(file, SampleToys.Plain(2, 2, Color.Black).EncodePng());
            },
            profile
        );

        Play.Game(game => game.Arrive(Scenes.MainMenu), profile);
        Assert.All(stay, file => Assert.True(File.Exists(file), file));
        Assert.All(go, file => Assert.False(File.Exists(file), file));
    }
}
