/*
 * Checks how nodes are copied, searched for, woken from templates and moved with or between
 * parents. Each test runs its body inside Play.Engine and works through the game object handed to
 * it. Where a test calls Stage, the wiring made in that callback counts as built in, and wiring
 * added afterwards does not. Shelf counts its rings, so a total tells which listeners ran and on
 * which copy. The other tests compare search results, the diary kept by Diarist, or world
 * positions around a move.
 */
namespace Tinsel.Tests;

/// <summary>Copying, finding and moving nodes.</summary>
public class NodeTests
{
    /// <summary>A plain object that points at a node.</summary>
    sealed class Slot
    {
        public SceneNode? holds;
    }

    /// <summary>Has a field of each kind that copying treats in its own way.</summary>
    sealed class Shelf : Behaviour
    {
        public readonly Signal Rung = new();
        public List<Slot> slots = [];
        public Routine? running;
        public SceneNode? outside;
        public int rings;

        public void Ring() => rings++;
    }

    [Fact]
    public void A_copy_points_at_itself_and_keeps_only_the_wiring_it_was_built_with() =>
        Play.Engine(game =>
        {
            game.Stage(stage =>
            {
                var built = stage.Node("Shelf").Add<Shelf>();
                built.slots.Add(new() { holds = built.node.Child("Toy") });
                built.outside = stage.Node("Wall");
                built.Rung.Add(built.Ring);
                // A ring adds 1, this closure 10 and the listener added later 100. The copy's
                // total of 11 therefore means that both built-in listeners came along and act on
                // the copy, closure included, while the later one stayed behind.
                built.Rung.Add(() => built.rings += 10);
            });
            var shelf = World.Find<Shelf>()!;
            shelf.Rung.Add(() => shelf.rings += 100);
            // The field must hold a routine before the copy is made, or the null expected on the
            // copy would prove nothing.
            shelf.running = shelf.StartRoutine(new object[9].GetEnumerator());

            var copy = shelf.CopyWithNode();
            copy.Rung.Raise();
            Assert.Equal(("Shelf(Clone)", 11, 0), (copy.name, copy.rings, shelf.rings));
            Assert.Same(copy.node.Find("Toy"), copy.slots[0].holds);
            Assert.Same(shelf.node.Find("Toy"), shelf.slots[0].holds);
            // Wall lies outside the copied branch, so both shelves share it, whereas each has a
            // Toy of its own.
            Assert.Same(shelf.outside, copy.outside);
            Assert.Null(copy.running);
        });

    [Fact]
    public void Wiring_is_rebound_even_to_something_that_is_copied_later() =>
        Play.Engine(game =>
        {
            game.Stage(stage =>
            {
                var upper = stage.Node("Upper").Add<Shelf>();
                var lower = upper.node.Child("Lower").Add<Shelf>();
                upper.Rung.Add(lower.Rung.Raise);
                lower.Rung.Add(lower.Ring);
            });
            game.Node("Upper").Copy().Get<Shelf>()!.Rung.Raise();
            // The order is depth first: Upper, Lower, then their copies. The raise passes from the
            // copied Upper to the copied Lower, so only the last has rung; a listener still bound
            // to the first Lower would put the 1 in second place.
            Assert.Equal([0, 0, 0, 1], World.FindAll<Shelf>().Select(shelf => shelf.rings));
        });

    [Fact]
    public void Searches_go_depth_first_and_pass_over_what_is_inactive_unless_asked() =>
        Play.Engine(game =>
        {
            var (left, right) = (new SceneNode("Left"), new SceneNode("Right"));
            var near = right.Child("Toy").Add<Shelf>();
            var hidden = left.Child("Toy").Add<Shelf>();
            var deep = left.Child("Box").Child("Toy").Add<Shelf>();
            hidden.node.Active = false;
            Assert.Equal([deep, near], World.FindAll<Shelf>());
            Assert.Equal([hidden, deep, near], World.FindAll<Shelf>(Reach.Inactive));
            // "Left/Toy" finds nothing because the Toy directly under Left is inactive, and the
            // one inside Box does not lie on that path.
            Assert.Equal(
                [deep.node, near.node, null, hidden.node],
                [World.Find("Toy"), World.Find("Right/Toy"), World.Find("Left/Toy"), World.Find("Toy", Reach.Inactive)]
            );
        });

