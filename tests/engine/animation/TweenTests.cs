/*
 * Checks tweens and sequences by letting frames pass and reading the animated values and callback
 * counts. A tween is created from a transform or from Tweens.Value, given options by chained
 * calls, and then advanced by the engine's frames, so nothing moves until the first Step or Wait.
 * Linear easing is used where a value is read midway, which lets the expected number be worked out
 * by hand. Later tests cover how tweens end: by a kill, by completion, or with their target or
 * scene.
 */
namespace Tinsel.Tests;

/// <summary>Tweens and their sequences.</summary>
public class TweenTests
{
    [Fact]
    public void A_tween_starts_from_the_value_at_its_first_update_and_ends_exactly() =>
        Play.Engine(game =>
        {
            var (box, cut) = (new SceneNode().transform, new SceneNode().transform);
            var move = box.TweenMoveX(10.1f, 1).WithEase(Ease.Linear);
            cut.TweenScale(3, 0);
            // Moved after the tween was created, so the start must be read at the first update.
            // Thirty frames are half a second: 2.1 + 8 / 2 = 6.1, where a start captured at
            // creation would give 5.05.
            box.Position = new(2.1f, 0, 0);
            // Even a tween of zero length waits for the first frame before it writes.
            Assert.Equal(1, cut.LocalScale.X);
            game.Step();
            Assert.Equal(3, cut.LocalScale.X);
            game.Step(29);
            Assert.Equal(6.1f, box.Position.X, 0.01f);
            game.Step(30);
            Assert.Equal((10.1f, true), (box.Position.X, move.IsComplete));
        });

    [Fact]
    public void Options_change_the_course() =>
        Play.Engine(game =>
        {
            Transform Box(float angle = 0) => new SceneNode { transform = { Angles = new(0, 0, angle) } }.transform;
            var (turned, fast, yoyo, late, contested, walker) = (Box(350), Box(), Box(), Box(), Box(), Box());
            List<int> reached = [];
            // The turn takes the short way: 350 to 30 is 40 degrees forward, so half the time
            // gives 370, read as 10.
            turned.TweenRotate(new(0, 0, 30), 2).WithEase(Ease.Linear);
            // With BySpeed the 4 means units per second, so x is 4 after one second; read as a
            // duration it would be 2.
            fast.TweenMoveX(8, 4).BySpeed().WithEase(Ease.Linear);
            yoyo.TweenMoveX(1, 0.5f).WithLoops(2, LoopStyle.Yoyo);
            late.TweenMoveX(1, 1).WithDelay(1.5f);
            contested.TweenMoveX(5, 1);
            // The later tween of the same property wins over the earlier one, so x ends at -5.
            contested.TweenMoveX(-5, 1);
            // The path is 1 + 3 = 4 units long in 2 seconds. After one second 2 units are covered:
            // 1 across and 1 up, with only waypoint 0 reached.
            walker.TweenPath([new(1, 0, 0), new(1, 3, 0)], 2, reached: reached.Add).WithEase(Ease.Linear);
            game.Wait(1);
            Assert.Equal(10, turned.Angles.Z, 0.01f);
            Assert.Equal(4, fast.Position.X, 0.01f);
            Assert.Equal([0, 0, -5], [yoyo.Position.X, late.Position.X, contested.Position.X]);
            Assert.Equal(1, walker.Position.Y, 0.01f);
            Assert.Equal([0], reached);
        });

    [Fact]
    public void A_long_frame_fires_every_call_of_a_sequence_until_one_kills_it() =>
        Play.Engine(game =>
        {
            var box = new SceneNode().transform;
            var heard = "";
            var sequence = Tweens.Sequence();
            sequence
                .Append(box.TweenMoveX(1, 1))
                .Join(box.TweenScale(2, 0.5f).OnComplete(() => heard += "scaled "))
                .Call(() => heard += $"at{box.Position.X} ")
                .Interval(1)
                .Call(() => sequence.Kill())
                .Append(box.TweenMoveX(9, 1))
                .CallAt(0.2f, () => heard += "early ")
                .OnComplete(() => heard += "complete");
            // One frame of 5 seconds covers the whole sequence. The kill at 2 seconds must still
            // stop what follows it, so the move to 9 and the completion never happen.
            game.Step(seconds: 5);
            Assert.Equal((1, false), (box.Position.X, heard.Contains("complete")));
            // Sorted before comparing, so the test requires the three calls but not their order.
            Assert.Equal(["at1", "early", "scaled"], heard.Split(' ', StringSplitOptions.RemoveEmptyEntries).Order());
        });

