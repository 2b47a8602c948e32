/*
 * Plays the snowman's scene through its stages: three balls are rolled, moved aside to waiting
 * places, stacked on their own places and then dressed from trays. DragGame.instance.game turns
 * true when rolling gives way to stacking, so the tests wait for it before they drag a ball. Ball
 * fetches the rolling part of a ball and Away the position of a waiting place; both look the node
 * up at the moment of the call.
 */
using System.IO;
using Korvath;
using Scripts_Halvern;
using Tinsel.Content;
using Wyx;

namespace Tinsel.Tests;

/// <summary>A child rolls, stacks and dresses a snowman.</summary>
public class SnowmanTests
{
    /// <summary>
    /// The order counts: it runs from the bottom of the snowman to the top, and an index plus one
    /// is the number of the ball's waiting place.
    /// </summary>
    static readonly string[] Balls = ["SnowBall_Big", "SnowBall_Middle", "SnowBall_Small"];

    [Fact]
    public void The_hand_shows_once_how_to_roll_the_snow_and_does_not_come_back_while_the_child_waits() =>
        Play.Engine(game =>
        {
            static bool HandShown() => World.FindAll<Finger>().Exists(finger => finger.node.ActiveInTree);
            game.Open(Scenes.SG_Snowman);
            // The hand has two seconds to appear and five to leave; the fifteen quiet seconds
            // after that show that idleness does not call it back.
            game.WaitUntil(HandShown, atMost: 2);
            game.WaitUntil(() => !HandShown(), atMost: 5);
            game.Keep(() => !HandShown(), 15);
        });

    [Fact]
    public void Each_ball_waits_for_a_touch_stays_where_its_roll_ends_and_the_three_go_aside_together() =>
        Play.Engine(game =>
        {
            game.Open(Scenes.SG_Snowman);
            game.Wait(1);
            var (big, middle, small) = (
                Ball(game, "SnowBall_Big"),
                Ball(game, "SnowBall_Middle"),
                Ball(game, "SnowBall_Small")
            );
            var start = big.transform.Position.XY;
            // Two seconds without a touch must leave the ball exactly where it started.
            game.Wait(2);
            Assert.Equal(start, big.transform.Position.XY);

            // The first touch brings it to the finger; a finger that rests grows nothing.
            var snow = new Vector2(-5, -3.2f);
            game.PointerDown(game.OnScreen(snow));
            game.Wait(2);
            Assert.True(
                Vector2.Distance(snow, big.transform.Position.XY) < 0.05f,
                "The ball did not come to the finger."
            );
            // The picture of the ball still has scale zero after two seconds under a resting
            // finger, and no rolling effect has been made, so only movement makes it grow.
            Assert.Equal(0, big.IMGObj.LocalScale.X, 0.01f);
            Assert.Null(World.Find("SnowRollEffect(Clone)"));
            game.PointerUp();

            game.RollSnowball(around: -7.5f);
            Assert.NotNull(World.Find("SnowRollEffect(Clone)"));
            var bigRest = big.transform.Position.XY;
            // Rolling the big ball to its end must not already wake the middle one.
            Assert.False(middle.firstClick);
            game.RollSnowball(around: -5);
            Assert.Equal(bigRest, big.transform.Position.XY);
            var middleRest = middle.transform.Position.XY;
            // This short pull belongs to the third ball; the two finished ones are compared with
            // their noted resting points while the finger is still down.
            game.PointerDown(game.OnScreen(new Vector2(-2.5f, -3.2f)));
            game.PointerMove(game.OnScreen(new Vector2(-1.5f, -3.2f)), 1);
            Assert.Equal(bigRest, big.transform.Position.XY);
            Assert.Equal(middleRest, middle.transform.Position.XY);
            game.PointerUp();

            // Once the third is rolled, each ball goes to a waiting place of its own, and is stacked from there.
            game.RollSnowball(around: -2.5f);
            Assert.True(small.rollCompleted);
            game.WaitUntil(() => DragGame.instance.game, atMost: 5);
            // The index starts at zero and the places at one: big waits at 1, middle at 2 and
            // small at 3.
            foreach (var (name, place) in Balls.Select((name, index) => (name, index + 1)))
                Assert.True(
                    Vector2.Distance(Away(game, place), Ball(game, name).transform.Position.XY) < 0.01f,
                    $"{name} is at {Ball(game, name).transform.Position} when stacking starts."
                );

            // A wrong drop sends the big ball back to where it waited, not to a point on its way there.
            game.Wait(0.5f);
            // The drop is wrong because this place belongs to the small ball.
            game.Drag("SnowBall_Big", "SnowBall_Small_PARENT");
            game.Wait(3);
            Assert.False(big.node.Get<DragGame_Child>()!.placed);
            Assert.True(
                Vector2.Distance(Away(game, 1), big.transform.Position.XY) < 0.1f,
                $"It went to {big.transform.Position}."
            );
        });

