/*
 * Walks between scenes and checks what must exist once on arrival: one corner button, one canvas
 * and one tune. The first two tests run on the bare engine and open scenes directly, while the
 * tune test runs the game through Play.Game and waits for the main menu before it moves on.
 */
using Scripts_Halvern;
using Wyx;

namespace Tinsel.Tests;

/// <summary>The corner buttons and the music, from scene to scene.</summary>
public class NavigationTests
{
    [Fact]
    public void The_corner_buttons_lead_to_and_fro_and_never_stay_locked() =>
        Play.Engine(game =>
        {
            game.StandIn(Scenes.Map_Home);
            game.Open(Scenes.MainMenu);
            Assert.Empty(World.FindAll<UIButtonController>());
            game.Open(Scenes.Map_Workshop);
            // Two round trips, because a button left locked by the first trip would show up on the
            // second.
            for (var trip = 0; trip < 2; trip++)
                foreach (
                    var (button, scene) in ((string, Scenes)[])
                        [("ToHouse", Scenes.Map_Home), ("ToWorkShop", Scenes.Map_Workshop)]
                )
                {
                    Assert.Equal(button, Assert.Single(World.FindAll<UIButtonController>()).name);
                    game.Tap(button);
                    game.Arrive(scene);
                }
        });

    [Fact]
    public void A_second_canvas_removes_itself() =>
        Play.Engine(game =>
        {
            game.Open(Scenes.Map_Workshop);
            var first = World.Find<CanvasUIController>();
            // The music player sits on the same node as the second canvas, so both have to go
            // together. The searches below include inactive nodes, so a duplicate that was merely
            // hidden would still be counted.
            game.Open(stage => stage.Node("Second").Add<CanvasUIController>().node.Add<BackgroundMusicPlayer>());
            Assert.Same(first, Assert.Single(World.FindAll<CanvasUIController>(Reach.Inactive)));
            Assert.Single(World.FindAll<BackgroundMusicPlayer>(Reach.Inactive));
        });

    [Theory]
    [InlineData(Scenes.MainMenu, "music-menu")]
    [InlineData(Scenes.Map_Workshop, "music-workshop")]
    [InlineData(Scenes.MK_Socks, "music-craft")]
    public void Each_scene_has_its_tune_and_only_that(Scenes scene, string tune) =>
        Play.Game(game =>
        {
            game.StandIn(Scenes.MK_Socks);
            game.Arrive(Scenes.MainMenu);
            game.Open(scene);
            // The wait gives the tune of the menu time to give way, since Single fails while two
            // tunes sound.
            game.Wait(3);
            Assert.StartsWith(tune, Assert.Single(game.Sounding, name => name.StartsWith("music")));
        });
}