    [Fact]
    public void A_looping_sequence_starts_over_and_calls_again() =>
        Play.Engine(game =>
        {
            var box = new SceneNode().transform;
            var calls = 0;
            Tweens
                .Sequence()
                .Append(box.TweenMoveX(2, 1).WithEase(Ease.Linear))
                .Call(() => calls++)
                .WithLoops(Tween.Endless);
            game.Wait(2.5f);
            // Passes end at 1 and 2 seconds, so there are two calls. The third pass is half done
            // and began again from 0, hence x is 1.
            Assert.Equal(2, calls);
            Assert.Equal(1, box.Position.X, 0.01f);
        });

    [Fact]
    public void Tweens_end_when_killed_with_their_target_and_with_their_scene() =>
        Play.Engine(game =>
        {
            game.Stage(_ => { });
            var (box, doomed, kept) = (new SceneNode().transform, new SceneNode(), new SceneNode());
            kept.KeepAcrossScenes();
            var calls = 0;
            box.TweenMoveX(4, 9).OnComplete(() => calls++);
            // Completing on kill jumps to the end value and runs the callback at once, without
            // waiting for a frame.
            Tweens.Kill(box, complete: true);
            Assert.Equal((4, 1), (box.Position.X, calls));

            var orphan = doomed.transform.TweenMoveX(1, 9);
            var survivor = kept.transform.TweenMoveX(1, 9);
            Tweens.Delay(1, () => calls++);
            doomed.Destroy();
            game.Step();
            Assert.False(orphan.IsActive);
            // The new scene ends the pending delay, so calls stays at 1, while the tween on the
            // kept node lives on.
            game.Stage(_ => { });
            game.Wait(2);
            Assert.Equal((1, true), (calls, survivor.IsActive));
        });

    [Fact]
    public void Completing_from_inside_any_callback_ends_at_the_end_once() =>
        Play.Engine(game =>
        {
            foreach (var killer in (string[])["start", "write", "update", "loop", "complete"])
            {
                var (value, completions) = (0f, 0);
                // Declared ahead of the chain so that the callbacks can capture it. It is null
                // until the chain has been built, so no callback may run before then.
                Tween? tween = null;
                void Reach(string callback)
                {
                    if (callback == killer)
                        tween!.Kill(complete: true);
                }
                void Write(float written)
                {
                    // Stored before the kill. With "write" as the killer, the kill writes the end
                    // value through this same function, so Kill is entered again and must not
                    // complete twice.
                    value = written;
                    Reach("write");
                }
                tween = Tweens
                    .Value(1, 7, 0.1f, Write)
                    .WithLoops(2)
                    .OnStart(() => Reach("start"))
                    .OnUpdate(() => Reach("update"))
                    .OnLoop(() => Reach("loop"))
                    .OnComplete(() => Reach("complete"))
                    .OnComplete(() => completions++);
                game.Wait(0.3f);
                Assert.Equal((killer, 7, 1), (killer, value, completions));
            }
        });

    [Fact]
    public void Pausing_all_holds_sequences_too_while_real_time_runs_through_a_stopped_clock() =>
        Play.Engine(game =>
        {
            var box = new SceneNode().transform;
            Tweens.Sequence().Append(box.TweenMoveX(2, 2).WithEase(Ease.Linear)).WithId("slide");
            // Returns the tweens it paused, so exactly those can be resumed.
            var paused = Tweens.PauseAll();
            game.Wait(1);
            paused.ForEach(tween => tween.Resume());
            game.Wait(1);
            Clock.Scale = 0;
            box.TweenMoveY(3, 0.5f).InRealTime();
            game.Wait(1);
            Clock.Scale = 1;
            Tweens.Kill("slide");
            game.Wait(1);
            // The slide moves 1 unit a second and ran for only one: it was paused, then held by
            // the stopped clock, then killed by its id. The real-time tween reached 3 while the
            // clock stood still.
            Assert.Equal(0, Vector2.Distance(new(1, 3), box.Position.XY), 0.01f);
        });

    [Fact]
    public void A_sequence_that_outlived_its_scene_goes_with_the_next_once_its_target_has_gone() =>
        Play.Engine(game =>
        {
            var kept = new SceneNode();
            kept.KeepAcrossScenes();
            var pulse = Tweens.Sequence().Append(kept.transform.TweenScale(2, 1)).WithLoops(Tween.Endless);
            game.Stage(_ => { });
            // The endless pulse outlasts a scene change while its target lives; with the target
            // destroyed, the next change ends it.
            Assert.True(pulse.IsActive);
            kept.DestroyNow();
            game.Stage(_ => { });
            Assert.False(pulse.IsActive);
        });
}
