/*
 * Saves toys to real files in a temporary profile and checks what comes back, what a failure
 * leaves behind and what a bad file can do. A test sets the table, makes toys with the SampleToys
 * helpers, saves them, and mostly loads them again with SaveController.LoadAll for the one Kind
 * used here. Save handlers are hooked to SaveController's events to make a save fail part way or
 * to act on a loaded toy. Log lines that a test provokes on purpose are announced with game.Expect
 * before the step that causes them.
 */
using System.Globalization;
using System.IO;
using Korvath;
using static Tinsel.Tests.SampleToys;

namespace Tinsel.Tests;

/// <summary>Toys on their way to the disk and back.</summary>
public class ToyFileTests
{
    const SavableItemType Kind = SavableItemType.house;

    /// <summary>
    /// Worked out anew at each use, because the data folder changes with the profile that is
    /// running.
    /// </summary>
    static string Folder => SaveController.FolderOf(Kind);

    [Theory]
    [InlineData("Block")]
    [InlineData("Photo")]
    public void A_toy_looks_the_same_after_a_restart_in_a_moved_data_folder(string template)
    {
        using Profile first = new(),
            moved = new();
        // Lies outside the data folder, so it is still at this path after that folder has moved.
        var portrait = first.PathOf("portrait.png");
        Play.Engine(
            game =>
            {
                SetTable(game);
                var toy = Make(template);
                // Block has no TextureSaverController, so for it the null-conditional assignments
                // do nothing.
                toy.Get<TextureSaverController>()?.isUseOriginPos = true;
                toy.Get<TextureSaverController>()?.useThisObj = true;
                // The second bead hangs on the first, so turns and scales add up through two
                // levels: its scale in the toy is 0.8 times 0.8, or 0.64. The third is switched
                // off and must stay unseen after loading.
                var arm = Bead(toy, new(1.5f, 2), 30, Color.Hex(0xFFC53D), order: 1);
                Bead(arm, new(1, -1), 50, Color.Hex(0xFFFFFF, 0.5f), order: 2);
                Bead(toy, new(-1, -1), 0, Color.Black, order: 3).Active = false;
                // Taken before the save, so that nothing the save does to the toy can slip into
                // the picture it is compared with.
                File.WriteAllBytes(portrait, Portrait().EncodePng());
                Save(toy);
            },
            first
        );

        // Directory.Move refuses a target that exists, so the empty folder goes first. Any path
        // stored in full by the first run now points nowhere.
        Directory.Delete(moved.Data);
        Directory.Move(first.Data, moved.Data);
        Play.Engine(
            game =>
            {
                SetTable(game);
                Assert.Single(SaveController.LoadAll(Kind));
                // The first picture comes from the file, the second is drawn now from the loaded
                // toy. The check for a pixel with little blue guards against two blank white
                // pictures passing as equal.
                var (made, loaded) = (Texture.Decode(File.ReadAllBytes(portrait))!.GetPixels(), Portrait().GetPixels());

                // Seen against white, a dark fringe, a filled background or a flip all differ.
                Assert.Contains(made, pixel => pixel.B < 0.3f);
                // Takes the worst single pixel, not an average, so a small misplaced part cannot
                // hide. The limit of 0.04 for blue and red together is about 10 steps of 255,
                // which leaves room for rounding.
                Assert.InRange(
                    made.Zip(loaded)
                        .Max(pair => Math.Abs(pair.First.B - pair.Second.B) + Math.Abs(pair.First.R - pair.Second.R)),
                    0,
                    0.04f
                );
            },
            moved
        );

        static SceneNode Bead(SceneNode parent, Vector2 at, float turn, Color tint, int order)
        {
            var bead = Make("Bead", parent: parent);
            (bead.transform.LocalPosition, bead.transform.LocalAngles) = (at.WithZ(0), new(0, 0, turn));
            bead.transform.LocalScale = new(0.8f);
            var paint = bead.GetInChildren<SpriteRenderer>()!;
            (paint.Color, paint.Order) = (tint, order);
            return bead;
        }

        // Size and background are set for each picture, since the camera of the second run is a
        // new one.
        static Texture Portrait()
        {
            (Camera.Main!.Size, Camera.Main.Background) = (4, Color.White);
            return Camera.Main.Photograph(800, 800);
        }
    }

