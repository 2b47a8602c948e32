/*
 * Follows the longer opening film by the clock: its voices, moving mouths, feathers and close-ups
 * are checked at set seconds after the scene has loaded. BeginFilm opens the scene and returns the
 * moment that all those times are counted from. Watched to its end, the film leads to the map and
 * marks the lock as done; skipped, it leads to the lock, which stays unsolved.
 */
using Scripts_Halvern.ScenesManagment;
using Wyx;

namespace Tinsel.Tests;

/// <summary>The longer opening film, which begins with a pillow fight and ends on the workshop map.</summary>
public class LongerIntroTests
{
    const string Scene = "FirstCutScene";

    /// <summary>
    /// From is in seconds after the film's start and must rise down the table, because the test
    /// only steps forwards. Lines may be left out: between two entries any one voice may sound, but
    /// not two.
    /// </summary>
    static readonly (float From, string Key, string Speaker)[] Lines =
    [
        (6, "swgm-1", "Mirel"),
        (15, "swgm-3", "Mirel"),
        (19, "swtg-1", "Papa"),
        (21, "swgm-4", "Mirel"),
        (23, "swtg-2", "Papa"),
        (25, "swgm-5", "Mirel"),
        (27, "swtg-3", "Papa"),
        (32.5f, "swtg-4", "Papa"),
        (36.5f, "swgm-6", "Mirel"),
        (47.5f, "swtg-5", "Papa"),
        (55.5f, "swtg-6", "Papa"),
        (70.5f, "swgm-9", "Mirel"),
        (73.5f, "swtg-7", "Papa"),
        (76, "swgm-10", "Mirel"),
        (81.5f, "swtg-8", "Papa"),
        (84.5f, "swgm-11", "Mirel"),
    ];

    [Theory]
    [InlineData("en-GB")]
    [InlineData("ru-RU")]
    public void Watched_to_its_end_it_speaks_one_voice_at_a_time_and_opens_the_map(string language) =>
        Play.Engine(game =>
        {
            Host.Locale = language;
            game.StandIn(Scenes.Map_Workshop);
            var start = BeginFilm(game);
            foreach (var (from, key, speaker) in Lines)
            {
                // Goes frame by frame to a tenth of a second past the line's start, so the line at
                // 6 is looked for at 6.1, and an overlap on the way is caught.
                for (; Clock.Time < start + from + 0.1f; game.Step())
                    Assert.True(Heard(game).Length <= 1, $"{string.Join(", ", Heard(game))} at {Clock.Time - start} s");
                Assert.Equal([key], Heard(game));
                // A set keeps each sprite once, so its count after 40 frames tells how many shapes
                // the mouth took.
                HashSet<Sprite?> mouths = [];
                for (var frame = 0; frame < 40; frame++, game.Step())
                    mouths.Add(PuppetOf(game, speaker).SpriteOf("mouth"));
                Assert.True(mouths.Count >= 3, $"{speaker} does not move the mouth for {key}");
            }

            game.WaitUntil(SceneLoaderBase.IsLoadingLevel, atMost: 10);
            // Allows 0.2 s either way, from 90.3 to 90.7.
            Assert.Equal(90.5f, Clock.Time - start, 0.2f);
            game.Arrive(Scenes.Map_Workshop);
            Assert.Equal(1, Preferences.GetInt("LockOfWorkshop_done"));
        });

    [Fact]
    public void Skipped_at_once_it_opens_the_lock_unsolved_and_asks_for_nothing_more() =>
        Play.Engine(game =>
        {
            game.StandIn(Scenes.LockOfWorkshop);
            List<Scenes> asked = [];
            // Added before the film begins, so that no request for a scene is missed.
            ScenesFSM.BeforeReleaseScene += asked.Add;
            var start = BeginFilm(game);
            game.Tap("Skip");
            game.Arrive(Scenes.LockOfWorkshop);
            Assert.Equal(0, Preferences.GetInt("LockOfWorkshop_done"));

            // Waits until 100 s after the start, beyond the film's usual end at 90.5, where a film
            // still running would ask for the map as a second scene.
            game.Wait(start + 100 - Clock.Time);
            Assert.Equal([Scenes.LockOfWorkshop], asked);
            Assert.Equal(nameof(Scenes.LockOfWorkshop), SceneDirector.Active.Name);
            Assert.Equal(0, Preferences.GetInt("LockOfWorkshop_done"));
        });

    [Fact]
    public void Every_close_up_frames_a_face_and_each_pillow_leaves_feathers_on_tavo() =>
        Play.Engine(game =>
        {
            var start = BeginFilm(game);
            foreach (var hit in (float[])[11, 17])
            {
                // Waits for what is left until the moment, not for a fixed span, so delays don't
                // add up: the hit at 11 is checked at 11.4.
                game.Wait(start + hit + 0.4f - Clock.Time);
                Assert.True(game.Node("PeroPos").Find("Feathers(Clone)") is not null, $"no feathers at {hit} s");
            }
            foreach (
                var (time, who) in new[]
                {
                    (26, "Mirel"),
                    (28, "Papa"),
                    (40, "Mirel"),
                    (48, "Papa"),
                    (71, "Mirel"),
                    (74, "Papa"),
                    (76.5f, "Mirel"),
                    (79, "Tavo"),
                }
            )
            {
                game.Wait(start + time - Clock.Time);
                var view = Camera.Main!.View;
                // A height of 2 tells that the camera is in a close-up at all.
                Assert.Equal(2, view.Height, 0.01f);
                // The middle 60 per cent: with a height of 2, the face must keep 0.4 from the top
                // and the bottom.
                var middle = Rect.Around(view.Centre, view.Size * 0.6f);
                foreach (var joint in (string[])["eyes", "mouth"])
                    Assert.True(middle.Contains(PuppetOf(game, who).PlaceOf(joint)), $"{who}'s {joint} at {time} s");
            }
        });

    static float BeginFilm(Playing game)
    {
        var start = 0f;
        // Has to be in place before Open, as the time is noted while the scene loads. Other scenes
        // leave start as it was.
        SceneDirector.SceneLoaded += scene => start = scene.Name == Scene ? Clock.Time : start;
        game.Open(Scene);
        return start;
    }

    /// <summary>
    /// Only clips with the two voice prefixes count, so other sounds may play at the same time.
    /// </summary>
    static string[] Heard(Playing game) =>
        [.. game.Sounding.Where(clip => clip.StartsWith("swgm-") || clip.StartsWith("swtg-"))];

    static Puppet PuppetOf(Playing game, string who) => game.Node(who).GetInChildren<Puppet>()!;
}
