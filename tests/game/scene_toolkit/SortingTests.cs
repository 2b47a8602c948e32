/*
 * Checks the two ways in which sprites get their drawing order: by how low a thing stands, and by
 * nested groups that add to one another. Both tests set up sprites with a known order of their
 * own, change one thing at a time and compare the full list of orders, so a change that disturbs a
 * neighbour shows up too.
 */
using Scripts_Halvern;

namespace Tinsel.Tests;

/// <summary>What is drawn in front of what.</summary>
public class SortingTests
{
    [Fact]
    public void Whatever_stands_lower_is_drawn_in_front() =>
        Play.Engine(game =>
        {
            List<SpriteRenderer> sprites = [];
            game.Stage(stage =>
            {
                foreach (var (y, priority) in ((float, int)[])[(5, 2), (0, 1), (2, 1), (-1, 1)])
                {
                    var thing = stage.Node("Thing", 0, y);
                    thing.Add<HeightLayerSorter>().Priority = priority;
                    sprites.Add(thing.Child("Arm").Add<SpriteRenderer>(sprite => sprite.Order = 3));
                }
            });
            IEnumerable<int> Orders() => sprites.Select(sprite => sprite.Order);
            // Priority counts first, then height, and each rank is worth 100 on top of the arm's
            // own 3. Within priority 1 the heights 2, 0 and -1 give 3, 103 and 203; the thing at
            // height 5 has priority 2 and so comes last with 303.
            Assert.Equal([303, 103, 3, 203], Orders());

            // At -3 this thing becomes the lowest of its priority and moves from rank 0 to rank 2,
            // while the other two move down by one.
            sprites[2].transform.Parent!.Position = new(0, -3, 0);
            game.Wait(1);
            Assert.Equal([303, 3, 203, 103], Orders());

            sprites[1].node.Parent!.Get<HeightLayerSorter>()!.DestroyComponent();
            game.Step();
            // Without its sorter the sprite falls back to its own 3, and the remaining three close
            // the gap with ranks 0, 1 and 2.
            Assert.Equal([203, 3, 103, 3], Orders());

            game.Stage(_ => { }, "Next");
            // The container is static, so the sorters of the old stage must have left it by the
            // time the next one stands.
            Assert.Empty(HeightLayerSorter.Container);
        });

    [Fact]
    public void Groups_nest_and_a_disabled_one_hands_its_children_up() =>
        Play.Engine(game =>
        {
            List<GroupSorter> groups = [];
            game.Stage(stage =>
            {
                var node = stage.Node("Top");
                foreach (var order in (int[])[100, 20, 3])
                {
                    node = node.Child("Group");
                    node.Add<SpriteRenderer>().Order = 1;
                    groups.Add(node.Add<GroupSorter>(group => group._inspectorAdditionalOrder = order));
                }
            });
            IEnumerable<int> Orders() => groups.Select(group => group.node.Get<SpriteRenderer>()!.Order);
            // Each sprite adds up its own 1 and the orders of the groups around it: 1 + 100, 1 +
            // 100 + 20 and 1 + 100 + 20 + 3.
            Assert.Equal([101, 121, 124], Orders());
            groups[1].enabled = false;
            // The disabled group drops its 20 for itself and for the group inside it, but the
            // outer 100 still reaches both: 1 + 100 and 1 + 100 + 3.
            Assert.Equal([101, 101, 104], Orders());
            groups[1].enabled = true;
            groups[0].AdditionalOrder = 200;
            Assert.Equal([201, 221, 224], Orders());
            groups[0].enabled = false;
            Assert.Equal([1, 21, 24], Orders());
        });
}
