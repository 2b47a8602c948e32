/*
 * Plays the drag game to its end, dropping each toy on the shadow named after it, while
 * DragGame.instance.game tells whether the level still runs.
 */
using Korvath;
using Wyx;

namespace Tinsel.Tests;

/// <summary>The developers' small drag game.</summary>
public class SmallGameTests
{
    [Fact]
    public void Ten_toys_on_their_shadows_end_the_level_and_no_road_leads_there() =>
        Play.Engine(game =>
        {
            // The scene is missing from the enum, so it has to be opened by its name.
            Assert.DoesNotContain(nameof(SmallGame1), Enum.GetNames<Scenes>());
            game.Open(nameof(SmallGame1));
            var toys = World.FindAll<DragGame_Child>();
            Assert.Equal(10, toys.Count);
            foreach (var toy in toys)
            {
                // Short of ten, the level goes on.
                Assert.True(DragGame.instance.game);
                game.Drag(toy.node, game.Node($"Shadow {toy.name}"));
                game.Wait(0.3f);
            }
            Assert.False(DragGame.instance.game);
            Assert.All(toys, toy => Assert.True(toy.placed));
            // Winning must not lead on to another scene.
            game.Wait(2);
            Assert.Equal(nameof(SmallGame1), SceneDirector.Active.Name);
        });
}
