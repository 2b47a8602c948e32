using Korvath;
using Wyx;

namespace Tinsel.Tests;

/// <summary>The developers' small drag game.</summary>
public class SmallGameTests
{
    [Fact]
    public void Ten_toys_on_their_shadows_end_the_level_with_a_way_on_and_no_road_leads_there() =>
        Play.Engine(game =>
        {
            Assert.DoesNotContain(nameof(SmallGame1), Enum.GetNames<Scenes>());
            game.Open(nameof(SmallGame1));
            var toys = World.FindAll<DragGame_Child>();
            Assert.Equal(10, toys.Count);
            foreach (var toy in toys)
            {
                Assert.True(DragGame.instance.game);
                game.Drag(toy.node, game.Node($"Shadow {toy.name}"));
                game.Wait(0.3f);
            }
            Assert.False(DragGame.instance.game);
            Assert.All(toys, toy => Assert.True(toy.placed));

            // Not a full table with nothing left to do: the game offers itself again.
            var panel = World.Find<PanelUIGameEnded>()!.PanelObj;
            game.WaitUntil(() => panel.ActiveInTree, atMost: 2);
            game.Wait(0.5f);
            game.Tap("ButtonAgain");
            game.WaitUntil(
                () =>
                    World.FindAll<DragGame_Child>() is var fresh && fresh.Count == 10 && !fresh.Any(toy => toy.placed),
                atMost: 5
            );
        });
}
