/*
 * Checks the main menu from the outside: where Play leads, how Mirel and the lamps move, and what
 * the flags and the music button change. Each test arrives at the menu, taps buttons by name and
 * then reads sprites, sounds or settings. The test of the voice goes on to the map, where the
 * choices made in the menu must still hold.
 */
using Korvath;
using Wyx;

namespace Tinsel.Tests;

/// <summary>The menu's buttons and scenery.</summary>
public class MainMenuTests
{
    [Theory]
    [InlineData(0, Scenes.FirstCutSceneV2, 1)]
    [InlineData(1, Scenes.Map_Workshop, 0)]
    public void Play_leads_to_the_story_until_the_workshop_has_been_opened(int opened, Scenes next, int launches) =>
        Play.Engine(game =>
        {
            // Stored before the game starts, so the menu finds it: 0 leads to the film and counts
            // one launch, 1 leads to the map and counts none.
            Preferences.SetInt("LockOfWorkshop_done", opened);
            game.Start();
            game.Arrive(Scenes.MainMenu);
            game.Tap("Play");
            game.Arrive(next);
            Assert.Equal(launches, GameSettings.CutSceneLivingRoomLaunches.Value);
        });

    [Fact]
    public void Mirel_walks_in_while_neighbouring_lamps_take_turns() =>
        Play.Game(game =>
        {
            game.Arrive(Scenes.MainMenu);
            var mirel = World.Find<AnimationController>()!;
            Assert.Equal("Snow_mirel_walk", mirel.AnimName);
            game.WaitUntil(() => mirel.AnimName == "Snow_Mirel_idle", atMost: 3);
            Assert.Equal(-2.7f, mirel.transform.Position.X, 0.001f);

            float Light(int lamp) => game.Node($"Lamp {lamp}/Light").Get<SpriteRenderer>()!.Color.A;
            // One lamp must be bright while the other is dim, and the next wait wants the reverse,
            // so lamps glowing together would not pass.
            game.WaitUntil(() => Light(0) > 0.99f && Light(1) < 0.31f);
            game.WaitUntil(() => Light(1) > 0.99f && Light(0) < 0.31f);
        });

    [Fact]
    public void The_title_reads_in_the_language_chosen_by_its_flag() =>
        Play.Game(game =>
        {
            game.Arrive(Scenes.MainMenu);
            var title = game.Node("Title").Get<SpriteRenderer>()!;
            Assert.Equal("title", title.Sprite!.Name);
            game.Tap("Language");
            game.Wait(0.5f);
            // Russian comes first because the title is already in English; going back then shows
            // that the change works both ways.
            foreach (var (flag, sprite) in new[] { ("Russian", "title-ru"), ("English", "title") })
            {
                game.Tap(flag);
                game.Wait(0.5f);
                Assert.Equal(sprite, title.Sprite!.Name);
            }
        });

    [Fact]
    public void The_flags_choose_the_voice_and_the_note_silences_the_music() =>
        Play.Game(game =>
        {
            game.Arrive(Scenes.MainMenu);
            game.Tap("Language");
            game.Wait(0.5f);
            game.Tap("Russian");
            game.Tap("Music");
            game.Open(Scenes.Map_Workshop);
            game.Wait(0.5f);
            // A source that is muted or at zero volume counts as silent even while it plays.
            var heard = World
                .FindAll<AudioSource>()
                .Where(source => source is { IsPlaying: true, Mute: false, Volume: > 0 })
                .Select(source => source.Clip!)
                .ToList();
            // Compares the clip itself rather than its name, which clips of other languages may
            // share.
            Assert.Contains(Resources.Load<AudioClip>("Sounds/MultiLanguage/Russian/swgm-33"), heard);
            Assert.DoesNotContain(heard, clip => clip.Name.StartsWith("music"));
        });
}