    [Fact]
    public void Six_toys_saved_in_one_frame_each_keep_their_own_name_and_picture() =>
        Play.Engine(game =>
        {
            // The file name holds the date and time, so culture and clock are fixed to make the
            // text 12_20_2026__18_06_45 below.
            SetTable(game);
            (CultureInfo.CurrentCulture, Clock.Now) = (new("en-US"), new(2026, 12, 20, 18, 6, 45));
            for (var i = 0; i < 6; i++)
            {
                var toy = Make("Photo");
                // The slashes must become underscores, or the name would lead out of the toy
                // folder.
                toy.Name = "../up/Cookie";
                var dough = Make("Bead", parent: toy);
                // Puts the bead at a height of its own in each toy, from -3 to 2, by which its
                // picture can be told from the others.
                dough.transform.LocalPosition = new(0, i - 3, 0);
                Save(toy);
            }

            // Sorting by name restores the order of saving: the toy without a suffix was first,
            // then _2 to _6.
            var toys = SaveController.LoadAll(Kind).OrderBy(toy => toy.Name).ToList();
            Assert.Equal(
                ["", "_2", "_3", "_4", "_5", "_6"],
                toys.Select(toy => toy.Name.Replace(".._up_Cookie_12_20_2026__18_06_45", ""))
            );
            foreach (var (i, toy) in toys.Index())
            {
                var picture = toy.Get<TextureSaverController>()!.currentTexture!;
                // Height 0 is at row 512 and a unit is 100 pixels, so toy 0 with its bead at -3
                // has paint at 212 and toy 5 with its bead at 2 at 712. The bead is one unit high
                // and so covers one of the six sampled rows; paint on another row would mean a
                // swapped picture.
                Assert.Equal([i], Enumerable.Range(0, 6).Where(row => picture.GetPixel(512, 212 + row * 100).A > 0));
            }
        });

    [Fact]
    public void A_picture_that_cannot_be_written_fails_the_save_and_leaves_no_toy_file() =>
        Play.Engine(game =>
        {
            SetTable(game);
            Directory.CreateDirectory(Folder);
            // A plain file takes the name that the picture folder needs, so writing the picture
            // fails.
            File.WriteAllText(Path.Combine(Folder, "textures"), "in the folder's way");
            SaveController.OnSaveCompleted += _ => Assert.Fail("A failure was reported as success.");

            Assert.ThrowsAny<IOException>(() => Save(Make("Photo")));
            // The pattern ends in a star to catch temporary files such as .go.tmp as well.
            Assert.Empty(Directory.GetFiles(Folder, "*.go*"));
        });

    [Theory]
    [InlineData("full disk")]
    [InlineData("listener")]
    public void A_save_that_fails_after_the_picture_leaves_nothing_behind(string failure) =>
        Play.Engine(game =>
        {
            SetTable(game);
            var toy = Make("Photo");
            var saver = toy.Get<TextureSaverController>()!;
            if (failure == "full disk")
            {
                Directory.CreateDirectory(Folder);
                // Foretells the name that the save will choose. The link stands where the
                // temporary file would be written, and /dev/full fails every write for want of
                // space, so this case needs Linux.
                var name = $"{FileNames.MadePlain(toy.Name)}_{SaveController.GetDateFormatted()}.go";
                File.CreateSymbolicLink(Path.Combine(Folder, name + SafeFile.TemporaryEnding), "/dev/full");
            }
            else
            {
                // What an earlier save of the same toy wrote stays.
                Save(toy);
                // Hooked after the first save, which must succeed; the second one then fails with
                // its picture already written.
                SaveController.OnSaveStarted += _ =>
                    throw new InvalidOperationException("Something after the picture.");
            }
            // The toy's remembered path is checked along with the files: if it kept the path of
            // the removed picture, the toy would point at nothing.
            var (before, named) = (Ours(), saver.texturePath);

            Assert.ThrowsAny<Exception>(() => Save(toy));
            Assert.Equal(before, Ours());
            Assert.Equal(named, saver.texturePath);

            // Skips links, because the one planted above is the test's own. Sorting makes two
            // listings comparable, and a folder that does not exist counts as empty.
            static string[] Ours() =>
                Directory.Exists(Folder)
                    ?
                    [
                        .. Directory
                            .EnumerateFiles(Folder, "*", SearchOption.AllDirectories)
                            .Where(file => new FileInfo(file).LinkTarget is null)
                            .Order(),
                    ]
                    : [];
        });

