/*
 * Plays the living room's films in the engine and checks which film runs, which clips begin in
 * which order, and where the camera and the family end up. A film counts as over when the family
 * stand at DressPos, so the door checks serve as the end condition that Listen waits for.
 * CloseUpsFrameFaces goes into Listen beside that condition and judges the picture as the film
 * runs. The helpers look nodes up by name and take them to exist, so a scene must be open before
 * they are called.
 */
using Korvath;
using Scripts_Halvern;
using Wyx;

namespace Tinsel.Tests;

/// <summary>The films in the living room: the pillow film, and the fight that the craft base can play instead.</summary>
public class LivingRoomFilmTests
{
    static readonly string[] Family = ["Mirel", "Tavo", "Papa"];

    static bool AllAtTheDoor() => Family.All(AtTheDoor);

    /// <summary>
    /// Only X and Y count, and 0.01 is tight enough that somebody still on the way to the mark does
    /// not pass.
    /// </summary>
    static bool AtTheDoor(string who) =>
        Vector2.Distance(World.Find(who)!.transform.Position.XY, World.Find("DressPos")!.transform.Position.XY) < 0.01f;

    static Puppet PuppetOf(string who) => World.Find(who)!.GetInChildren<Puppet>()!;

    // Whenever the camera comes close, the faces that it is meant for are in the middle of the picture.
    static void CloseUpsFrameFaces()
    {
        var camera = Camera.Main!;
        // The size must match exactly and the camera must stand on the mark, so a frame in the
        // middle of a zoom gives null and goes unchecked. The picture of all three counts only
        // while nobody walks and nobody has reached DressPos.
        string[]? shown = (camera.Size, camera.transform.Position.XY) switch
        {
            (1.89f, var at) when At(at, "CameraPosDivan2") => ["Mirel", "Tavo"],
            (2.5f, var at) when At(at, "CameraPosPapaBilet") && !Family.Any(IsWalking) && !Family.Any(AtTheDoor) =>
                Family,
            _ => null,
        };
        if (shown is null)
            return;
        var view = camera.View;
        // Keeps a tenth of the picture free on each side: in a view 10 wide, a face must be within
        // the middle 8.
        var middle = Rect.Around(view.Centre, view.Size * 0.8f);
        foreach (var who in shown)
        foreach (var joint in (string[])["eyes", "mouth"])
            Assert.True(middle.Contains(PuppetOf(who).PlaceOf(joint)), $"{who}'s {joint} at {Clock.Time} s");
    }

    static bool IsWalking(string who) => Hero(who).Walking.IsWalking;

    static bool At(Vector2 camera, string mark) =>
        Vector2.Distance(camera, World.Find(mark)!.transform.Position.XY) < 0.01f;

    [Fact]
    public void The_pillow_film_plays_to_its_end_one_voice_at_a_time_and_the_button_leads_to_the_map() =>
        Play.Engine(game =>
        {
            game.Open(Scenes.CutScene_LivingRoom);
            var began = game.Listen(AllAtTheDoor, atMost: 180, CloseUpsFrameFaces);

            // Repeats count here, so the first clip must begin twice, then once more after
            // ep-kp-3.
            Assert.Equal(
                ["ep-kp-1", "ep-kp-1", "ep-kp-3", "ep-kp-1", "ep-kp-4", "ep-kp-37"],
                began.Where(clip => clip.StartsWith("ep-kp-"))
            );
            string[] lines =
            [
                "swgm-1",
                "swgm-3",
                "swtg-1",
                "swgm-4",
                "swtg-2",
                "swgm-5",
                "swtg-3",
                "swtg-4",
                "swgm-6",
                "swgm-7",
                "swtg-5",
                "swtg-6",
                "swgm-8",
                "swgm-9",
                "swtg-7",
                "swgm-10",
                "swtg-8",
                "swgm-11",
            ];
            // Compares whole sequences, so a line that is missing, doubled or out of turn fails.
            Assert.Equal(lines, began.Where(Playing.IsLine));
            // The end of the film must not change the scene by itself; the tap below does that.
            Assert.Equal(nameof(Scenes.CutScene_LivingRoom), SceneDirector.Active.Name);

            game.Tap("ToWorkShop");
            game.Arrive(Scenes.Map_Workshop);
        });