    [Fact]
    public void A_grown_ball_rolls_on_to_the_last_point_it_was_given_and_the_finger_moves_it_no_further() =>
        Play.Engine(game =>
        {
            game.Open(Scenes.SG_Snowman);
            game.Wait(1);
            var big = Ball(game, "SnowBall_Big");
            var (left, right) = (game.OnScreen(new Vector2(-8.5f, -3.2f)), game.OnScreen(new Vector2(-1.5f, -3.2f)));
            game.PointerDown(left);
            // The finger's goal changes sides every 30 frames: frames 0 to 29 aim right, 30 to 59
            // left. The limit of 7200 frames ends the loop if the ball never grows, and the check
            // after it then says so.
            for (var frame = 0; !big.rollCompleted && frame < 60 * 120; frame++)
                game.PointerMove(frame / 30 % 2 == 0 ? right : left, Playing.FrameTime);
            Assert.True(big.rollCompleted, "The ball never grew.");
            // Noted at once, while the ball may still be on its way there and before the finger
            // goes elsewhere.
            var last = big.targetPosition;

            var elsewhere = game.OnScreen(new Vector2(-5, -4.5f));
            // The finger has not been lifted since the roll began, so this move still belongs to
            // the touch that rolled the big ball.
            game.PointerMove(elsewhere, 1);
            game.Wait(2);
            Assert.Equal(last, big.targetPosition);
            Assert.False(big.movementEnabled);
            Assert.True(Vector2.Distance(last, big.transform.Position.XY) < 0.1f);
            game.PointerUp();

            // The next touch starts the middle ball, and leaves the big one where it is.
            var rest = big.transform.Position.XY;
            // Only a new press may start the next ball; it is made at the very point the big ball
            // has just ignored.
            game.PointerDown(elsewhere);
            game.PointerMove(left, 1);
            game.PointerUp();
            Assert.Equal(rest, big.transform.Position.XY);
            Assert.True(Ball(game, "SnowBall_Middle").firstClick);
        });

    [Fact]
    public void Only_balls_in_the_snow_between_the_borders_are_moved_aside_each_to_the_first_free_place() =>
        Play.Engine(game =>
        {
            game.Open(Scenes.SG_Snowman);
            game.Wait(1);
            // With the left border moved in, the snow left of it is on screen but outside the borders.
            game.Node("BorderLeft").transform.Position = new(-4.5f, -3, 0);
            // The big ball comes to rest around -7.5, left of the border now at -4.5, while the
            // other two are rolled to its right.
            game.RollSnowball(around: -7.5f);
            var bigRest = game.Node("SnowBall_Big").transform.Position.XY;
            game.RollSnowball(around: -2.5f);
            game.RollSnowball(around: -3);
            game.WaitUntil(() => DragGame.instance.game, atMost: 5);

            Assert.Equal(bigRest, game.Node("SnowBall_Big").transform.Position.XY);
            // Places are given out only to balls that are moved: with the big one left out, the
            // middle ball gets place 1 and the small one place 2, with no gap.
            Assert.True(Vector2.Distance(Away(game, 1), game.Node("SnowBall_Middle").transform.Position.XY) < 0.01f);
            Assert.True(Vector2.Distance(Away(game, 2), game.Node("SnowBall_Small").transform.Position.XY) < 0.01f);
        });

    [Fact]
    public void Three_rolled_balls_stack_on_their_own_places_and_four_kinds_of_clothes_let_him_be_kept() =>
        Play.Engine(game =>
        {
            game.Open(Scenes.SG_Snowman);
            game.Wait(1);
            for (var ball = 0; ball < 3; ball++)
                game.RollSnowball();
            game.WaitUntil(() => DragGame.instance.game, atMost: 5);
            game.Wait(0.5f);

            // The head does not go at the bottom.
            game.Drag("SnowBall_Small", "SnowBall_Big_PARENT");
            game.Wait(1.5f);
            Assert.False(game.Node("SnowBall_Small").Get<DragGame_Child>()!.placed);
            // Stacking goes from the bottom up, and each ball must hold before the next one is
            // dragged.
            foreach (var ball in Balls)
            {
                game.Drag(ball, ball + "_PARENT");
                game.Wait(1);
                Assert.True(game.Node(ball).Get<DragGame_Child>()!.placed);
            }

            game.Dress("head", "hat-top", "HeadPos");
            // A second hat on the same place. It takes the place of the first and adds no new
            // kind.
            game.Dress("head", "hat-bucket", "HeadPos");
            game.Dress("oko", "eyes-coal", "EyesPos");
            game.Dress("nose", "nose-carrot", "NosePos");
            // Four pieces have been put on but only three kinds, head, eyes and nose, so the tick
            // must not be there yet. The scarf is the fourth kind.
            Assert.Null(World.Find("ButtonSaveAllowed"));
            game.Dress("clothes", "scarf-red", "ScarfPos");
            game.Wait(21);
            // Of the two hats just one may still count as placed.
            Assert.Single(World.FindAll<DecorItem>(), part => part.name.StartsWith("head-") && part.dgc!.placed);

            // The count is noted before saving, so the check asks for exactly one more, whatever
            // it was.
            var toys = GameSettings.ToyMadeCount.Value;
            game.SaveToy();
            game.Arrive(Scenes.Map_Workshop);
            Assert.Equal(toys + 1, GameSettings.ToyMadeCount.Value);
            Assert.True(ScenesCompleteController.IsMarked(Scenes.SG_Snowman));
            // A kept snowman raises the count and marks his scene, but leaves no toy file in the
            // data folder.
            Assert.Empty(Directory.GetFiles(Folders.Data, "*.go", SearchOption.AllDirectories));
        });

