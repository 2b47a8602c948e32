/*
 * Checks what the house map shows and where it leads, given how many toys have been made and which
 * rooms have trees. Each test sets the saved settings before opening the map, then taps a room or
 * button and watches the scene, the pointing hand or the sounds. Several leave the map early, to
 * show that its timers and speech do not carry on into the next scene. The last test builds a
 * small stage of its own for the other map controller.
 */
using Korvath;
using Tinsel.Content;
using Wyx;
using static Tinsel.Tests.SampleRoom;

namespace Tinsel.Tests;

/// <summary>The map of the house, which leads to its rooms.</summary>
public class HomeMapTests
{
    [Fact]
    public void The_home_map_marks_trees_points_at_a_bare_room_and_leaves_nothing_running() =>
        Play.Engine(game =>
        {
            // The toy count is set before the map opens; entering the hall with three toys is what
            // turns on the flag checked below.
            GameSettings.ToyMadeCount.Value = 3;
            game.Open(Scenes.Map_Home);
            game.Tap("Room-hall");
            game.Arrive(Scenes.Int_House_1);
            Assert.True(GameSettings.WasInHouseWhenHasEnoughToys);
            game.PutUpTree();

            game.Tap("ToHouse");
            game.Arrive(Scenes.Map_Home);
            // The only mark on the map belongs to the hall, the one room given a tree. The hand
            // must therefore choose another room, the bedroom.
            Assert.Equal(
                ["Room-hall"],
                World.Nodes().Where(node => node.Name == "Elka").Select(mark => mark.Parent!.Name)
            );
            var workshop = game.Node("ToWorkShop").transform;
            game.WaitUntil(() => workshop.LocalScale.X > 1.05f);
            game.WaitUntil(() => Hands().Any(), atMost: 6);
            AssertNear(game.Node("Room-bedroom").transform.Position, Hands().Single().Position);

            // Left again before the finger is due.
            game.Open(Scenes.Map_Home);
            game.Tap("Room-hall");
            game.Arrive(Scenes.Int_House_1);
            // On the earlier visit the hand came within six seconds, so a timer left running by
            // the map would have gone off by now.
            game.Wait(6.2f);
            Assert.Equal(Vector3.One, workshop.LocalScale);
            Assert.Empty(Hands());

            static IEnumerable<Transform> Hands() =>
                World.FindAll<Scripts_Halvern.Finger>().Select(finger => finger.transform);
        });

    [Fact]
    public void A_room_chosen_while_Mirel_calls_the_child_back_to_the_workshop_hears_no_more_of_it() =>
        Play.Engine(game =>
        {
            // Both settings are needed: enough toys, and a visit to the house already made with
            // them. Together they bring on the call back to the workshop.
            GameSettings.ToyMadeCount.Value = 3;
            GameSettings.WasInHouseWhenHasEnoughToys.Value = true;
            game.Open(Scenes.Map_Home);
            game.WaitUntil(() => game.Sounding.Contains("swgm-150"), atMost: 2);
            game.Tap("Room-hall");
            var heard = false;
            // The sounds are checked after every frame and the result is kept, because a phrase
            // that began and ended in between would be missed by a single check at the end.
            for (var frame = 0; frame < 300; frame++)
            {
                game.Step();
                heard |= game.Sounding.Contains("swgm-152");
            }
            Assert.False(heard, "The reminder went on behind the curtain and into the room.");
        });

    [Fact]
    public void The_closing_film_is_offered_again_only_once_it_has_been_seen() =>
        Play.Engine(game =>
        {
            // An empty stage with only a camera is registered under the film's name, so arriving
            // there does not depend on the film itself.
            SceneDirector.Register(nameof(Scenes.Final), stage => stage.Camera());
            game.Open(Scenes.Map_Home);
            Assert.Null(World.Find("ButtonFinalScene"));

            Preferences.SetInt("finalScene", 1);
            // The map is opened afresh after the preference is set, so that the button is looked
            // for on a map built with the film already seen.
            game.Open(Scenes.Map_Home);
            game.Tap("ButtonFinalScene");
            game.Arrive(Scenes.Final);
            Assert.Equal(Scenes.Map_Home, Scripts_Halvern.Scene_Final.nextScene);
        });

    [Fact]
    public void The_other_map_controller_zooms_onto_a_room_before_opening_it_and_the_tap_heard_twice_switches_once() =>
        Play.Engine(game =>
        {
            // Announced before the tap, because the second hearing of it asks for another
            // transition and logs this message.
            game.Expect("There is still a transition to the scene, so the next transition is impossible!");
            game.Open(stage =>
            {
                stage.Basics().node.Add<Scripts_Halvern.CameraController>();
                var window = stage.Node("Window", 4, 1);
                // The collider lets the window be tapped; the button and the map controller share
                // its node, and so the same tap.
                window.Add<BoxCollider>();
                window.Add<Map_House_Button>(button => (button.targetScene, button.isButtonEnabled) = (Playroom, true));
                window.Add<Map_House>();
            });
            game.Tap("Window");
            game.Wait(0.8f);
            // Caught halfway: the camera has zoomed in below size 5 and moved right towards the
            // window at x = 4, but the room is not open yet.
            Assert.True(Camera.Main!.Size < 5 && Camera.Main.transform.Position.X > 0.5f);
            game.Arrive(Playroom);
        });
}
