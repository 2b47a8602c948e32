/*
 * Places colliders on scene nodes and checks point queries, shape overlaps and trigger callbacks
 * against positions worked out by hand. Queries are asked right after a node is changed, with no
 * frame between, whereas triggers are heard only by stepping the game past a fixed step. Small
 * local functions build the nodes, and Listener records trigger calls as words in order.
 */
namespace Tinsel.Tests;

/// <summary>Shapes, hits and triggers.</summary>
public class PhysicsTests
{
    [Fact]
    public void Shapes_follow_their_nodes_at_once() =>
        Play.Engine(game =>
        {
            var node = new SceneNode();
            var box = node.Add<BoxCollider>(box => (box.Size, box.Offset) = (new(2, 1), new(1, 0)));
            node.transform.Position = new(5, 0, 0);
            node.transform.LocalAngles = new(0, 0, 90);
            node.transform.LocalScale = new(2, 1, 0);
            // The offset (1, 0) is scaled to (2, 0), turned to (0, 2) and moved to (5, 2). The
            // size becomes 4 by 1, then stands upright, covering x 4.5 to 5.5 and y 0 to 4. So
            // (5.4, 3.9) is inside, and (7, 0), the centre without the turn, is outside. The zero
            // scale in z must not matter.
            Assert.Equal([box], Physics.HitsAt(new(5.4f, 3.9f)));
            Assert.Empty(Physics.HitsAt(new(7, 0)));
            // A shape scaled to nothing must not be hit even at its own position.
            node.transform.LocalScale = default;
            Assert.Empty(Physics.HitsAt(new(5, 0)));

            var bay = new SceneNode().Add<PolygonCollider>();
            bay.Points = [new(-2, -2), new(2, -2), new(2, 2), new(0, -1), new(-2, 2)];
            // The outline has a notch reaching down to (0, -1). At x 1.5 its edge is at y 1.25, so
            // (1.5, 0) lies in the right arm, while (0, 0) lies in the open notch.
            Assert.True(bay.Contains(new(1.5f, 0)));
            Assert.False(bay.Contains(new(0, 0)));
        });

    [Fact]
    public void Hits_come_in_the_order_in_which_they_are_seen() =>
        Play.Engine(game =>
        {
            Add("panel", SortingLayers.UI, 0);
            var older = Add("older", SortingLayers.Default, 5, active: false);
            Add("younger", SortingLayers.Default, 5).Layer = 8;
            Add("wall", SortingLayers.Background, 99);
            Add("hidden", SortingLayers.UI, 9, active: false);
            // Neither waking late nor the dust that a mirror leaves in z brings a thing forward.
            (older.Active, older.transform.Position) = (true, new(0, 0, -1e-7f));

            // The nodes all lie at the origin, so layer and order decide; wall comes last despite
            // its order of 99. Younger and older tie at 5, and the one made later comes first.
            Assert.Equal(["panel", "younger", "older", "wall"], Physics.HitsAt(default).Select(hit => hit.name));
            // The mask has only bit 8 set, the layer given to younger.
            Assert.Equal("younger", Assert.Single(Physics.HitsAt(default, 1 << 8)).name);

            // A glow that should not catch taps is passed over, unless a query asks for its layer.
            Add("glow", SortingLayers.UI, 50).Layer = Physics.IgnoreRaycastLayer;
            Assert.Equal("panel", Physics.HitsAt(default, Physics.DefaultLayers)[0].name);
            Assert.Equal("glow", Physics.HitsAt(default)[0].name);

            static SceneNode Add(string name, string layer, int order, bool active = true)
            {
                var node = new SceneNode(name) { Active = active };
                node.Add<CircleCollider>();
                // The picture sits on a child, so a hit must take its place from a sprite below
                // the collider's node.
                node.Child("Picture")
                    .Add<SpriteRenderer>(sprite => (sprite.SortingLayer, sprite.Order) = (layer, order));
                return node;
            }
        });

