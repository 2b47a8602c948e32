/*
 * Writes preferences in one run of the engine and reads them back in another, or looks at the JSON
 * file directly. Tests that restart share one Profile between their Play.Engine calls, since its
 * directory is what survives. Between runs some of them damage the file by hand, to see what the
 * next start makes of it. The others stay in one run and look at the order and timing of saves.
 */
using System.IO;

namespace Tinsel.Tests;

/// <summary>Preferences on the disk.</summary>
public class PreferencesTests
{
    [Fact]
    public void Preferences_survive_a_restart_and_a_damaged_file_is_set_aside()
    {
        using var profile = new Profile();
        Play.Engine(
            game =>
            {
                // This is 2 to the 24th plus 1, the first whole number a float cannot hold; stored
                // as a float it would come back as 16,777,216.
                Preferences.SetInt("toys", 16_777_217);
                Preferences.SetFloat("volume", 0.3f);
                Preferences.SetString("имя", "Мирель");
                game.Close();
            },
            profile
        );
        Play.Engine(
            game =>
                Assert.Equal(
                    (16_777_217, 0.3f, "Мирель"),
                    (Preferences.GetInt("toys"), Preferences.GetFloat("volume"), Preferences.GetString("имя"))
                ),
            profile
        );

        var file = Path.Combine(profile.Data, "preferences.json");
        // The text stops after a comma with its brace still open, so it cannot be parsed as a
        // whole.
        File.WriteAllText(file, "{\"toys\": 3, ");
        Play.Engine(
            game =>
            {
                game.Expect("is damaged");
                Assert.False(Preferences.Has("toys"));
            },
            profile
        );
        Assert.True(File.Exists(file + ".damaged"));
    }

    [Theory]
    [InlineData("true")]
    [InlineData("null")]
    [InlineData("[1, 2]")]
    [InlineData("{ \"x\": 1 }")]
    [InlineData("1e999")]
    public void A_value_that_does_not_read_is_left_out_alone(string value)
    {
        using var profile = new Profile();
        var file = Path.Combine(profile.Data, "preferences.json");
        // With two dollar signs only doubled braces insert a value, so the single ones are plain
        // JSON. Each row is valid JSON that is no usable preference; 1e999, for one, is beyond the
        // range of a double. The keys on either side must still be read.
        File.WriteAllText(file, $$"""{ "ToyMadeCount": 7, "music_on": {{value}}, "name": "Мирель" }""");
        Play.Engine(
            game =>
            {
                game.Expect("\"music_on\" is left out");
                Assert.Equal(
                    (7, false, "Мирель"),
                    (Preferences.GetInt("ToyMadeCount"), Preferences.Has("music_on"), Preferences.GetString("name"))
                );
                game.Close();
            },
            profile
        );
        // Closing writes the file anew, and the entry that was left out must not return.
        Assert.DoesNotContain("music_on", File.ReadAllText(file));
    }

    // The writer works beside the frames, so saves made one after another must still reach the disk in their order.
    [Fact]
    public void Saves_in_quick_succession_land_in_order_and_the_last_wins_with_the_one_before_kept() =>
        Play.Engine(game =>
        {
            var file = Path.Combine(Folders.Data, "preferences.json");
            for (var toys = 1; toys <= 30; toys++)
            {
                Preferences.SetInt("ToyMadeCount", toys);
                Preferences.Save();
            }
            Preferences.Flush();
            // The pair 30 and 29 shows that the last two saves landed in order; a late older write
            // would leave another number in one of the files.
            Assert.Contains("\"ToyMadeCount\": 30", File.ReadAllText(file));
            Assert.Contains("\"ToyMadeCount\": 29", File.ReadAllText(file + ".previous"));
            // Exactly these two files may remain, so a leftover temporary file fails here.
            // GetFiles promises no order, hence the sorting.
            Assert.Equal([file, file + ".previous"], Directory.GetFiles(Folders.Data).Order());
        });

    [Fact]
    public void Closing_the_game_waits_for_the_last_save_to_reach_the_disk() =>
        Play.Engine(game =>
        {
            var file = Path.Combine(Folders.Data, "preferences.json");
            // A text of 65,536 characters gives the writer more to do, so the first save may still
            // be under way when the game closes.
            Preferences.SetString("name", new string('M', 1 << 16));
            Preferences.Save();
            // This change is never saved by the test, so Close has to save it as well as wait for
            // it.
            Preferences.SetInt("ToyMadeCount", 9);
            game.Close();
            Assert.Contains("\"ToyMadeCount\": 9", File.ReadAllText(file));
        });

    [Fact]
    public void What_a_frame_changed_is_on_the_disk_once_it_has_ended()
    {
        using var profile = new Profile();
        Play.Engine(
            game =>
            {
                Preferences.SetInt("FirstPaintingFinished", 1);
                Preferences.SetString("languageManual", "Russian");
                // The test calls neither Save nor Close, so the end of the frame must bring the
                // change to the disk. The second step asks the same of a deletion.
                game.Step();
                Preferences.Delete("languageManual");
                game.Step();
            },
            profile
        );
        Play.Engine(
            game =>
                Assert.Equal(
                    (1, false),
                    (Preferences.GetInt("FirstPaintingFinished"), Preferences.Has("languageManual"))
                ),
            profile
        );
    }

    [Fact]
    public void A_file_cut_short_falls_back_to_the_one_before_the_last_save()
    {
        using var profile = new Profile();
        Play.Engine(
            game =>
            {
                // Two saves are needed: the second leaves 7 in the main file and 6 in the one kept
                // before it.
                foreach (var toys in (int[])[6, 7])
                {
                    Preferences.SetInt("ToyMadeCount", toys);
                    Preferences.Save();
                }
            },
            profile
        );
        var file = Path.Combine(profile.Data, "preferences.json");
        // Dropping the last three characters leaves JSON that no longer parses, so the next start
        // must turn to the older file and read 6.
        File.WriteAllText(file, File.ReadAllText(file)[..^3]);
        Play.Engine(
            game =>
            {
                game.Expect("is damaged");
                Assert.Equal(6, Preferences.GetInt("ToyMadeCount"));
                game.Close();
            },
            profile
        );
        // A further start reads 6 again, so the recovered value has outlived the run that
        // recovered it.
        Play.Engine(game => Assert.Equal(6, Preferences.GetInt("ToyMadeCount")), profile);
    }
}
