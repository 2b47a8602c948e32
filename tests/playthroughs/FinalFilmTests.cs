/*
 * Follows the closing film from what starts it to what it leaves behind. The first test reaches it
 * by making toys and then by the button on the home map, in two runs that share a profile. The
 * second opens the scene directly and walks through the dialogue, the bells and the return to the
 * workshop in the order they happen. The third fires one salvo of fireworks on its own. MakeToy
 * and IsFreshStroke serve these tests.
 */
using Korvath;
using Scripts_Halvern;
using Wyx;
using static Korvath.MK_GoldenFinger_Farb;

namespace Tinsel.Tests;

/// <summary>The closing film on the town square.</summary>
public class FinalFilmTests
{
    /// <summary>
    /// The most that Arrive may wait for the film to give way to the next scene; a shorter film
    /// ends the wait sooner.
    /// </summary>
    const float LongestFilm = 50;

    [Fact]
    public void The_sixth_toy_plays_the_film_once_and_the_home_map_replays_it()
    {
        using var profile = new Profile();
        Play.Game(
            game =>
            {
                // Starting from five makes the next toy the sixth without crafting the others.
                GameSettings.ToyMadeCount.Value = 5;
                game.Open(Scenes.Map_Home);
                Assert.Null(World.Find("ButtonFinalScene"));

                MakeToy(game, thenSee: Scenes.Final);
                game.Arrive(Scenes.Map_Workshop, LongestFilm);
                game.Close();
            },
            profile
        );

        Play.Game(
            game =>
            {
                // The seventh toy must lead to the workshop, since the film comes by itself only
                // once. The count of 7 is the 5 set above plus one toy in each run, so it must
                // also outlast the restart.
                MakeToy(game, thenSee: Scenes.Map_Workshop);
                Assert.Equal(7, GameSettings.ToyMadeCount.Value);

                game.Tap("ToHouse");
                game.Arrive(Scenes.Map_Home);
                game.Tap("ButtonFinalScene");
                game.Arrive(Scenes.Final);
                // Started from the home map, the film returns there and not to the workshop as it
                // did after the sixth toy.
                game.Arrive(Scenes.Map_Home, LongestFilm);
            },
            profile
        );
    }

    [Theory]
    [InlineData("en-GB")]
    [InlineData("ru-RU")]
    public void The_family_speaks_in_turn_then_watches_the_clock_and_cheers_twelve_bells(string language) =>
        Play.Engine(game =>
        {
            // Set before the scene opens, so that the film starts in this language. The line names
            // expected below are the same for both.
            Host.Locale = language;
            game.Open(Scenes.Final);
            var family = World.FindAll<Hero>().ToDictionary(hero => hero.name);
            foreach (var line in "swgm-198 swtg-20 swtg-21 swtg-22 swgm-199 swtg-23".Split())
            {
                var speaker = family[line.StartsWith("swgm") ? "Mirel" : "Papa"];
                game.WaitUntil(() => game.Sounding.Contains(line), atMost: 5);
                game.Wait(1);
                // Looked at a second into the line. Single fails when nobody talks as well as when
                // two do, and Same then checks that it is the right one.
                Assert.Same(speaker, Assert.Single(family.Values, hero => hero.SoundBehavior.IsTalking));
                var watch = family["Papa"].node.GetInChildren<Puppet>()!.SpriteOf("prop-far");
                // Papa holds the watch during swtg-21 and swtg-22 and must not show it during his
                // other lines; during swgm-199 either is accepted.
                if (line != "swgm-199")
                    Assert.Equal(line is "swtg-21" or "swtg-22", watch is not null);
            }

            game.WaitUntil(() => game.Sounding.Contains("clock-bell"));
            Assert.Contains("music-final", game.Sounding);
            Assert.All(family.Values, hero => Assert.Equal("watch-clock", hero.Animator.State()));

            List<float> strokes = [];
            HashSet<Hero> marvelled = [];
            // Runs until the film starts to leave its scene, or for 20 seconds at most. It goes by
            // single frames because a stroke counts as fresh for only a tenth of a second.
            for (var deadline = Clock.Time + 20; !SceneLoaderBase.IsBusy && Clock.Time < deadline; game.Step())
            {
                var struck = World.FindAll<AudioSource>().Any(IsFreshStroke);
                // One stroke stays fresh for several frames, so a hit within half a second of the
                // last one noted is taken as the same stroke.
                if (struck && (strokes.Count == 0 || Clock.Time - strokes[^1] > 0.5f))
                    strokes.Add(Clock.Time);
                marvelled.UnionWith(family.Values.Where(hero => hero.Animator.State().EndsWith("_wow")));
                if (World.Find("Fireworks") is { } fireworks && strokes.Count > 1)
                    Assert.NotEmpty(fireworks.GetAllInChildren<SpriteRenderer>());
            }

            Assert.Equal(12, strokes.Count);
            // Twelve strokes a second apart leave eleven gaps, hence 11 seconds from first to
            // last.
            Assert.Equal(11, strokes[^1] - strokes[0], 0.3f);
            // The clock still stands where the loop stopped, so this is the time from the last
            // stroke to the film's end.
            Assert.InRange(Clock.Time - strokes[^1], 3.9f, 8.2f);
            Assert.Equal(4, marvelled.Count);
            Assert.Null(World.Find("Fireworks"));

            var (view, town) = (Camera.Main!.View, game.Node("House").Get<SpriteRenderer>()!.Bounds);
            Assert.Equal(81.73f, view.Height / 2, 0.01f);
            // With both opposite corners inside the town picture the whole view is inside it, so
            // no edge of the picture can be seen.
            Assert.True(town.Contains(view.Min) && town.Contains(view.Max));
            game.Arrive(Scenes.Map_Workshop);
        });

    [Fact]
    public void A_salvo_of_fireworks_blooms_on_screen_and_clears_itself_away() =>
        Play.Game(game =>
        {
            game.Open(stage => Tinsel.Content.Staging.Camera(stage, at: new(30, 20)));
            StaticParams.PushEffectFireworks();
            game.Wait(2);
            // The filter runs again at each use, but no frame passes between the uses, so they see
            // the same blooms. Those faded to half or less are left out.
            var blooms = World.FindAll<SpriteRenderer>().Where(piece => piece is { name: "Bloom", Color.A: > 0.5f });
            Assert.NotEmpty(blooms);
            Assert.All(blooms, bloom => Assert.True(Camera.Main!.View.Contains(bloom.Bounds.Centre)));

            // Three levels above a bloom is the node of the whole salvo, which has to destroy
            // itself and not merely fade.
            var salvo = blooms.First().node.Parent!.Parent!.Parent;
            game.WaitUntil(() => !salvo.IsAlive(), atMost: 3);
        });

    static bool IsFreshStroke(AudioSource source) =>
        source is { IsPlaying: true, Clip.Name: "clock-bell", Time: < 0.1f };

    /// <summary>
    /// Opens the cone craft directly, saves one cone and checks by name which scene the save has
    /// led to.
    /// </summary>
    static void MakeToy(Playing game, Scenes thenSee)
    {
        game.Open(Scenes.MK_GoldenFingers);
        game.MakeCone(FarbType.golden, FarbType.red, FarbType.snow);
        game.SaveToy();
        Assert.Equal(thenSee.ToString(), SceneDirector.Active.Name);
    }
}
