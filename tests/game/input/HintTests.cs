/*
 * Checks the hand that shows a child what to do: chains of gestures in FingerTutorial, the tips
 * that components run, and the guide of a game. A hint borrows a Finger when it is built or played
 * and gives it back when it ends or is stopped, and the same hand may then go to another hint.
 * Many checks therefore look at the hands themselves through World.FindAll, at their isAvaliable
 * flag, node, scale and parent. Each test opens its own stage first, because hands belong to the
 * scene in which they were made.
 */
using Korvath;
using Scripts_Halvern;
using Tinsel.Content;

namespace Tinsel.Tests;

/// <summary>The hand that shows a gesture.</summary>
public class HintTests
{
    /// <summary>
    /// The X values of these points, -2 and 3, are what the list of marks in the first test spells
    /// out.
    /// </summary>
    static readonly Vector3 Here = new(-2, 0, 0);
    static readonly Vector3 There = new(3, 1, 0);

    [Fact]
    public void A_chain_plays_its_loops_and_gives_the_hand_back() =>
        Play.Engine(game =>
        {
            game.EmptyStage();
            List<string> shown = [];
            // The inner SetLoops repeats the drag alone, and the outer one repeats the tap and
            // both drags together.
            var hint = new FingerTutorial(new Tap(Here), new DragNDrop(Here, There, 1).SetLoops(2))
                .SetLoops(2)
                .OnComplete(() => shown.Add("end"));
            // The hand is lent as soon as the chain is built, so a listener can be attached before
            // the first mark.
            var hand = hint.GetFinger;
            hand.skeleton.EventReached.Add(mark => shown.Add($"{mark} {hand.transform.Position.X:0}"));
            hint.Play();
            game.WaitUntil(() => !hint.IsPlaying);

            // One round is a tap, down and up at -2, then two drags from -2 to 3. Two rounds give
            // twelve marks, and "end" comes once after them.
            string[] round = ["Down -2", "Up -2", "Down -2", "Up 3", "Down -2", "Up 3"];
            Assert.Equal([.. round, .. round, "end"], shown);
            Assert.True(hand.isAvaliable && !hand.node.Active);
        });

    [Fact]
    public void A_hint_never_touches_a_hand_that_it_has_returned() =>
        Play.Engine(game =>
        {
            var middle = game.EmptyStage();
            // One loop lets the tip end by itself within the wait below. Its hand hangs under the
            // stage node, unlike the hands that are counted later.
            var brief = middle.Add<TapTip>(tip => (tip._loops, tip._isParent) = (1, true));
            brief.Run();
            game.Wait(1.2f);
            var stopped = new FingerTutorial(new Tap(Here).SetLoops(-1));
            stopped.GetFinger.SetScale(0.5f);
            // Returns the hand while it still has the scale 0.5, so the next hint could inherit
            // it.
            stopped.Stop();

            var current = new FingerTutorial(new Tap(There).SetLoops(-1));
            current.GetFinger.SetScale(1);
            current.Play();
            // Both hints are stopped after their hands went back. The current hint may be using
            // one of those hands by now, and must not lose it.
            brief.Stop();
            stopped.Stop();
            // Playing again has to borrow a different hand, since the first one is taken, and to
            // give that hand the 0.5 that was set earlier.
            stopped.Play();
            game.Step();

            // Two hands are in use, each with the place and scale of its own hint, which shows
            // that neither disturbed the other.
            Assert.Equal(
                [(There, 1), (Here, 0.5f)],
                World
                    .FindAll<Finger>()
                    .Where(hand => !hand.isAvaliable && hand.node.Parent is null)
                    .Select(hand => (hand.transform.Position, hand.transform.LocalScale.X))
            );
        });

    [Fact]
    public void Skipping_a_drag_completes_it_once_and_stopping_does_not_move_on() =>
        Play.Engine(game =>
        {
            game.EmptyStage();
            var completions = 0;
            var hint = new FingerTutorial(
                new DragNDrop(Here, There, 1).SetLoops(2).OnComplete(() => completions++),
                new Tap(Here).SetLoops(-1)
            );
            hint.Play();
            game.Wait(0.7f);
            // At 0.7 seconds the drag is still in its first loop. Skipping ends both loops
            // together, so the completion is counted once, and the endless tap takes over.
            hint.NextStep();
            Assert.Equal((1, "Tap"), (completions, hint.GetFinger.skeleton.Current()!.Clip.Name));

            // The chain starts again from the drag. Stopping half way must neither count as
            // completed nor go on to the tap, even five seconds later.
            hint.Play();
            game.Wait(0.7f);
            hint.Stop();
            game.Wait(5);
            Assert.Equal((1, false), (completions, hint.GetFinger.node.Active));
        });

    [Fact]
    public void The_hand_knows_every_gesture_and_a_new_scene_gets_a_new_hand() =>
        Play.Engine(game =>
        {
            var middle = game.EmptyStage();
            Transform[] points =
            [
                middle.Child("A", -3).transform,
                middle.Child("B", 0, 2).transform,
                middle.Child("C", 3).transform,
            ];
            middle.Add<Test>(showcase => (showcase.array, showcase.array2) = (points, points));
            // Twelve rounds of waiting and tapping lead the showcase through its gestures, and an
            // error on the way would surface here.
            for (var i = 0; i < 12; i++)
            {
                game.Wait(3);
                game.Tap(Display.Size / 2);
            }

            // A new stage replaces the old scene together with its hand. The single Finger found
            // next was made for this one.
            HintHand.TapTip(game.EmptyStage()).Run();
            var hand = Assert.Single(World.FindAll<Finger>());
            // The names come in the order of their values, and the last one is left out of the
            // check for a clip.
            Assert.All(
                Enum.GetNames<FingerAnimations>().SkipLast(1),
                name => Assert.True(hand.skeleton.LengthOf(name) > 0)
            );
        });

