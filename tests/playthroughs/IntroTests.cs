/*
 * Plays the opening film and checks it against the clock: who speaks when, what the camera frames,
 * how Papa walks in and how skipping behaves. BeginFilm gives the moment the film was loaded, and
 * the tests wait for points counted from that moment, so small overruns do not add up. The table
 * of lines serves both as the expected timetable and as the list of voices that Heard looks for.
 * Whether the film is watched or skipped, it must lead to the lock scene once, with nothing of the
 * film still running there.
 */
using Wyx;

namespace Tinsel.Tests;

/// <summary>The opening film.</summary>
public class IntroTests
{
    /// <summary>
    /// Start times are in seconds from the film's first frame. They must stay in ascending order,
    /// because the test waits from one to the next, and Heard knows only the keys listed here.
    /// </summary>
    static readonly (float From, string Key, string Speaker)[] Lines =
    [
        (4, "swgm-1", "Mirel"),
        (11, "swtg-1", "Papa"),
        (14, "swgm-6", "Mirel"),
        (20.5f, "swgm-7", "Mirel"),
        (25, "swtg-5", "Papa"),
        (32, "swgm-8", "Mirel"),
        (34.5f, "swgm-9", "Mirel"),
        (38.5f, "swtg-7", "Papa"),
        (41, "swgm-10", "Mirel"),
        (46.5f, "swtg-8", "Papa"),
        (49.5f, "swgm-11", "Mirel"),
    ];

    [Theory]
    [InlineData("en-GB")]
    [InlineData("ru-RU")]
    public void Watched_to_its_end_it_tells_the_story_one_voice_at_a_time_and_opens_the_lock(string language) =>
        Play.Engine(game =>
        {
            // Set before the film opens, so that the whole film runs in this language. Both
            // languages must keep the same timetable.
            Host.Locale = language;
            var start = BeginFilm(game);
            foreach (var (from, key, speaker) in Lines)
            {
                // Waits for what is left until a tenth of a second into the line: for the first
                // one, until 4.1 seconds after the start.
                game.Wait(start + from + 0.1f - Clock.Time);
                // Comparing with a single key also proves that no other line of the film is still
                // sounding.
                Assert.Equal([key], Heard(game));
                HashSet<Sprite?> mouths = [];
                // The mouth is sampled on 40 frames in a row. Three different sprites are
                // required, so one change of expression does not pass for speech.
                for (var frame = 0; frame < 40; frame++, game.Step())
                    mouths.Add(PuppetOf(game, speaker).SpriteOf("mouth"));
                Assert.True(mouths.Count >= 3, $"{speaker} does not move the mouth for {key}");
            }

            // The lock is not yet marked as reached while the film is still on; the mark is
            // checked again after arrival.
            Assert.Equal(0, Preferences.GetInt("LockOfWorkshop_done"));
            game.WaitUntil(SceneLoaderBase.IsLoadingLevel);
            Assert.Equal(56, Clock.Time - start, 0.2f);
            game.Arrive(Scenes.LockOfWorkshop);
            Assert.Equal(1, Preferences.GetInt("LockOfWorkshop_done"));
        });

    [Fact]
    public void Every_close_up_frames_a_face() =>
        Play.Game(game =>
        {
            var start = BeginFilm(game);
            foreach (
                var (time, who) in new[]
                {
                    (18, "Mirel"),
                    (26, "Papa"),
                    (37, "Mirel"),
                    (40, "Papa"),
                    (42, "Mirel"),
                    (45, "Tavo"),
                }
            )
            {
                game.Wait(start + time - Clock.Time);
                var view = Camera.Main!.View;
                Assert.Equal(2, view.Height, 0.01f);
                // The middle six tenths of the view, 1.2 units high in a view of 2. Eyes and mouth
                // must both lie inside it, not merely somewhere on the screen.
                var middle = Rect.Around(view.Centre, view.Size * 0.6f);
                foreach (var joint in (string[])["eyes", "mouth"])
                    Assert.True(middle.Contains(PuppetOf(game, who).PlaceOf(joint)), $"{who}'s {joint} at {time} s");
            }
        });

