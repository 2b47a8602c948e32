/*
 * Runs small scripted enumerators on a bare component and measures in which frame they go on, or
 * whether they still run. Script builds the enumerators, StartRoutine hands them to the host, and
 * stepping the game moves them along. The last test places routines among the other parts of a
 * frame, using the shared diary of Diarist.
 */
namespace Tinsel.Tests;

/// <summary>When routines wait, go on and end.</summary>
public class RoutineTests
{
    /// <summary>Something to run routines on.</summary>
    sealed class Runner : Behaviour;

    /// <summary>
    /// Turns a list into a routine: an Action is run on the spot without yielding, and anything
    /// else is yielded as a wait. An action therefore runs in the same resumption that ended the
    /// wait before it. Pass at least two steps when the first is null, because a lone null would be
    /// taken as the array itself.
    /// </summary>
    static IEnumerator Script(params object?[] steps)
    {
        foreach (var step in steps)
        {
            if (step is Action action)
                action();
            else
                yield return step;
        }
    }

    [Fact]
    public void Each_wait_ends_in_its_own_frame() =>
        Play.Engine(game =>
        {
            var host = new SceneNode().Add<Runner>();
            SceneDirector.Register("Extra", _ => { });
            (Func<object?> Wait, int Frames)[] cases =
            [
                (() => null, 1),
                (() => Script(), 0),
                (() => Script(Script(null, null)), 2),
                (() => Waits.Until(() => true), 0),
                (() => Waits.Seconds(0), 1),
                (() => Waits.Seconds(0.5f), 30),
                (() => Waits.RealSeconds(0), 1),
                (() => Tweens.Timer(0.5f), 30),
                (() => SceneDirector.Load("Extra", additive: true), 1),
                (() => Waits.EndOfFrame, 0),
                (() => Script(Waits.EndOfFrame, Waits.EndOfFrame), 1),
                (() => host.StartRoutine(Script(null, null)), 2),
            ];
            // Half a second expects 30 frames, at 60 frames a second. One Waits.EndOfFrame expects
            // 0, since it ends in the frame where it began; two in a row expect 1, since the
            // second must reach the end of the next frame.
            foreach (var (wait, frames) in cases)
            {
                // A wait that never ends leaves ended at -1, and the difference then matches no
                // expected count.
                long began = 0,
                    ended = -1;
                IEnumerator Timed()
                {
                    // The first null moves the start of the measurement into a frame's routine
                    // pass, away from the call to StartRoutine.
                    yield return null;
                    began = Clock.Frame;
                    // The wait is made only here, so its time counts from this frame and not from
                    // when the table was built.
                    yield return wait();
                    ended = Clock.Frame;
                }
                host.StartRoutine(Timed());
                game.Wait(1);
                Assert.Equal(frames, ended - began);
            }
        });

    [Fact]
    public void Game_time_waits_stand_still_with_the_clock() =>
        Play.Engine(game =>
        {
            var host = new SceneNode().Add<Runner>();
            var (scaled, real) = (
                host.StartRoutine(Script(Waits.Seconds(0))),
                host.StartRoutine(Script(Waits.RealSeconds(0.5f)))
            );
            // With the scale at zero even a wait of zero scaled seconds must not end, while the
            // real half second runs out within the second waited.
            Clock.Scale = 0;
            game.Wait(1);
            Assert.Equal((true, false), (scaled.IsRunning, real.IsRunning));
        });

    [Fact]
    public void Routines_end_with_the_node_or_an_exception_but_not_with_the_switch() =>
        Play.Engine(game =>
        {
            game.Expect("tangled");
            var host = new SceneNode().Add<Runner>();
            var faulty = host.StartRoutine(
                Script(
                    null,
                    () =>
                    {
                        throw new InvalidOperationException("tangled");
                    }
                )
            );
            var patient = host.StartRoutine(Script(Waits.Seconds(9)));
            // Switching the component off leaves patient running; switching its node off ends it,
            // and switching the node on again does not bring it back.
            host.enabled = false;
            game.Step(2);
            Assert.Equal((false, true), (faulty.IsRunning, patient.IsRunning));
            host.node.Active = false;
            host.node.Active = true;
            Assert.False(patient.IsRunning);
        });

    [Fact]
    public void Steps_that_were_stopped_and_started_again_can_be_stopped_again() =>
        Play.Engine(game =>
        {
            var (host, steps) = (new SceneNode().Add<Runner>(), Script(null, null, null));
            host.StartRoutine(steps);
            host.StopRoutine(steps);
            // The same enumerator is started twice, so the second stop must find the new run and
            // not the one already stopped.
            var again = host.StartRoutine(steps);
            host.StopRoutine(steps);
            Assert.False(again.IsRunning);
        });

    [Fact]
    public void A_frame_runs_fixed_steps_input_frames_routines_tweens_late_frames_drawing_and_its_end() =>
        Play.Engine(game =>
        {
            var diarist = new SceneNode("a").Add<Diarist>();
            // Lets the diarist be created and started first, so that Read can clear those lines
            // before the frame under test.
            game.Step();
            Diarist.Read();
            diarist.notesFrames = true;
            Action Note(string text) => () => Diarist.Diary.Add(text);
            diarist.StartRoutine(Script(null, Note("routine"), Waits.EndOfFrame, Note("end")));
            Tweens.Delay(0, Note("tween"));
            diarist.StartRoutine(Script(Waits.FixedStep, Note("fixed")));
            Gestures.TouchStarted += _ => Diarist.Diary.Add("touch");
            Pointer.Report(default, held: true);
            // World is stepped directly to pass a drawing callback of its own, for a frame as long
            // as one fixed step.
            World.Step(Clock.FixedDelta, Note("draw"));
            Assert.Equal("fixed touch a.frame routine tween a.late draw end", Diarist.Read());
        });
}