    [Fact]
    public void A_hand_is_lent_as_new_and_a_hint_that_plays_again_gets_its_own_look_back() =>
        Play.Engine(game =>
        {
            var box = game.EmptyStage().Scaled(2);
            var odd = new FingerTutorial(new Twist(Here, RotationType.ClockWise).SetParent(box.transform));
            var hand = odd.GetFinger;
            hand.SetScale(0.3f);
            // Sets the order to 4 and also moves the hand from the UI layer to Default, as the
            // last comparison shows.
            new FingerParams { _sortingOrder = 4 }.Apply(hand);
            (SceneNode?, float, string, int) Look() =>
                (hand.node.Parent, hand.transform.LocalScale.X, hand.Renderer.SortingLayer, hand.Renderer.Order);
            odd.Stop();

            var plain = new FingerTutorial(new Tap(There));
            // Look reads the first hint's hand, so this proves that the same hand was lent again,
            // with parent, scale, layer and order reset.
            Assert.Equal((null, 1, SortingLayers.UI, HintHand.Order), Look());

            // The hand must be free again before the first hint plays, so that it gets this one
            // back and Look can inspect it.
            plain.Stop();
            odd.Play();
            Assert.Equal((box, 0.3f, SortingLayers.Default, 4), Look());
        });

    /// <summary>
    /// The points lie in the middle, near the right edge, near the bottom, and in the corner of
    /// both. A negative scale on X or Y means that the hand is turned over to that side.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, false)]
    [InlineData(8.9f, 0, true, false)]
    [InlineData(0, -4.2f, false, true)]
    [InlineData(8.9f, -4.2f, true, true)]
    public void The_hand_comes_in_from_the_left_or_from_above_where_it_would_leave_the_screen(
        float x,
        float y,
        bool mirrored,
        bool raised
    ) =>
        Play.Engine(game =>
        {
            var middle = game.EmptyStage();
            var shelfItem = new SceneNode("ShelfItem");
            shelfItem.transform.Position = new(x, y, 0);
            HintHand.TapTip(middle).Run(shelfItem.transform);
            game.Wait(0.5f);

            var hand = World.FindAll<Finger>().Single(hand => hand.node.Active);
            var (bounds, view) = (hand.Renderer.Bounds, Camera.Main!.View);
            Assert.Equal((mirrored, raised), (hand.transform.LocalScale.X < 0, hand.transform.LocalScale.Y < 0));
            // Turned over, the hand must still reach the point from its side and stay within the
            // right edge. The next line does the same for bottom and top, with the hand's height
            // taken off the upper limit.
            Assert.InRange(bounds.Right, x, view.Right);
            Assert.InRange(bounds.Y, view.Y, view.Top - bounds.Height);
        });

    [Theory]
    [InlineData("moves")]
    [InlineData("hides")]
    public void A_hint_ends_when_what_it_shows_moves_on_or_goes(string what) =>
        Play.Engine(game =>
        {
            var middle = game.EmptyStage();
            var (tab, tree) = (new SceneNode("Tab"), new SceneNode("Tree"));
            tab.transform.Position = Here;
            tree.transform.Position = There;
            // One hint points at the tab and the other ends there. Both sit on the stage node, so
            // hiding the tab does not switch them off by itself.
            HintHand.TapTip(middle).Run(tab.transform);
            middle.Add<DragAndDropTip>().Run(tree.transform, tab.transform, 1);
            game.Wait(0.5f);
            Assert.Equal(2, World.FindAll<Finger>().Count(hand => hand.node.Active));

            if (what == "moves")
                tab.transform.Position += new Vector3(3, 0, 0);
            else
                tab.Active = false;
            // Two frames are enough for both hints to notice that the tab has moved or gone.
            game.Step(2);
            Assert.DoesNotContain(World.FindAll<Finger>(), hand => hand.node.Active);
        });

    [Fact]
    public void A_guide_whose_hand_gives_up_as_its_part_slides_points_again_once_the_part_rests() =>
        Play.Engine(game =>
        {
            // Filled in while the stage is being built, which has happened by the time Open
            // returns.
            Transform part = null!;
            game.Open(stage =>
            {
                stage.Camera();
                stage.Node("Talker").Add<Talker>();
                var rules = stage.Node("Rules").Add<DragGame>();
                part = stage.Node("Part", There.XY).transform;
                var place = stage.Node("Place", Here.XY).transform;
                CraftTable.Guide(rules).Add(() => true, "swgm-88", part, place);
            });
            game.WaitUntil(() => Playing.HandNear(part), atMost: 3, "the hand on the part");

            // As a tray still sliding in would carry it.
            for (var frame = 0; frame < 10; frame++)
            {
                // Ten frames of 0.1 carry the part one unit away, far enough for the hand to give
                // up.
                part.Position += new Vector3(0.1f, 0, 0);
                game.Step();
            }
            game.WaitUntil(() => !World.FindAll<Finger>().Exists(hand => hand.node.ActiveInTree), atMost: 1);
            // The guide has to offer its hint anew without the child doing anything, once the part
            // lies still.
            game.WaitUntil(() => Playing.HandNear(part), atMost: 3, "the hand back on the part");
        });
}
