/*
 * Checks what surrounds a drag in a running engine: a scrolling shelf that masks its toys, a view
 * that follows the finger, the draw orders given out by LayerController, and a chain of physics
 * links. Each test builds its stage within Play.Engine, moves the pointer, the nodes or the clock,
 * and then reads back positions, pixels or orders. The layer tests must let time pass before they
 * read, since orders are written during a frame or at a periodic sort and not when a node moves.
 * One of them compares the controller's result with a full sort written out in the test.
 */
using Korvath;
using Tinsel.Content;
using static Tinsel.Tests.DragFixture;

namespace Tinsel.Tests;

/// <summary>The shelves, views and layers around a drag game.</summary>
public class DragSceneryTests
{
    [Fact]
    public void A_shelf_scrolls_inside_its_mask_and_gives_up_a_toy_pulled_from_it() =>
        Play.Engine(game =>
        {
            var scene = new DragFixture(
                game,
                easy: false,
                stage =>
                {
                    stage.Node("Swipe").Add<Swipe>();
                    Zone(stage.Node("Tree", 0, 4));

                    // Six units wide, with toys 2 apart from x = -2 on.
                    var shelf = Ui.Scroller(Ui.Canvas(stage), "Shelf", 600, 200, spacing: 0);
                    var outline = shelf.node.Child("SpriteMaskBase").Show("craft/panels/tray-top").Scaled(48, 100);
                    // Made transparent, so that the outline can't tint the pixels that Shows
                    // reads.
                    outline.Get<SpriteRenderer>()!.Color = Color.Clear;
                    for (var i = 0; i < 6; i++)
                        Item(Ui.Box(shelf.Content!.node, "Slot", 200, 200).node.Child($"Toy{i}").Scaled(60));
                    shelf.node.Add<DragGame_SpriteMask>();
                    shelf.node.Add<ScrollerPanelController>();
                }
            );
            scene.Arm(5, "Tree");
            // The shelf spans x = -3 to 3, so Toy2 at x = 2 lies inside it and Toy3 at x = 4 is
            // cut off.
            Assert.True(Shows("Toy2"));
            Assert.False(Shows("Toy3"));

            // Four units to the left bring Toy3 from x = 4 to 0 and Toy0 from -2 to -6, outside
            // the mask. The empty Reports afterwards expects that a sideways pull scrolls and
            // takes no toy.
            game.Drag(game.OnScreen(new Vector2(2, 0)), game.OnScreen(new Vector2(-2, 0)));
            scene.Reports();
            Assert.True(Shows("Toy3"));
            Assert.False(Shows("Toy0"));

            // Only Y changes in this drag: after the scroll Toy3 is at x = 0, straight below the
            // tree at (0, 4), and an upward pull takes it out instead of scrolling.
            var from = game.OnScreen(game.Node("Toy3"));
            game.Drag(from, from.WithY(game.OnScreen(game.Node("Tree")).Y));
            scene.Reports("took Toy3", "Tree holds", "dropped Toy3", "arrived Toy3");
            // At the tree's height the toy is well above the shelf, which is two units high, so it
            // can show only if the mask has let go of it.
            Assert.True(Shows("Toy3"));

            // The knot of the bow is red.
            bool Shows(string toy)
            {
                // Photographs what the camera draws and tests the pixel at the toy's centre, so a
                // toy that exists but is masked counts as not shown.
                var at = game.OnScreen(game.Node(toy));
                var colour = Camera.Main!.Photograph(Display.Width, Display.Height).GetPixel((int)at.X, (int)at.Y);
                return colour.R > 0.6f && colour.G < 0.55f;
            }
        });

    [Fact]
    public void The_view_follows_the_finger_glides_and_keeps_to_its_borders() =>
        Play.Engine(game =>
        {
            game.Stage(stage =>
            {
                var room = stage.Node("Room").Show("craft/table/wall").Scaled(2);
                // The camera is staged at x = 30, so the first check, for 7.6, shows that the view
                // is pulled back to its right border before a finger touches it.
                var pan = stage.Camera(at: new(30, 0)).node.Add<CameraObserve>();
                (pan.Borders, pan.onlyXScroll) = (room.Get<SpriteRenderer>()!, true);
            });
            var view = Camera.Main!.transform;
            // The unit is the number of pixels per world unit in a view 10.8 units high, so a drag
            // of 4 units should move the view by 4.
            var (middle, unit) = (new Vector2(Display.Width, Display.Height) / 2, Display.Height / 10.8f);
            Assert.Equal(7.6f, view.Position.X, 0.05f);

            // The view goes against the finger: 4 to the right takes it from 7.6 to 3.6. The 2
            // upwards must have no effect, because onlyXScroll is set.
            game.Drag(middle, middle + new Vector2(4, 2) * unit);
            game.Wait(1);
            Assert.Equal(3.6f, view.Position.X, 0.05f);
            Assert.Equal(0, view.Position.Y);

            // Without a glide this quick drag would leave the view at 3.6 - 4 = -0.4; the accepted
            // range begins 0.1 beyond that.
            game.Drag(middle, middle + new Vector2(4, 0) * unit, seconds: 0.1f);
            game.Wait(1);
            Assert.InRange(view.Position.X, -1, -0.5f);

            // A further 9 from there would end below -9, so the view has to stop at the left
            // border, which mirrors the right one.
            game.Drag(middle, middle + new Vector2(9, 0) * unit);
            Assert.Equal(-7.6f, view.Position.X, 0.05f);
        });