    [Fact]
    public void Triggers_report_entering_staying_and_leaving() =>
        Play.Engine(game =>
        {
            var gate = new SceneNode("Gate");
            gate.Add<BoxCollider>().IsTrigger = true;
            var heard = gate.Add<Listener>().Heard;
            var walker = new SceneNode("Walker");
            walker.Add<BoxCollider>();

            StepAt(1.1f);
            StepAt(0.9f);
            StepAt(0.2f);
            walker.Active = false;
            StepAt(0.2f);
            walker.Active = true;
            StepAt(0.2f);
            walker.Active = false;
            walker.Active = true;
            StepAt(0.2f);
            StepAt(-1.1f);
            // Step by step: nothing at 1.1, in at 0.9, stay at 0.2, out when switched off, in when
            // switched on. Going off and on between two steps still gives out and in, not stay,
            // and -1.1 gives the last out.
            Assert.Equal(["in", "stay", "out", "in", "out", "in", "out"], heard);

            void StepAt(float x)
            {
                walker.transform.Position = new(x, 0, 0);
                // The frame is a hair longer than a fixed step, so rounding cannot leave that step
                // undone.
                game.Step(1, Clock.FixedDelta + 0.0001f);
            }
        });

    // A trigger asks at every fixed step, as the lock's checker does under its rings, so asking must allocate nothing.
    [Fact]
    public void Discs_boxes_and_outlines_overlap_by_their_shapes_and_allocate_nothing_to_find_it() =>
        Play.Engine(game =>
        {
            var disc = Disc(default, 0.5f);
            var box = new SceneNode("Box").Add<BoxCollider>(box => box.Size = new(2, 1));
            // Turned by 45 degrees, the box reaches 1 along the rising diagonal and 0.5 across it.
            // The disc at (0.75, 0.75) is 1.06 away along it and touches with radius 0.2; the one
            // at (0.9, -0.9) is 1.27 away across it and does not, though upright bounds would
            // overlap.
            box.transform.LocalAngles = new(0, 0, 45);
            var bay = new SceneNode("Bay").Add<PolygonCollider>();
            bay.Points = [new(-2, -2), new(2, -2), new(2, 2), new(0, -1), new(-2, 2)];
            (Collider, Collider, bool)[] cases =
            [
                (disc, Disc(new(0.9f, 0), 0.5f), true),
                // Their boxes overlap, their rims do not.
                (disc, Disc(new(0.8f, 0.8f), 0.5f), false),
                (box, Disc(new(0.75f, 0.75f), 0.2f), true),
                (box, Disc(new(0.9f, -0.9f), 0.2f), false),
                (bay, Disc(new(0, -1.5f), 0.2f), true),
                (bay, Disc(new(0, 1.5f), 0.2f), false),
            ];
            Assert.Equal(cases.Select(c => c.Item3), cases.Select(c => c.Item1.Overlaps(c.Item2)));
            // The same pairs the other way round, since the answer must not depend on which shape
            // is asked.
            Assert.Equal(cases.Select(c => c.Item3), cases.Select(c => c.Item2.Overlaps(c.Item1)));

            // The comparisons above have already run each pair, so what a first call allocates
            // falls before the count. The loop avoids LINQ, whose iterators would be counted too.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var round = 0; round < 100; round++)
                foreach (var (first, second, _) in cases)
                    first.Overlaps(second);
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

            static Collider Disc(Vector2 at, float radius)
            {
                var node = new SceneNode("Disc");
                node.transform.Position = at.WithZ(0);
                return node.Add<CircleCollider>(disc => disc.Radius = radius);
            }
        });

    /// <summary>Notes what its trigger reports.</summary>
    sealed class Listener : Behaviour, ITriggerListener
    {
        public List<string> Heard { get; } = [];

        public void OnTriggerEntered(Collider other) => Heard.Add("in");

        public void OnTriggerStayed(Collider other) => Heard.Add("stay");

        public void OnTriggerLeft(Collider other) => Heard.Add("out");
    }
}