    [Fact]
    public void A_template_sleeps_and_its_copy_wakes() =>
        Play.Engine(game =>
        {
            Resources.Register("Игрушки/Шишка", () => new SceneNode("cone").Add<Diarist>().node);
            // The name is looked up in another letter case than it was registered in, Cyrillic
            // letters included.
            var template = Resources.Load<Diarist>("игрушки/ШИШКА")!;
            Assert.Equal("", Diarist.Read());
            // Even a search that takes in inactive nodes passes over a template; only
            // Reach.Templates finds it.
            Assert.Null(World.Find("cone", Reach.Inactive));
            Assert.Same(template.node, World.Find("cone", Reach.Templates));
            template.node.Copy();
            Assert.Equal("cone(Clone).created cone(Clone).on", Diarist.Read());
        });

    [Fact]
    public void Re_parenting_keeps_the_world_placement_under_turned_mirrored_and_flattened_parents() =>
        Play.Engine(game =>
        {
            // The parents are flattened along Z, mirrored along X, and given a half turn about Y.
            foreach (
                var (scale, angles) in new (Vector3, Vector3)[]
                {
                    (new(2, 2, 0), new(0, 0, 30)),
                    (new(-1, 1, 1), new(0, 0, 70)),
                    (Vector3.One, new(0, 180, 0)),
                }
            )
            {
                var parent = new SceneNode
                {
                    transform =
                    {
                        Position = new(3, 1, 0),
                        LocalScale = scale,
                        Angles = angles,
                    },
                };
                var child = new SceneNode { transform = { Position = new(-2, 5, 0), Angles = new(0, 0, 45) } };
                // A point away from the child's origin also shows errors in rotation and scale,
                // which comparing positions alone would miss.
                var tip = child.transform.ToWorld(new(1, 2, 0));
                child.SetParent(parent);
                Assert.InRange(Vector3.Distance(tip, child.transform.ToWorld(new(1, 2, 0))), 0, 0.001f);
                Assert.Equal(45, child.transform.Angles.Z, 0.01f);
            }
            // A scale of zero cannot be divided out, so the answer must be zero and not infinity
            // or NaN.
            Assert.Equal(
                Vector3.Zero,
                new SceneNode { transform = { LocalScale = default } }.transform.ToLocal(Vector3.One)
            );
        });

    [Fact]
    public void A_move_reaches_every_node_below_whichever_of_them_were_last_read() =>
        Play.Engine(game =>
        {
            // Root, a part, its piece: read from none, the part, the piece, or all, before and between the moves.
            foreach (var read in new[] { "", "part", "piece", "part piece" })
            {
                var root = new SceneNode("root");
                var part = new SceneNode("part", root) { transform = { LocalPosition = new(1, 0, 0) } };
                var piece = new SceneNode("piece", part) { transform = { LocalPosition = new(0, 1, 0) } };
                var other = new SceneNode("other", root) { transform = { LocalPosition = new(5, 5, 0) } };
                for (var step = 1; step <= 3; step++)
                {
                    foreach (var name in read.Split(' ', StringSplitOptions.RemoveEmptyEntries))
                        _ = (name == "part" ? part : piece).transform.Position;
                    // This is read in every round just before the root moves, so a remembered
                    // position that was not renewed would put the piece in the wrong place from
                    // step 2 on.
                    _ = other.transform.Position;
                    root.transform.LocalPosition = new(10 * step, 0, 0);
                    // Without keepWorld the piece keeps its local (0, 1, 0). At step 2 the other
                    // node stands at (25, 5, 0), so the piece lands at (25, 6, 0); at step 1 it
                    // was at (11, 1, 0).
                    if (step == 2)
                        piece.SetParent(other, keepWorld: false);
                    var expected = step >= 2 ? new Vector3(10 * step + 5, 6, 0) : new Vector3(10 * step + 1, 1, 0);
                    Assert.Equal(new Vector3(10 * step + 1, 0, 0), part.transform.Position);
                    Assert.Equal(expected, piece.transform.Position);
                }
            }
        });
}