    [Fact]
    public void Lower_things_are_drawn_in_front_and_contents_just_before_their_holder_also_once_hung_in_it() =>
        Play.Engine(game =>
        {
            game.Stage(stage =>
            {
                stage.Node("Sorter").Add<LayerController>();
                Sorted(stage.Node("Low", 0, 1));
                // The toy stands at y = 3 - 9 = -6, below Low at 1. By height alone it would come
                // after Low, but as contents of the tree it goes right after the tree.
                Sorted(Sorted(stage.Node("Tree", 0, 3)).Child("Toy", 0, -9));
                Sorted(stage.Node("Rug", 0, 2)).Get<LayerWorker>()!.ignore = true;
            });
            game.Wait(0.6f);
            // Bands are 1000 apart and are added to the default order 5: Tree gets 0, Toy 1000 and
            // Low 2000. Rug is ignored, so it keeps 5 and uses up no band.
            Assert.Equal([5, 1005, 2005, 5], Orders());

            game.Node("Low").transform.Position = new(0, 9, 0);
            game.Wait(0.6f);
            Assert.Equal([1005, 2005, 5, 5], Orders());

            // Hung in the tree, the low thing goes with the tree, after what hung there before.
            game.Node("Low").SetParent(game.Node("Tree"));
            game.Wait(0.6f);
            Assert.Equal([5, 1005, 2005, 5], Orders());

            static SceneNode Sorted(SceneNode node) => node.Show("craft/effects/star", 5).Add<LayerWorker>().node;

            IEnumerable<int> Orders() =>
                new[] { "Tree", "Toy", "Low", "Rug" }.Select(name => game.Node(name).Get<SpriteRenderer>()!.Order);
        });

    [Fact]
    public void Toys_added_in_one_frame_are_sorted_before_it_is_drawn_and_again_once_laid_out_and_stay_sorted_while_all_stands_still() =>
        Play.Engine(game =>
        {
            game.Stage(stage => stage.Node("Sorter").Add<LayerController>());
            game.Wait(0.6f);
            // ToList makes the three toys once. Left lazy, the Select would run Add again at each
            // call of Orders and return new toys.
            var toys = Enumerable.Range(0, 3).Select(Add).ToList();
            game.Step();
            Assert.Equal([2005, 1005, 5], Orders());

            // One laid out after the sort of the frame that brought it, as a shelf lays out its slots, is sorted by the
            // next frame rather than by the next periodic sort.
            toys[2].transform.Position = new(0, -1, 0);
            game.Step();
            Assert.Equal([1005, 5, 2005], Orders());
            toys[2].transform.Position = new(0, 2, 0);
            game.Wait(0.6f);
            Assert.Equal([2005, 1005, 5], Orders());

            // Standing still costs no sorts; a toy that moves, or whose order something else changed, is sorted again.
            game.Wait(2);
            Assert.Equal([2005, 1005, 5], Orders());
            toys[0].transform.Position = new(0, 9, 0);
            game.Wait(0.6f);
            Assert.Equal([5, 2005, 1005], Orders());
            toys[1].Get<SpriteRenderer>()!.Order = 77;
            game.Wait(0.6f);
            Assert.Equal([5, 2005, 1005], Orders());

            SceneNode Add(int height)
            {
                var toy = new SceneNode($"Toy{height}");
                toy.transform.Position = new(0, height, 0);
                LayerController.instance.AddNewJustInstWorker(toy.Show("craft/effects/star", 5).Add<LayerWorker>());
                return toy;
            }

            IEnumerable<int> Orders() => toys.Select(toy => toy.Get<SpriteRenderer>()!.Order);
        });

    /// <summary>
    /// Each text must equal a case of the switch in the test below. The switch has no default, so a
    /// misspelt one would change nothing and the comparison would prove nothing.
    /// </summary>
    public static TheoryData<string> Changes =>
        [
            "a toy moves",
            "a toy is hung in the tree",
            "a toy is taken out of the tree",
            "a toy is taken away",
            "a bell is switched off",
            "another sets an order",
        ];

