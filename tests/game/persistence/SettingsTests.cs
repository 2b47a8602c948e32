/*
 * Checks how preference-backed values, lists and game progress behave while the game runs and
 * after it starts again. A test body runs inside Play.Engine or Play.Game, and where a restart
 * matters two or more runs share one Profile, whose data folder carries the preferences from one
 * to the next. Several of those runs end after a few steps without game.Close, so what the next
 * run reads must have been stored along the way. The rest compare values within a single run.
 */
using System.IO;
using Scripts_Halvern;
using Scripts_Halvern.ThisProject.ScenesControllers.Map_Workshop;
using Wyx;
using static Wyx.Scenes;
using SceneList = Scripts_Halvern.PrefsList<Scripts_Halvern.PrefsEnum<Wyx.Scenes>, Wyx.Scenes>;

namespace Tinsel.Tests;

/// <summary>Stored settings and progress.</summary>
public class SettingsTests
{
    [Fact]
    public void A_default_is_written_only_where_nothing_is_stored() =>
        Play.Engine(game =>
        {
            // The stored 2 is neither 0 nor 1, so it shows both halves of the rule: the default of
            // true does not win over it, and reading it as a bool does not rewrite it.
            Preferences.SetInt("switch", 2);
            Assert.False(new PrefsBool("switch", true));
            Assert.Equal(2, Preferences.GetInt("switch"));

            // Two objects share the key "a". The first writes its default 5, so the twin finds 5
            // there and its own default 9 is not used.
            var (first, twin, other) = (new PrefsInt("a", 5), new PrefsInt("a", 9), new PrefsInt("b", 5));
            List<int> heard = [];
            first.OnValueChanged += heard.Add;
            // Assignment runs from right to left, twin before first. Both already hold 5, and the
            // handler on first must still hear exactly one 5 from the pair.
            first.Value = twin.Value = 5;
            Assert.Equal([5], heard);
            // The operator compares values, so "a" and "b" match at 5, while Equals tells the keys
            // apart and matches the two objects on "a".
            Assert.True(first == other && !first.Equals(other) && first.Equals(twin));

            // The 250 milliseconds are there to show that a stored date is not cut to whole
            // seconds.
            var evening = new DateTime(2026, 12, 24, 18, 30, 15, 250);
            var date = new PlayerPrefsDateTime("date", evening);
            Assert.Equal(evening, new PlayerPrefsDateTime("date", default).Value);
            date.DeleteFromPlayerPrefs();
            Assert.Equal((false, default), (date.HasValue(), date.Value));
        });

    // Read as a plain 0, a count in words loses the toys' progress and a volume in words is silence.
    [Fact]
    public void A_setting_of_the_wrong_kind_is_left_out_and_its_default_stands()
    {
        using var profile = new Profile();
        var file = Path.Combine(profile.Data, "preferences.json");
        File.WriteAllText(
            file,
            """{ "ToyMadeCount": "7", "music_vol": "loud", "MkProgress": "all", "LockOfWorkshop_done": "1" }"""
        );
        Play.Game(
            game =>
            {
                // Raw JSON text, quotation marks included, in the order of the keys below, because
                // Zip pairs them by position. Even "7" and "1" are refused: digits inside a string
                // do not count as a number.
                string[] words = ["\"7\"", "\"loud\"", "\"all\"", "\"1\""];
                foreach (
                    var (key, word) in (
                        (string[])["ToyMadeCount", "music_vol", "MkProgress", "LockOfWorkshop_done"]
                    ).Zip(words)
                )
                    game.Expect($"The preference \"{key}\" is left out: {word} is no number.");
                Assert.Equal(
                    (0, 0.3f, 0),
                    (
                        GameSettings.ToyMadeCount.Value,
                        GameSettings.MusicVol.Value,
                        Preferences.GetInt("LockOfWorkshop_done")
                    )
                );
                Assert.Equal([MK_GoldenFingers], GameSettings.MkProgress.Value);
                // Closing writes the preferences, so the file read below is the game's own version
                // and no longer the text planted above.
                game.Close();
            },
            profile
        );
        // The default volume has taken the place of "loud", and a refused key to which nothing was
        // written since is gone from the file.
        var stored = File.ReadAllText(file);
        Assert.Contains("\"music_vol\": 0.3", stored);
        Assert.DoesNotContain("LockOfWorkshop_done", stored);
    }

    [Fact]
    public void A_list_keeps_its_entries_in_step_with_the_store() =>
        Play.Engine(game =>
        {
            var list = new SceneList("list", [MK_Socks, MK_Birds, MK_Socks]);
            // Remove takes the first match, leaving Birds, Socks, and answers false for an entry
            // that is absent. Insert at 1 then gives Birds, Glove, Socks, and Add puts Cookie
            // last.
            Assert.True(list.Remove(MK_Socks) && !list.Remove(Final));
            list.Insert(1, MK_Glove);
            list.Add(MK_Cookie);
            // A second list on the same key, with an empty default, can get these entries from the
            // store alone.
            Assert.Equal([MK_Birds, MK_Glove, MK_Socks, MK_Cookie], new SceneList("list", []).Value);
            Assert.Equal("5", Assert.Throws<IndexOutOfRangeException>(() => list.Insert(5, Final)).Message);

            // Going from four entries to one must also clear the old tail. The key itself holds
            // the count, and "list [0]" holds the first entry as a number.
            list.Value = [MK_Houses];
            Assert.Equal(
                (1, 17, false),
                (Preferences.GetInt("list"), Preferences.GetInt("list [0]"), Preferences.Has("list [1]"))
            );
        });