    [Fact]
    public void A_mouth_fits_a_place_for_one_anywhere_in_the_garden_and_a_nose_only_one_on_the_snowman() =>
        Play.Engine(game =>
        {
            // Two places beside the snowman rather than on him.
            void AddPlaces(Scene scene)
            {
                // The handler is called for whichever scene loads, and the garden exists only in
                // this one.
                if (scene.Name != nameof(Scenes.SG_Snowman))
                    return;
                var garden = World.Find("Garden")!;
                garden.Child("MouthPos-garden", -2.5f, 2.6f).Touchable(1.8f, 1.6f).Zone<DecorItem>(DecType.mouth);
                garden.Child("NosePos-garden", -2.5f, 0.4f).Touchable(1.8f, 1.6f).Zone<DecorItem>(DecType.nose);
            }
            // The places have to be there when the scene starts, so the handler is added before
            // opening. It is taken off right after, or scenes loaded later would call it too.
            SceneDirector.SceneLoaded += AddPlaces;
            game.Open(Scenes.SG_Snowman);
            SceneDirector.SceneLoaded -= AddPlaces;
            game.StackSnowman();

            game.Dress("mouth", "mouth-smile", "MouthPos-garden");
            Assert.Contains(World.FindAll<DecorItem>(), part => HeldBy(part, "MouthPos-garden"));
            game.Dress("nose", "nose-carrot", "NosePos-garden");
            // The second gives a nose time to settle, so that its absence is not just a matter of
            // looking too early.
            game.Wait(1);
            Assert.DoesNotContain(World.FindAll<DecorItem>(), part => HeldBy(part, "NosePos-garden"));
            // The same nose is taken on the snowman, which shows that the place in the garden was
            // refused and not the part.
            game.Dress("nose", "nose-carrot", "NosePos");
            Assert.Contains(World.FindAll<DecorItem>(), part => HeldBy(part, "NosePos"));

            // A part without a drag component, not placed, or without a holder fails the pattern
            // and counts as not held.
            static bool HeldBy(DecorItem part, string zone) =>
                part.dgc is { placed: true, currentParentHoldMe: { } holder } && holder.name == zone;
        });

    [Fact]
    public void Every_target_is_large_enough_and_lies_clear_of_the_others_while_he_is_rolled_stacked_and_dressed() =>
        Play.Engine(game =>
        {
            game.Open(Scenes.SG_Snowman);
            game.Wait(1);
            List<string> faults = [];
            // In this stage there is no tray to open, so the only entry is null; while dressing,
            // the list has one tap for each kind's button.
            CraftTargetTests.Check(game, [null], faults, "while rolling ");
            for (var ball = 0; ball < 3; ball++)
                game.RollSnowball();
            game.WaitUntil(() => DragGame.instance.game, atMost: 5);
            CraftTargetTests.Check(game, [null], faults, "while stacking ");
            foreach (var ball in Balls)
            {
                game.Drag(ball, ball + "_PARENT");
                game.Wait(1);
            }
            string[] kinds = ["head", "oko", "nose", "mouth", "hand", "clothes"];
            // The taps are handed over as actions and not made here, so each tray can be opened
            // just before its own targets are checked.
            CraftTargetTests.Check(
                game,
                [.. kinds.Select(kind => (Action)(() => game.Tap($"Button-{kind}")))],
                faults,
                "while dressing "
            );
            Assert.True(faults.Count == 0, string.Join("\n", faults));
        });

    static SG_Snowman_SnowBall Ball(Playing game, string name) => game.Node(name).Get<SG_Snowman_SnowBall>()!;

    static Vector2 Away(Playing game, int place) =>
        game.Node($"BallPossiblePoses/BallAwayPos ({place})").transform.Position.XY;
}