    [Fact]
    public void Papa_waits_out_of_sight_and_walks_in_without_sliding() =>
        Play.Game(game =>
        {
            var start = BeginFilm(game);
            var papa = PuppetOf(game, "Papa");
            // Checked on every frame up to 9.9 seconds, so even a brief glimpse of him at the
            // right edge fails.
            for (; Clock.Time < start + 9.9f; game.Step())
                Assert.True(papa.PlaceOf("nose").X > Camera.Main!.View.Right + 0.2f, $"at {Clock.Time - start} s");

            game.Wait(0.3f);
            var slid = 0f;
            while (Clock.Time < start + 10.95f)
            {
                // In a sound step one foot stays put while the other moves, so the smaller of the
                // two movements in a frame is the slide. If one foot moves 0.05 and the other
                // 0.01, the frame adds 0.01; the whole walk may add up to 0.1.
                var (near, far) = (papa.PlaceOf("foot-near").X, papa.PlaceOf("foot-far").X);
                game.Step();
                slid += Math.Min(
                    Math.Abs(papa.PlaceOf("foot-near").X - near),
                    Math.Abs(papa.PlaceOf("foot-far").X - far)
                );
            }
            Assert.InRange(slid, 0, 0.1f);
        });

    [Fact]
    public void Skipping_is_offered_after_fifteen_seconds_and_leaves_nothing_of_the_film_behind() =>
        Play.Game(game =>
        {
            var start = BeginFilm(game);
            game.Wait(start + 14.8f - Clock.Time);
            Assert.Null(World.Find("Skip"));

            // Just before Papa's line, which would otherwise begin while the curtain falls.
            game.Wait(start + 24.7f - Clock.Time);
            game.Tap("Skip");
            // Takes the clock to about 25.1 seconds, just past the time Papa's line would have
            // begun.
            game.Wait(0.4f);
            Assert.DoesNotContain("swtg-5", Heard(game));
            game.Arrive(Scenes.LockOfWorkshop);
            Assert.Equal(1, Preferences.GetInt("LockOfWorkshop_done"));

            var door = SceneDirector.Active;
            // Goes on beyond 56 seconds, when the unskipped film would have loaded the lock. The
            // same scene object afterwards shows that it was not loaded a second time.
            for (; Clock.Time < start + 58; game.Wait(0.5f))
                Assert.Empty(Heard(game));
            Assert.Same(door, SceneDirector.Active);
        });

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.25f)]
    [InlineData(0.5f)]
    public void Quick_taps_on_skip_skip_the_film_and_not_the_lock(float apart) =>
        Play.Game(game =>
        {
            BeginFilm(game);
            game.WaitUntil(() => World.Find("Skip") is not null, atMost: 16);
            // The position is taken once, because the button may be gone by the time the later
            // taps land; they strike the same spot whatever is there.
            var skip = game.OnScreen(game.Node("Skip"));
            for (var tap = 0; tap < 5; tap++, game.Wait(apart))
                game.Tap(skip);
            game.Arrive(Scenes.LockOfWorkshop);
            game.Wait(3);
            Assert.Equal(nameof(Scenes.LockOfWorkshop), SceneDirector.Active.Name);
        });

    [Fact]
    public void A_press_that_began_in_the_film_does_not_press_the_lock_s_skip() =>
        Play.Game(game =>
        {
            BeginFilm(game);
            game.WaitUntil(() => World.Find("Skip") is not null, atMost: 16);
            game.Tap("Skip");
            // The first tap skips the film, and this second press is held down across the change
            // of scene. After arrival the pointer is moved to the lock's own button and let go
            // there, which must not count as pressing it.
            game.PointerDown(game.OnScreen(game.Node("Skip")));
            game.Arrive(Scenes.LockOfWorkshop);
            game.PointerMove(game.OnScreen(game.Node("Skip")));
            game.PointerUp();
            game.Wait(1);
            Assert.Equal(nameof(Scenes.LockOfWorkshop), SceneDirector.Active.Name);
        });

    /// <summary>Gives the time of the film's first frame.</summary>
    static float BeginFilm(Playing game)
    {
        var start = 0f;
        // The handler must be in place before the film is opened, or its loading would be missed.
        // Other scenes leave the value as it is.
        SceneDirector.SceneLoaded += scene => start = scene.Name == "FirstCutSceneV2" ? Clock.Time : start;
        game.Open(Scenes.FirstCutSceneV2);
        return start;
    }

    /// <summary>
    /// Gives the film's lines that are sounding now, in the order of the table; other sounds are
    /// left out.
    /// </summary>
    static string[] Heard(Playing game) =>
        [.. Lines.Select(line => line.Key).Where(key => game.Sounding.Contains(key))];

    static Puppet PuppetOf(Playing game, string who) => game.Node(who).GetInChildren<Puppet>()!;
}