    [Fact]
    public void Held_values_tell_before_or_after_the_change()
    {
        var (before, after) = (new NotifyChangingProp<int>(1), new TransferableProp<int>(1));
        List<int> seen = [];
        before.OnValueChanged += _ => seen.Add(before);
        after.OnValueChanged += _ => seen.Add(after);
        // The innermost value comes first: CachedProp hands 2 to its callback, after tells its
        // handler once it holds 2, and before tells its handler while it still holds 1.
        before.Value = after.Value = new CachedProp<int>(2, seen.Add);
        Assert.Equal([2, 2, 1], seen);
    }

    [Fact]
    public void Every_third_toy_opens_the_next_scenes_and_none_of_it_waits_for_a_clean_exit()
    {
        using var profile = new Profile();
        Play.Engine(
            game =>
            {
                List<string> openings = [];
                for (var toys = 1; toys <= 15; toys++)
                {
                    GameSettings.IncreaseToysCount();
                    var visit = new ProgressManager();
                    visit.TryToOpenNewLevels();
                    // The second call on the same visit must add nothing, or the joined names
                    // below would hold duplicates.
                    visit.TryToOpenNewLevels();
                    if (visit.HasAnyNewScenes)
                        openings.Add(
                            $"{toys} {string.Join(' ', [.. visit.NewOpenedMks, .. visit.NewOpenedBonusScenes])}"
                        );
                }
                // Toy 15 is a third toy as well but has no row, since nothing is left to open
                // after 12.
                Assert.Equal(
                    [
                        "3 MK_Animals MK_Houses BlueGift",
                        "6 MK_Birds MK_Buttons RedGift_Memory",
                        "9 MK_Cookie MK_Wreath GreenGift",
                        "12 MK_Glove MK_Socks SG_Snowman",
                    ],
                    openings
                );
                // Two steps and no Close: the run below finds the progress only if stepping alone
                // gets it to the disk.
                game.Step(2);
            },
            profile
        );

        Play.Engine(
            game =>
            {
                Assert.Equal((15, MK_Socks), (GameSettings.ToyMadeCount.Value, GameSettings.GetLastOpenedMk()));
                Assert.True(GameSettings.IsThisSceneLastOpenedAndNotPlayedYet(BlueGift));
                // Being opened is not enough to be unlocked. MK_Houses came with MK_Animals at toy
                // 3, yet stays locked until MK_Animals is completed, which the third run confirms.
                Assert.True(
                    ScenesCompleteController.IsLevelUnlocked(MK_Animals)
                        && !ScenesCompleteController.IsLevelUnlocked(MK_Houses)
                );
                ScenesCompleteController.SaveLevelCompleted(MK_Animals);
                game.Step(2);
            },
            profile
        );

        Play.Engine(game => Assert.True(ScenesCompleteController.IsLevelUnlocked(MK_Houses)), profile);
    }

    [Fact]
    public void A_launch_mark_does_not_wait_for_a_clean_exit()
    {
        using var profile = new Profile();
        // Both passes use one profile, so the mark set in the first must be found by a new keeper
        // in the second.
        foreach (var wasLaunched in (bool[])[false, true])
            Play.Engine(
                game =>
                {
                    var keeper = new SceneNode().Add<SceneNameKeeper>(keeper => keeper.SceneName = MK_Birds);
                    Assert.Equal(wasLaunched, keeper.isLauchedOnce);
                    keeper.SetOnceLauched();
                    game.Step(2);
                },
                profile
            );
    }

    [Theory]
    [InlineData("en-GB", Languages.Language.English)]
    [InlineData("ru-RU", Languages.Language.Russian)]
    public void Using_the_settings_early_does_not_change_the_language(string locale, Languages.Language language) =>
        Play.Engine(game =>
        {
            // The locale has to be in place before StartConfigurations, which settles the stored
            // language from it.
            Host.Locale = locale;
            GameSettings.StartConfigurations();
            Assert.Equal((int)language, Preferences.GetInt("CurrentLanguage"));
        });

    [Fact]
    public void The_sound_settings_act_on_the_audio_groups_and_outlast_a_restart()
    {
        using var profile = new Profile();
        Play.Game(
            game =>
            {
                List<float> heard = [];
                GameSettings.OnMusicVolumeChanged += heard.Add;
                GameSettings.SetMusicVol(0.25f);
                GameSettings.SetSoundsVol(0.5f);
                // One entry, although two volumes were set: the sounds volume must not raise the
                // music event.
                Assert.Single(heard);
                // This switch is read back after the restart through IsSoundsEnabled, so turning
                // the music off has to turn that off too.
                GameSettings.EnableMusic(false);
                game.Step(2);
            },
            profile
        );
        Play.Game(
            game =>
                Assert.Equal(
                    (0.25f, 0.5f, false),
                    (GameSettings.GetMusicVol(), GameSettings.GetSoundsVol(), GameSettings.IsSoundsEnabled())
                ),
            profile
        );
    }

    [Fact]
    public void Pausing_and_quitting_are_reported() =>
        Play.Engine(game =>
        {
            game.EmptyStage().Add<AnalyticsOtherEvents>();
            // Set before Minimise, so that the pause is reported as on a phone.
            Host.Platform = HostPlatform.Android;
            List<string> reports = [];
            AnalyticsManager.OnLogEvent += (_, fields) => reports.Add(AnalyticsManager.ConvertFieldsToString(fields));
            game.Minimise();
            game.Minimise(false);
            game.Close();
            // Contains is used twice over, since other events may be logged in between and a
            // report may carry further fields.
            Assert.All(
                ["AppPaused_True_", "AppPaused_False_", "OnApplicationQuit_Fixture"],
                expected => Assert.Contains(reports, report => report.Contains(expected))
            );
        });
}
