/*
 * Checks the toolkit's routines, trackers and timers by counting frames or seconds. A routine runs
 * to its first yield when it is started, and each step resumes it once, so one that yields n times
 * ends on step n. The timed tests wait a little past the expected end and then compare the final
 * state, often after something has changed during the run.
 */
using Scripts_Halvern;
using Scripts_Halvern.Extenders;

namespace Tinsel.Tests;

/// <summary>The toolkit's routines and timers.</summary>
public class RoutineToolkitTests
{
    /// <summary>
    /// An array's enumerator already is a routine that yields its elements in order, one at a time.
    /// </summary>
    static IEnumerator Yielding(params object?[] values) => values.GetEnumerator();

    [Fact]
    public void Interleaved_routines_take_turns_and_the_tracker_reports_the_end() =>
        Play.Engine(game =>
        {
            // The array is taken as the parameter list itself, so this yields five nulls and not
            // one array.
            IEnumerator Five() => Yielding(new object?[5]);
            var tracker = GameManager.Instance.StartRoutineTracked(Five().AppendParallel(Five(), Five()));
            var finished = 0;
            tracker.OnRoutineFinished += _ => finished++;
            // Taking turns, the three routines need 3 × 5 = 15 frames and are still working after
            // 14. Run side by side they would have ended after 5.
            game.Step(14);
            Assert.Equal(RoutineState.Working, tracker.State);
            game.Step();
            Assert.Equal((RoutineState.Finished, 1), (tracker.State, finished));
        });

    [Fact]
    public void A_tracker_gives_the_last_value_yielded_but_not_too_early() =>
        Play.Engine(game =>
        {
            static IEnumerator Count()
            {
                yield return null;
                yield return 7;
            }
            var tracker = GameManager.Instance.StartRoutineTracked<int>(Count());
            // The routine has not finished, so reading the result throws instead of giving a
            // default 0.
            Assert.Throws<InvalidOperationException>(() => tracker.Result);
            // The first step yields the 7 and the second ends the routine, which makes 7 its last
            // value.
            game.Step(2);
            Assert.Equal(7, tracker.Result);
        });

    [Fact]
    public void Timers_go_with_their_scene_and_the_game_root_stays_single() =>
        Play.Engine(game =>
        {
            game.Stage(_ => { });
            var root = GameManager.Instance;
            var (ticks, once) = (0, 0);
            var (repeating, single) = (
                Timer.GiveNewInstance(0.5f, null),
                Timer.GiveNewInstance(0.5f, null, isCyclical: false)
            );
            repeating.OnTick += () => ticks++;
            single.OnTick += () => once++;
            repeating.StartWork();
            single.StartWork();
            // At half a second each, the repeating timer ticks at 0.5 and 1.0 and the single one
            // only at 0.5.
            game.Wait(1.2f);
            // The new scene takes both timers with it, so the next second adds no ticks. It also
            // brings a second GameManager, which must give way to the first.
            game.Stage(stage => stage.Node("Impostor").Add<GameManager>());
            game.Wait(1);
            Assert.Equal((2, 1), (ticks, once));
            Assert.Same(root, Assert.Single(World.FindAll<GameManager>()));
        });

    [Fact]
    public void A_fade_reaches_its_end_after_one_long_frame_and_never_passes_the_first_alpha() =>
        Play.Engine(game =>
        {
            var ghost = new SceneNode { Active = false }.Add<SpriteRenderer>();
            ghost.Color = Color.White.WithAlpha(0.6f);
            GameManager.Instance.StartRoutine(ghost.node.AppearObjectOverSeconds(0.2f));
            // One frame of 0.5 seconds overshoots the 0.2 second fade, so the alpha has to be held
            // at the node's own 0.6 and not run on towards 1.
            game.Step(2, seconds: 0.5f);
            Assert.Equal((true, 0.6f), (ghost.node.Active, ghost.Color.A));
        });

    [Fact]
    public void Timed_moves_end_on_a_target_that_moved_meanwhile() =>
        Play.Engine(game =>
        {
            var (host, target) = (GameManager.Instance, new SceneNode());
            var (chaser, mimic, walker) = (
                new SceneNode().transform,
                new SceneNode().transform,
                new SceneNode().transform
            );
            var camera = new SceneNode { transform = { Position = new(0, 0, -10) } }.Add<Camera>();
            // The target is still on its way when the moves begin, so a move that fixed its goal
            // at the start would end in the wrong place.
            target.transform.TweenMove(new(4, 2, 0), 0.5f);
            game.Step();
            host.StartRoutine(chaser.MoveOverSeconds2D(target, Vector3.UnitY, 1));
            host.StartRoutine(mimic.SetToTransformOverSeconds(target.transform, 1));
            // At 5 units a second the distance of about 4.5 is covered well within the wait.
            host.StartRoutine(walker.MoveWithSpeed(target, 5));
            host.StartRoutine(camera.MoveAndScaleOverSeconds(target, 2, 1));
            game.Wait(1.2f);
            // The chaser ends one unit higher because of its offset, and the camera follows in x
            // and y but keeps its z of -10.
            Assert.Equal(
                [new(4, 3, 0), new(4, 2, 0), new(4, 2, 0), new(4, 2, -10)],
                new[] { chaser, mimic, walker, camera.transform }.Select(t => t.Position)
            );
            Assert.Equal(2, camera.Size);
        });

    [Fact]
    public void A_full_animation_is_waited_out_and_a_held_one_gives_way_to_what_was_playing() =>
        Play.Engine(game =>
        {
            var graph = new StateGraph().While(new Clip("idle", 2).Looping()).Once(new Clip("wave", 1), "wave");
            var animator = new SceneNode().Add<Animator>(added => added.Graph = graph);
            // At double speed the one-second clip takes half a second: unfinished after 0.3, over
            // after 1.0, with the speed back at 1.
            var full = GameManager.Instance.StartRoutineTracked(animator.PlayFullAnimation("wave", speed: 2));
            game.Wait(0.3f);
            Assert.False(full.IsRoutineFinished);
            game.Wait(0.7f);
            Assert.Equal((true, 1), (full.IsRoutineFinished, animator.Speed));

            // Read before the wave begins, because idle must resume from this point and not from
            // its start.
            var progress = animator.Progress();
            var held = GameManager.Instance.StartRoutineTracked(animator.PlayAnimationForTime("wave", 3));
            // The clip lasts one second but is held for three, so it must still be the state at
            // 2.5.
            game.Wait(2.5f);
            Assert.Equal("wave", animator.State());
            game.WaitUntil(() => held.IsRoutineFinished);
            Assert.Equal("idle", animator.State());
            Assert.Equal(progress, animator.Progress(), 0.05f);
        });
}