    // The snowflake keeps its picture in a place and a way of its own; the others are photographed as they are saved.
    [Fact]
    public void A_failed_save_of_any_toy_with_a_picture_leaves_nothing_of_it_in_the_data_folder() =>
        Play.Engine(game =>
        {
            SetTable(game);
            // The Collider condition leaves out the sample Photo, which has none, and keeps
            // pictured toys that are registered elsewhere.
            var pictured = Resources
                .LoadAll<ObjectIdentifier>("Toys")
                .Where(toy =>
                    toy.node.Has<Collider>() && (toy.node.Has<TextureSaverController>() || toy.node.Has<SnowFlake>())
                )
                .ToList();
            // Both ways of keeping a picture must be among the toys, or the loop below could pass
            // without having tried one of them.
            Assert.Contains(pictured, toy => toy.node.Has<SnowFlake>());
            Assert.Contains(pictured, toy => toy.node.Has<TextureSaverController>());
            var written = 0;
            SaveController.Save fail = _ =>
            {
                // Counted at the moment of failure. More than 0 here and none afterwards proves
                // that a picture was written and then removed, not that none was made.
                written = Ours().Length;
                throw new InvalidOperationException("Something after the picture.");
            };

            foreach (var template in pictured)
            {
                var toy = template.node.Copy();
                toy.Name = template.name;
                written = 0;
                SaveController.OnSaveStarted += fail;
                Assert.Throws<InvalidOperationException>(toy.Get<ObjectIdentifier>()!.SaveMe);
                // Unhooked on every pass; otherwise the handlers would pile up.
                SaveController.OnSaveStarted -= fail;
                Assert.True(written > 0, $"{template.name} wrote no picture.");
                Assert.Empty(Ours());
                toy.DestroyNow();
            }

            // Looks through the whole data folder, since a SnowFlake's picture is not kept with
            // the others. The .json files are passed over because the preferences are stored
            // there.
            static string[] Ours() =>
                [
                    .. Directory
                        .EnumerateFiles(Folders.Data, "*", SearchOption.AllDirectories)
                        .Where(file => !file.EndsWith(".json")),
                ];
        });

    [Fact]
    public void The_log_tells_where_a_toy_was_saved() =>
        Play.Engine(game =>
        {
            SetTable(game);
            var toy = Save(Make("Block")).Get<ObjectIdentifier>()!;
            // The logged path ends in fileName, which carries no .go ending. Single also fails if
            // the save was logged twice.
            Assert.Contains(
                $"<color=green>{Path.Join(Folder, toy.fileName)}</color>",
                game.Log.Single(line => line.Contains("SAVED"))
            );
        });

    [Fact]
    public void Toys_saved_just_before_the_game_ended_are_counted_after_the_restart()
    {
        using var profile = new Profile();
        Play.Engine(
            game =>
            {
                SetTable(game);
                // Puts the preferences on the disk before any toy is made, so the stored count is
                // out of date when the run ends.
                Preferences.Save();
                Save(Make("Block"));
                Save(Make("Photo", SavableItemType.glove));
                GameSettings.IncreaseToysCount();
                // Ended before the preferences reached the disk.
            },
            profile
        );
        // The counter went up once but two toys were saved, under different kinds, so 2 can only
        // come from counting the files of both.
        Play.Game(game => Assert.Equal(2, GameSettings.ToyMadeCount.Value), profile);
    }

