/*
 * Runs characters inside the engine and checks how they walk, speak and play clips. Each test
 * builds its stage in a callback, looks up the finished character, then alternates orders with
 * waits, because walking, speech and clips progress only as game time passes. In the checks a Y
 * angle of 0 faces right and 180 faces left.
 */
using Korvath;
using Scripts_Halvern;
using Tinsel.Content;

namespace Tinsel.Tests;

/// <summary>Characters that walk, talk and act.</summary>
public class CharacterTests
{
    [Fact]
    public void A_player_walks_its_queue_and_can_be_stopped_in_any_gait() =>
        Play.Engine(game =>
        {
            game.Stage(stage =>
            {
                Cast.Player(stage.Node("Mirel"), Figure.Mirel);
                stage.Node("Door", -2, 1);
            });
            var mirel = StaticParams.GetPlayer(PlayerType.mIrel)!;
            mirel.transform.LocalScale = new(2);
            mirel.Walk(new Vector2(3, 0));
            mirel.WalkAddQueue("Door");
            game.Step(1, seconds: 0);
            // The node was scaled to 2 above, yet one step of zero seconds already brings it back
            // to 1.
            Assert.Equal(Vector2.One, mirel.transform.LocalScale.XY);
            game.WaitUntil(() => !mirel.walkNow);
            Assert.Equal(
                (new Vector2(-2, 1), false),
                (mirel.transform.Position.XY, mirel.animPlayer.GetBool("Walking"))
            );
            // The queued leg leads from x = 3 to the door at x = -2, so she ends up facing left.
            Assert.Equal(180, mirel.transform.Angles.Y, 0.01f);

            mirel.WalkSetWalkAnimType(WalkAnimType.Run);
            mirel.Walk(-9);
            game.Wait(0.5f);
            // She is running left towards -9, so the inverse stop has to turn her from 180 to 0.
            mirel.WalkStop(WalkDirection.inverse);
            game.Wait(0.5f);
            Assert.Equal(("idle", 0), (mirel.animPlayer.State(), mirel.transform.Angles.Y));

            // Sent to where she stands, or straight up, she keeps looking the way she did.
            foreach (var rise in new[] { 0, 1 })
            {
                mirel.Walk(mirel.transform.Position.XY + new Vector2(0, rise));
                game.WaitUntil(() => !mirel.walkNow);
                Assert.Equal(0, mirel.transform.Angles.Y, 0.01f);
            }
        });

    [Fact]
    public void Each_character_moves_its_mouth_only_to_its_own_phrases() =>
        Play.Game(game =>
        {
            game.Open(stage =>
            {
                stage.Basics();
                Cast.Player(stage.Node("Mirel"), Figure.Mirel);
                Cast.Player(stage.Node("Papa"), Figure.Papa);
            });
            var family = World.FindAll<PlayerController>();
            IEnumerable<bool> Talking() => family.Select(player => player.animPlayer.GetBool("Talking"));
            family[0].TalkQueue("swgm-177");
            // Both phrases share one queue, so the second character keeps its mouth shut until the
            // first has finished.
            family[1].TalkQueue("swgm-178");
            Assert.Equal([true, false], Talking());
            game.WaitUntil(() => !family[0].IsTalkingNow());
            Assert.Equal([false, true], Talking());
            game.WaitUntil(() => !Talker.instance.isTalkingNow);
            Assert.Equal([false, false], Talking());
        });

    [Fact]
    public void A_hero_walks_through_points_without_stopping_and_then_faces_the_middle() =>
        Play.Engine(game =>
        {
            game.Stage(stage =>
            {
                stage.Camera();
                Cast.Hero(stage.Node("Papa"), Figure.Papa);
                foreach (var x in (int[])[0, 2, 4])
                    stage.Node($"At {x}", x);
            });
            var papa = World.Find<Hero>()!;
            List<bool> walking = [];
            papa.Walking.PlayWalkingAnimation += walking.Add;
            papa.StartRoutine(papa.Walking.WalkAllNonStop(["At 0", "At 2", "At 4"]));
            game.Wait(0.5f);
            Assert.Equal((true, 0), (papa.CharacterAnimations.Walking, papa.transform.Angles.Y));
            game.WaitUntil(() => !papa.Walking.IsWalking);
            // Three points bring a single false, at the very end; a halt at a point in between
            // would add another.
            Assert.Equal([true, true, false], walking);
            Assert.Equal(4, papa.transform.Position.X, 0.001f);
            // He ends at x = 4, to the right of the centre, so facing the middle means turning
            // round to 180.
            Assert.Equal(180, papa.transform.Angles.Y, 0.01f);
        });

    [Fact]
    public void A_clip_calls_back_once_though_it_loops_and_the_callback_may_ask_again() =>
        Play.Engine(game =>
        {
            game.Stage(stage => Cast.Actor(stage.Node("Mirel"), Figure.Mirel));
            var mirel = World.Find<AnimationController>()!;
            var calls = 0;
            // The outer callback asks for the same looping clip again, and the inner one counts
            // the end of that second run. Four durations leave room for further loops, which must
            // not raise the count above 1.
            mirel.SetAnimation("talk", true, () => mirel.SetAnimation("talk", true, () => calls++));
            game.Wait(mirel.AnimationDuration * 4);
            Assert.Equal(1, calls);
        });
}