    [Fact]
    public void Its_fight_started_on_the_scene_controller_ends_with_papa_left_standing() =>
        Play.Engine(game =>
        {
            game.Open(Scenes.CutScene_LivingRoom);
            var film = World.FindAll<Scene_CutScene_LivingRoom>()[0];
            // Routines already running on the controller have to stop first, or they would go on
            // beside the fight and direct the same scene.
            film.StopAllRoutines();
            film.StartRoutine(film.Variant2());

            // Waits for the children alone, because Papa is expected to stay away from the mark.
            game.Listen(() => AtTheDoor("Mirel") && AtTheDoor("Tavo"), atMost: 150);
            // Six more seconds give Papa time to set off, so the checks below tell staying behind
            // from merely being late.
            game.Wait(6);
            Assert.False(AtTheDoor("Papa"));
            Assert.False(Papa.Walking.IsWalking);
        });

    static Hero Papa => World.Find("Papa")!.Get<Hero>()!;

    [Theory]
    [InlineData(null, "Variant2")]
    [InlineData(1, "Variant1")]
    [InlineData(0, "Variant1")]
    public void On_the_craft_base_the_stored_setting_chooses_the_film(int? stored, string played) =>
        Play.Engine(game =>
        {
            // Null leaves the key unwritten, which is a case of its own: nothing stored plays
            // Variant2, while a stored 0 plays Variant1.
            if (stored is { } value)
                Preferences.SetInt("CutScenesLivingRoomNextPlayVariant", value);
            game.Open("CutScene1");
            game.Listen(AllAtTheDoor, atMost: 180, CloseUpsFrameFaces);
            Assert.Contains(played, game.Log);
            Assert.DoesNotContain(played == "Variant1" ? "Variant2" : "Variant1", game.Log);
        });

    [Fact]
    public void In_the_fight_the_children_freeze_until_they_speak_and_no_loop_laughs_twice_running() =>
        Play.Engine(game =>
        {
            game.Open("CutScene1");
            var (mirel, tavo) = (Hero("Mirel"), Hero("Tavo"));
            // The two flags follow the speeds through (0, 0) and out again. Speeds of (1, 1)
            // before the freeze change nothing; after it they set thawed and end the listening.
            // Without a freeze, thawed can't become true.
            var frozen = false;
            var thawed = false;
            game.Listen(
                () => thawed,
                atMost: 120,
                () =>
                {
                    var speeds = (mirel.CharacterAnimations.SpeedMultiplier, tavo.CharacterAnimations.SpeedMultiplier);
                    if (!frozen)
                        frozen = speeds == (0, 0);
                    else if (speeds != (0, 0))
                    {
                        // Both must thaw in the same step, since (0, 1) would fail here.
                        Assert.Equal((1f, 1f), speeds);
                        Assert.Contains("stop", game.Log);
                        thawed = true;
                    }
                }
            );

            var drawn = World.FindAll<CutScene1>()[0].Film.LaughsDrawn;
            // Sorted, because a dictionary promises no order of its keys.
            Assert.Equal([HeroType.GrumoMirel, HeroType.GrumoBastel], drawn.Keys.Order());
            foreach (var laughs in drawn.Values)
            {
                // An empty list has no pairs and would pass the next check unnoticed.
                Assert.NotEmpty(laughs);
                // Pairs each laugh with the one after it: a, b, a gives (a, b) and (b, a) and
                // passes, while a, a fails.
                Assert.All(laughs.Zip(laughs.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
            }
            game.Listen(AllAtTheDoor, atMost: 120);
        });

    static Hero Hero(string who) => World.Find(who)!.Get<Hero>()!;
}