    /// <summary>
    /// A side of 256 is still drawn 10.24 units wide, so the size must come from the saved toy and
    /// not from the pixels. A drawn value of 0 stands for a picture that is refused.
    /// </summary>
    [Theory]
    [InlineData(1024, 10.24f)]
    [InlineData(256, 10.24f)]
    [InlineData(2048, 0)]
    public void A_picture_is_drawn_as_large_as_the_toy_was_and_none_larger_than_the_game_saves_is_read(
        int side,
        float drawn
    ) =>
        Play.Engine(game =>
        {
            SetTable(game);
            var toy = Save(Make("Photo"));
            var saver = toy.Get<TextureSaverController>()!;
            // Swaps the picture behind the saved toy's back; the toy file itself stays as it was.
            File.WriteAllBytes(saver.texturePath!, Plain(side, side, Color.Black).EncodePng());
            toy.DestroyNow();
            if (drawn == 0)
                game.Expect("larger than any that a toy is saved with");

            var loaded = Assert.Single(SaveController.LoadAll(Kind));
            var picture = loaded.GetAllInChildren<SpriteRenderer>().SingleOrDefault();
            Assert.Equal(drawn, picture?.Sprite!.Bounds.Width ?? 0, 0.01f);
        });

    [Fact]
    public void A_toy_that_could_not_come_back_is_not_saved_in_silence() =>
        Play.Engine(game =>
        {
            SetTable(game);
            var toy = Make("Block");
            var part = Make("Bead", parent: toy);
            // No template has this name, so the part cannot be made again. The block is still
            // saved, with a logged message, and loads without the bead; Skip(1) below passes over
            // the block's own identifier.
            part.Get<ObjectIdentifier>()!.templateName = "Misspelt";
            game.Expect("cannot come back whole");
            Save(toy);
            Assert.Empty(SaveController.LoadAll(Kind).Single().GetAllInChildren<ObjectIdentifier>().Skip(1));

            // A position that is no number stops the save altogether. The one file left is from
            // the save before, so the failure neither added a file nor took that one away.
            part.transform.LocalPosition = new(float.NaN);
            Assert.Throws<InvalidDataException>(() => Save(toy));
            Assert.Single(Directory.GetFiles(Folder));
        });

