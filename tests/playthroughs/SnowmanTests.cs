using System.IO;
using Korvath;
using Scripts_Halvern;
using Wyx;

namespace Tinsel.Tests;

/// <summary>A child rolls, stacks and dresses a snowman.</summary>
public class SnowmanTests
{
    [Fact]
    public void The_hand_shows_what_to_do_whenever_the_finger_rests_while_each_ball_is_rolled_and_stacked() =>
        Play.Engine(game =>
        {
            static bool HandShown() => World.FindAll<Finger>().Exists(finger => finger.node.ActiveInTree);
            game.Open(Scenes.SG_Snowman);
            game.WaitUntil(HandShown, atMost: 2);
            game.WaitUntil(() => !HandShown(), atMost: 5);
            game.WaitUntil(HandShown, atMost: 6);

            game.PointerDown(game.OnScreen(new Vector2(-5, -3.2f)));
            game.Wait(0.5f);
            Assert.False(HandShown());
            game.PointerUp();
            game.WaitUntil(HandShown, atMost: 3);

            // The next ball starts too small to see, and the one after the last is to be carried to its place.
            for (var ball = 0; ball < 3; ball++)
            {
                game.RollSnowball();
                game.WaitUntil(HandShown, atMost: 6);
            }
            Assert.True(DragGame.instance.game);
        });

    [Fact]
    public void Mirel_and_the_hand_show_how_to_dress_him_whenever_the_finger_rests() =>
        Play.Engine(game =>
        {
            List<string> said = [];
            game.Open(Scenes.SG_Snowman);
            Talker.OnTalkStarted += phrase => said.Add(phrase.targetName);
            game.StackSnowman();

            // He stands: first the button of his hat, then, with its tray out, a hat to his head.
            game.WaitUntil(() => Playing.HandNear(game.Node("Button-head").transform), atMost: 6, "the hat's button");
            Assert.Contains("swgm-98", said);
            game.Tap("Button-head");
            game.WaitUntil(() => said.Contains("swgm-88"), atMost: 3, "the words for the tray");

            // The hand that sets off while the tray still slides in comes back, and stays, once it stands still.
            game.Wait(5);
            var hat = game.Node("Tray-head/head-hat-top").transform;
            game.WaitUntil(() => Playing.HandNear(hat), atMost: 2, "the hand on a hat");
            game.WaitUntil(() => Playing.HandNear(game.Node("HeadPos").transform), atMost: 3, "the hand at his head");

            // A touch sends the hand away; once he wears a hat, the hand goes on to his eyes.
            game.Drag("head-hat-top", "HeadPos");
            Assert.False(Playing.HandNear(game.Node("HeadPos").transform, within: 20));
            game.WaitUntil(() => Playing.HandNear(game.Node("Button-oko").transform), atMost: 6, "the eyes' button");
        });

    // The camera comes close to his face once he wears a hat, and a hand that grew with it covered the trays.
    [Fact]
    public void The_hand_keeps_its_size_on_the_screen_when_the_camera_comes_close() =>
        Play.Engine(game =>
        {
            game.Open(Scenes.SG_Snowman);
            game.StackSnowman();
            game.WaitUntil(() => Playing.HandNear(game.Node("Button-head").transform), atMost: 6, "the hat's button");
            var far = HandWidth(game);

            game.Dress("head", "hat-top", "HeadPos");
            var camera = Camera.Main!;
            game.WaitUntil(() => Playing.HandNear(game.Node("Button-oko").transform), atMost: 6, "the eyes' button");
            game.Wait(1);
            Assert.True(camera.Size < 4, $"The camera stayed at {camera.Size}.");
            Assert.Equal(far, HandWidth(game), far * 0.05f);
        });

    // By the hand's scale rather than its picture, which changes as it taps.
    static float HandWidth(Playing game)
    {
        var hand = World.FindAll<Finger>().Single(finger => finger.node.ActiveInTree).transform;
        var (tip, beside) = (hand.Position.XY, hand.Position.XY + new Vector2(MathF.Abs(hand.WorldScale.X), 0));
        return game.OnScreen(beside).X - game.OnScreen(tip).X;
    }

    [Fact]
    public void While_the_keep_panel_is_up_no_hand_points_at_what_it_covers() =>
        Play.Engine(game =>
        {
            game.Open(Scenes.SG_Snowman);
            game.StackSnowman();
            game.Dress("head", "hat-top", "HeadPos");
            game.Dress("oko", "eyes-coal", "EyesPos");
            game.Dress("nose", "nose-carrot", "NosePos");
            game.Dress("mouth", "mouth-smile", "MouthPos");
            game.WaitUntil(() => World.Find("ButtonSaveAllowed") is not null, atMost: 10);

            // He still lacks hands and clothes, but the child is asked whether to keep him now.
            game.Tap("ButtonSaveAllowed");
            for (var second = 0; second < 8; second++)
            {
                game.Wait(1);
                Assert.DoesNotContain(World.FindAll<Finger>(), finger => finger.node.ActiveInTree);
            }

            // Closed, the panel gives the hand back to what he still lacks.
            game.Tap("ButtonCancel");
            game.WaitUntil(() => World.FindAll<Finger>().Exists(finger => finger.node.ActiveInTree), atMost: 6);
        });