    // Only what changed is written again; the orders must come out as a sort of everything, written afresh, leaves them.
    [Theory]
    [MemberData(nameof(Changes))]
    public void A_sort_of_what_changed_leaves_the_orders_that_a_sort_of_all_would(string change) =>
        Play.Engine(game =>
        {
            game.Stage(stage =>
            {
                stage.Node("Sorter").Add<LayerController>();
                // The tree records the bell and the ball that hang in it from the start, so their renderers are shared.
                var tree = Sorted(stage.Node("Tree", 0, 3));
                Sorted(tree.Child("Bell", -1, -1));
                Sorted(tree.Child("Ball", 1, -2));
                // The toys stand at y = -1, -0.3, 0.4, 1.1 and 1.8, so after the tree and its
                // contents the bands go to Toy4 first and to Toy0 last.
                for (var i = 0; i < 5; i++)
                    Sorted(stage.Node($"Toy{i}", i, i * 0.7f - 1));
                Sorted(stage.Node("Rug", 0, 2.5f)).Get<LayerWorker>()!.ignore = true;
            });
            game.Wait(0.6f);
            switch (change)
            {
                case "a toy moves":
                    // Toy1 jumps from y = -0.3 to just under the tree at 3. Toys 4, 3 and 2 each
                    // move one band on, while Toy0 keeps its own.
                    game.Node("Toy1").transform.Position = new(1, 2.9f, 0);
                    break;
                case "a toy is hung in the tree":
                    game.Node("Toy3").SetParent(game.Node("Tree"));
                    break;
                case "a toy is taken out of the tree":
                    game.Node("Tree/Bell").SetParent(null);
                    break;
                case "a toy is taken away":
                    game.Node("Toy2").Destroy();
                    break;
                case "a bell is switched off":
                    game.Node("Tree/Bell").Active = false;
                    break;
                case "another sets an order":
                    // Two foreign orders meet different cases here: with Toy4 sent to the bottom,
                    // Toy0 moves to an earlier band, while Ball stays in the same band and must
                    // still be put right.
                    game.Node("Toy0/Shine").Get<SpriteRenderer>()!.Order = 77;
                    game.Node("Tree/Ball").Get<SpriteRenderer>()!.Order = 78;
                    game.Node("Toy4").transform.Position = new(4, -3, 0);
                    break;
            }
            game.Wait(0.6f);
            // Read before SortAll, which writes to the same renderers. Orders returns a finished
            // list; a lazy one would be read after SortAll and compare the new orders with
            // themselves.
            var sorted = Orders();
            SortAll();
            Assert.Equal(Orders(), sorted);

            static SceneNode Sorted(SceneNode node)
            {
                node.Show("craft/effects/star", 5).Child("Shine").Show("craft/effects/spark", 6);
                return node.Add<LayerWorker>().node;
            }

            // Goes through the records of each worker, so a renderer recorded by two workers is
            // listed twice. The path makes a mismatch name its node.
            static List<string> Orders() =>
                [
                    .. LayerController
                        .instance.list_LayerElements.SelectMany(worker => worker.list_defaultOrderParams)
                        .Select(record => $"{record.currentSprite.node.Path} {record.currentSprite.Order}"),
                ];

            // Every order written, as the controller did at every sort before it learnt to write only what changed.
            static void SortAll()
            {
                var workers = LayerController
                    .instance.list_LayerElements.OrderByDescending(worker => worker.transform.Position.Y)
                    .ToList();
                var nested = workers.ToDictionary(
                    worker => worker,
                    worker =>
                    {
                        List<LayerWorker> below = [];
                        worker.node.CollectInChildren(below);
                        // Left in its own list, a worker would land in isNested and never be given
                        // a band.
                        below.Remove(worker);
                        return below;
                    }
                );
                var isNested = nested.Values.SelectMany(below => below).ToHashSet();
                var band = 0;
                foreach (var worker in workers)
                {
                    // These go back to their default orders and don't advance the band, so the
                    // next free worker follows without a gap.
                    if (worker.ignore || worker.lower || worker.upper)
                        worker.list_defaultOrderParams.ShiftOrders(0);
                    else if (!isNested.Contains(worker))
                    {
                        // Holder first, then what hangs in it, each one band further. Nested
                        // workers are skipped when the outer loop meets them, whatever their
                        // height, since they are numbered here with their holder.
                        foreach (var banded in nested[worker].Prepend(worker))
                        {
                            // A worker that may not change keeps its order but still uses up a
                            // band.
                            if (banded.isAllowedChangeLayer)
                                banded.list_defaultOrderParams.ShiftOrders(band);
                            band += LayerController.instance.layerStep;
                        }
                    }
                }
            }
        });

    [Fact]
    public void A_chain_hangs_from_its_first_link_and_settles() =>
        Play.Engine(game =>
        {
            game.Stage(stage =>
            {
                var link = stage
                    .Node("Chain")
                    .Add<MK_JointCreator>(chain => chain.joints = 4)
                    .node.Child("Link", 0.2f, 3);
                link.Add<PhysicsBody>().Damping = 0.3f;
                // The anchor is at (0, 3) and the link starts 0.2 to its right, so the chain has
                // to swing before it can hang straight.
                link.Add<Spring>().Anchor = new(0, 3);
            });
            game.Wait(15);

            var links = World.FindAll<PhysicsBody>();
            Assert.Equal(4, links.Count);
            // Pairs each link with the one above it, the first with the anchor. This relies on
            // FindAll returning the links from top to bottom.
            foreach (var (above, link) in links.Select(body => body.Position).Prepend(new(0, 3)).Zip(links))
            {
                Assert.Equal(0, link.Position.X, 0.05f);
                Assert.InRange(above.Y - link.Position.Y, 0.2f, 0.35f);
            }
        });
}