    [Fact]
    public void Loose_pictures_of_one_name_are_both_kept_and_found_in_the_data_folder() =>
        Play.Engine(game =>
        {
            Color[] inks = [Color.Black, Color.White];
            // Both pictures ask for "flake.png". The second must get another name, or black would
            // be lost under white.
            var paths = Array.ConvertAll(
                inks,
                ink => TextureSaver.SaveTextureToFile("", "flake.png", Plain(2, 2, ink))!
            );
            // A full path from another machine, in Windows style. Only the file name can still be
            // of use, and off Windows the backslash is no separator to Path, so the loader has to
            // split there itself.
            var moved = paths.Select(path => @"C:\Elsewhere\" + Path.GetFileName(path));
            Assert.Equal(inks, moved.Select(path => TextureSaver.LoadTexture(path)!.GetPixel(0, 0)));
        });

    [Fact]
    public void The_debug_buttons_save_and_load_and_a_loaded_toy_can_be_deleted() =>
        Play.Engine(game =>
        {
            SetTable(game);
            var panel = new SceneNode("Panel");
            var (save, load) = (panel.Child("ButtonSave").Add<Button>(), panel.Child("ButtonLoad").Add<Button>());
            panel.Add<SaveController>().ob = Make("Block").Get<ObjectIdentifier>()!;
            // Gives the controller a frame in which to hook itself to the two buttons before they
            // are clicked.
            game.Step();
            SaveController.OnLoadCompleted += SaveController.DeleteFile;

            save.Clicked.Raise();
            // Renamed between saving and loading, so the deletion must go by the file that the toy
            // was read from, not by the name it was saved under.
            File.Move(Directory.GetFiles(Folder).Single(), Path.Combine(Folder, "Block.go"));
            load.Clicked.Raise();
            Assert.Empty(Directory.GetFiles(Folder));
        });

    [Fact]
    public void Bad_files_are_logged_and_kept_and_the_good_toy_beside_them_loads() =>
        Play.Engine(game =>
        {
            SetTable(game);
            var toy = Make("Block");
            Make("Bead", parent: toy);
            var good = File.ReadAllBytes(Path.Combine(Folder, Save(toy).Get<ObjectIdentifier>()!.fileName + ".go"));
            File.WriteAllBytes(Path.Combine(Folder, "cut.go"), good[..^40]);
            File.WriteAllBytes(Path.Combine(Folder, "empty.go"), []);
            File.WriteAllBytes(Path.Combine(Folder, "picture.go"), Plain(4, 4, Color.Black).EncodePng());
            // Holds a complete toy but has the temporary ending. It is not among the bad names,
            // and if it were loaded there would be two toys instead of one.
            File.WriteAllBytes(Path.Combine(Folder, "half-written.go.tmp"), good);
            // Makes the child its own parent, a loop that a loader following parents would never
            // leave.
            Tamper("own-parent", record => record.list_Childrens[0].idParent = record.list_Childrens[0].id);
            Tamper("nowhere", record => record.list_Childrens[0].savedLocalPos.X = float.NaN);
            Tamper("misfit", record => record.objectComponents[0].fields["position"] = "here");
            // Clears the stage, so that the two identifiers counted below are the loaded block and
            // its bead.
            toy.DestroyNow();

            string[] bad = ["cut.go", "empty.go", "picture.go", "own-parent.go", "nowhere.go", "misfit.go"];
            Array.ForEach(bad, game.Expect);
            Assert.Single(SaveController.LoadAll(Kind));
            Assert.Equal(2, World.FindAll<ObjectIdentifier>().Count);
            Assert.All(bad, name => Assert.True(File.Exists(Path.Combine(Folder, name))));

            // Whatever one flipped bit does to a file, the toys that load can be drawn.
            for (var at = 0; at < good.Length; at += 3)
                File.WriteAllBytes(
                    Path.Combine(Folder, $"flipped{at}.go"),
                    [.. good[..at], (byte)(good[at] ^ (1 << at % 8)), .. good[(at + 1)..]]
                );
            // Every third byte has one bit flipped, chosen by its position modulo 8: bit 0 at byte
            // 0, bit 3 at byte 3, bit 6 at byte 6, bit 1 at byte 9. How many of these files load
            // is left open; loading and drawing must simply not throw.
            game.Expect("flipped");
            game.Expect("takes no saved component");
            SaveController.LoadAll(Kind);
            Camera.Main!.Photograph(64, 36);

            void Tamper(string name, Action<SceneObject> change)
            {
                // Reads the good bytes afresh each time, so one change does not carry over into
                // the next file.
                var record = SaveLoad.NewSerializer().Deserialize<SceneObject>(good);
                change(record);
                SaveLoad.SaveObject(record, Folder, name);
            }
        });

    [Fact]
    public void A_file_reaches_only_what_the_packer_could_have_written() =>
        Play.Engine(game =>
        {
            SetTable(game);
            // A real, readable picture in the data folder but not among the toys' pictures, so a
            // refusal below cannot be due to a missing or broken file.
            File.WriteAllBytes(Path.Combine(Folders.Data, "private.png"), Plain(4, 4, Color.Black).EncodePng());
            // Starts from a properly packed toy, so what is refused is due to the components put
            // in below.
            var record = SaveLoadUtility.instance.PackObject(Make("Photo").Get<ObjectIdentifier>()!);
            record.objectComponents =
            [
                new() { componentName = "Camera" },
                new() { componentName = "FileStream" },
                new() { componentName = "ObjectIdentifier", fields = { ["templateName"] = "Other" } },
                new()
                {
                    componentName = "Transform",
                    fields = { ["name"] = "Renamed", ["localScale"] = new Vector3(3) },
                },
                new()
                {
                    componentName = "TextureSaverController",
                    fields = { ["enabled"] = false, ["texturePath"] = Folders.Data + "/private.png" },
                },
            ];
            SaveLoad.SaveObject(record, Folder, "crafted");
            game.Expect("takes no saved component");
            game.Expect("Текстура не существует");

            var toy = Assert.Single(SaveController.LoadAll(Kind));
            // Three components means that neither Camera nor FileStream was added. The name and
            // templateName in the file are ignored, while localScale, which belongs to a saved
            // Transform, is taken.
            Assert.Equal(
                ("Photo", "Photo", 3),
                (toy.Name, toy.Get<ObjectIdentifier>()!.templateName, toy.Components.Count)
            );
            Assert.Equal(new Vector3(3), toy.transform.LocalScale);
            // A loaded picture would hang under the toy as a child, so having none shows that
            // private.png was not drawn.
            Assert.Empty(toy.Children);
            Assert.Throws<ArgumentException>(() => SaveLoad.SaveObject(record, Folder, "../escaped"));
        });
}