    [Fact]
    public void A_rolled_ball_waits_clear_of_the_snow_and_a_drag_moves_it_without_starting_the_next() =>
        Play.Engine(game =>
        {
            game.Open(Scenes.SG_Snowman);
            game.Wait(1);
            var (big, middle) = (
                game.Node("SnowBall_Big").Get<SG_Snowman_SnowBall>()!,
                game.Node("SnowBall_Middle").Get<SG_Snowman_SnowBall>()!
            );
            game.RollSnowball();
            game.WaitUntil(() => big.transform.Position.XY == big.waitingPlace, atMost: 3);
            Assert.DoesNotContain(Physics.HitsAt(big.waitingPlace), hit => hit.node.Name == "DragArea");

            var snow = new Vector2(-5, -3.2f);
            game.PointerDown(game.OnScreen(big.waitingPlace));
            game.PointerMove(game.OnScreen(snow), 0.6f);
            game.Wait(0.2f);
            Assert.True(
                Vector2.Distance(big.transform.Position.XY, snow) < 0.2f,
                "The ball did not follow the finger."
            );
            game.PointerUp();
            game.Wait(2);
            Assert.Equal(big.waitingPlace, big.transform.Position.XY);
            Assert.False(middle.firstClick);
            Assert.Equal(0, middle.IMGObj.LocalScale.X, 0.01f);
        });

    [Fact]
    public void Three_rolled_balls_stack_on_their_own_places_and_four_kinds_of_clothes_let_him_be_kept() =>
        Play.Engine(game =>
        {
            game.Open(Scenes.SG_Snowman);
            game.Wait(1);
            var big = game.Node("SnowBall_Big").Get<SG_Snowman_SnowBall>()!;

            // A finger that rests grows nothing.
            game.PointerDown(game.OnScreen(new Vector2(-5, -3.2f)));
            game.Wait(2);
            Assert.True(big.firstClick);
            Assert.Equal(0, big.IMGObj.LocalScale.X, 0.01f);
            game.PointerUp();

            for (var ball = 0; ball < 3; ball++)
                game.RollSnowball();
            game.WaitUntil(() => DragGame.instance.game, atMost: 5);
            game.Wait(0.5f);

            // The head does not go at the bottom.
            game.Drag("SnowBall_Small", "SnowBall_Big_PARENT");
            game.Wait(1.5f);
            Assert.False(game.Node("SnowBall_Small").Get<DragGame_Child>()!.placed);
            foreach (var ball in new[] { "SnowBall_Big", "SnowBall_Middle", "SnowBall_Small" })
            {
                game.Drag(ball, ball + "_PARENT");
                game.Wait(1);
                Assert.True(game.Node(ball).Get<DragGame_Child>()!.placed);
            }

            game.Dress("head", "hat-top", "HeadPos");
            game.Dress("head", "hat-bucket", "HeadPos");
            game.Dress("oko", "eyes-coal", "EyesPos");
            game.Dress("nose", "nose-carrot", "NosePos");
            Assert.Null(World.Find("ButtonSaveAllowed"));
            game.Dress("clothes", "scarf-red", "ScarfPos");
            game.Wait(21);
            Assert.Single(World.FindAll<DecorItem>(), part => part.name.StartsWith("head-") && part.dgc!.placed);

            var toys = GameSettings.ToyMadeCount.Value;
            game.SaveToy();
            game.Arrive(Scenes.Map_Workshop);
            Assert.Equal(toys + 1, GameSettings.ToyMadeCount.Value);
            Assert.True(ScenesCompleteController.IsMarked(Scenes.SG_Snowman));
            Assert.Empty(Directory.GetFiles(Folders.Data, "*.go", SearchOption.AllDirectories));
        });

    [Fact]
    public void Every_target_is_large_enough_and_lies_clear_of_the_others_while_he_is_rolled_stacked_and_dressed() =>
        Play.Engine(game =>
        {
            game.Open(Scenes.SG_Snowman);
            game.Wait(1);
            List<string> faults = [];
            CraftTargetTests.Check(game, [null], faults, "while rolling ");
            for (var ball = 0; ball < 3; ball++)
                game.RollSnowball();
            game.WaitUntil(() => DragGame.instance.game, atMost: 5);
            CraftTargetTests.Check(game, [null], faults, "while stacking ");
            foreach (var ball in new[] { "SnowBall_Big", "SnowBall_Middle", "SnowBall_Small" })
            {
                game.Drag(ball, ball + "_PARENT");
                game.Wait(1);
            }
            string[] kinds = ["head", "oko", "nose", "mouth", "hand", "clothes"];
            CraftTargetTests.Check(
                game,
                [.. kinds.Select(kind => (Action)(() => game.Tap($"Button-{kind}")))],
                faults,
                "while dressing "
            );
            Assert.True(faults.Count == 0, string.Join("\n", faults));
        });
}
