/*
 * Plays clips through Animator and StateGraph and checks which state is current and what it does
 * to the nodes. Most tests build a graph, put it on a node called "Thing" through Stage, change
 * parameters or fire triggers, then let game time pass and read the state name and position. The
 * clips from Shifted hold the node at a distinct x, so the position tells which state is posing
 * it. Timings are chosen to fall clearly before or after a clip or blend ends.
 */
namespace Tinsel.Tests;

/// <summary>Clips played by a state graph.</summary>
public class AnimatorTests
{
    [Fact]
    public void The_source_state_stays_current_until_its_transition_ends() =>
        Play.Engine(game =>
        {
            var animator = Stage(
                game,
                new StateGraph().Blend(0.5f).While(Shifted("off", 0)).While(Shifted("on", 2), When.On("lit"))
            );

            animator.SetBool("lit", true);
            game.Wait(0.25f);
            Assert.Equal(("off", true), (animator.State(), animator.InTransition()));
            // A quarter second is half of the 0.5 second blend, so x is halfway from 0 to 2. The
            // name stays "off" until the blend is over, at 0.55 seconds below.
            Assert.Equal(1, animator.transform.Position.X, 0.1f);

            game.Wait(0.3f);
            Assert.Equal(("on", false), (animator.State(), animator.InTransition()));
            Assert.Equal(2, animator.transform.Position.X);
        });

    [Fact]
    public void A_trigger_waits_for_its_way_and_is_used_up_by_it() =>
        Play.Engine(game =>
        {
            // Leaving "spin" for "stop" takes both the trigger and the end of a pass; neither is
            // enough alone.
            var graph = new StateGraph()
                .While(Shifted("idle", 0))
                .State(Shifted("spin", 1).Looping())
                .Once(Shifted("stop", 2))
                .Go("spin", "stop", When.Fired("halt"), When.Done);
            var animator = Stage(game, graph);

            // Nothing leads out of "idle" on this trigger, so it stays pending. "spin" then starts
            // at 0.5, is at 0.9 after 0.4 seconds and still current, and goes to "stop" once the
            // pass ends.
            animator.Fire("halt");
            game.Wait(1.5f);
            animator.Play("spin", progress: 0.5f);
            game.Wait(0.4f);
            Assert.Equal("spin", animator.State());
            game.Wait(0.2f);
            Assert.Equal("stop", animator.State());
            game.Wait(1);
            Assert.Equal("idle", animator.State());

            // The trigger was spent, so "spin" now loops on past its first pass. Playing the state
            // that is already current does not restart it, and progress counts whole passes: 1.25
            // + 1 = 2.25.
            animator.Play("spin");
            game.Wait(1.25f);
            animator.Play("spin");
            game.Wait(1);
            Assert.Equal(2.25f, animator.Progress(), 0.02f);
        });

    [Fact]
    public void Layers_stack_and_follow_their_own_speeds() =>
        Play.Engine(game =>
        {
            // The clip's x equals its own time, so the position reads out how far the layers have
            // run. Only the base layer is tied to "pace".
            var glide = new Clip("glide", 4).Drive("", Aspect.X, time => time);
            var animator = Stage(game, new StateGraph().SpeedBy("pace").While(glide).Layer(1).While(glide.As("over")));
            animator.SetFloat("pace", 0);
            animator.Speed = 2;
            Clock.Scale = 0;
            game.Wait(1);
            Assert.Equal(0, animator.transform.Position.X, 0.05f);

            animator.UsesRealTime = true;
            game.Wait(0.5f);
            // The base layer stands still at pace 0, and the upper one runs 0.5 seconds at speed
            // 2, giving 1.
            Assert.Equal(1, animator.transform.Position.X, 0.05f);
            animator.SetFloat("pace", 1);
            game.Wait(0.5f);
            // The base layer adds 1 and the upper one has reached 2. Layers sum, so x is 3.
            Assert.Equal(3, animator.transform.Position.X, 0.05f);
        });

    [Fact]
    public void Nodes_change_from_how_they_rest_and_return_to_it_even_in_a_copy_taken_midway() =>
        Play.Engine(game =>
        {
            var bump = new Clip("bump", 1).Hold(Pose.Rest.Scale("Ring", 2).Fade("Ring", 0.5f).Activate("Dot", true));
            game.Stage(stage =>
            {
                var marker = stage.Node("Marker");
                marker.Add<Animator>().Graph = new StateGraph().Once(bump, "Trigger");
                marker.Child("Ring").Add<SpriteRenderer>();
                marker.Child("Dot").Active = false;
            });
            static (float, float, bool) Look(SceneNode marker) =>
                (
                    marker.Find("Ring")!.transform.LocalScale.X,
                    marker.GetInChildren<SpriteRenderer>()!.Color.A,
                    marker.Find("Dot")!.Active
                );

            var marker = game.Node("Marker");
            // The rest scale is 3 and the pose multiplies it by 2, hence 6 while the clip plays
            // and 3 afterwards.
            game.Node("Ring").transform.LocalScale = new(3);
            marker.Get<Animator>()!.Fire("Trigger");
            game.Wait(0.5f);
            Assert.Equal((6, 0.5f, true), Look(marker));

            // The copy is taken while the ring shows 6. It must inherit the rest values and not
            // the posed ones, or its own bump would scale to 12 and end at 6.
            var copy = marker.Copy();
            copy.Get<Animator>()!.Play("bump");
            game.Step();
            Assert.Equal((6, 0.5f, true), Look(copy));
            game.Wait(1.1f);
            Assert.Equal((3, 1, false), Look(marker));
            Assert.Equal((3, 1, false), Look(copy));
        });

    [Fact]
    public void A_node_that_is_shown_again_starts_over() =>
        Play.Engine(game =>
        {
            var animator = Stage(game, new StateGraph().While(Shifted("hidden", 5)).State(Shifted("shown", 0), "show"));
            animator.Fire("show");
            game.Step();
            // Switching the component off and on keeps the state; only switching the node off and
            // on, further down, sends the graph back to its first state.
            animator.enabled = false;
            animator.enabled = true;
            game.Step();
            Assert.Equal("shown", animator.State());

            animator.node.Active = false;
            animator.node.Active = true;
            game.Step();
            Assert.Equal(("hidden", 5), (animator.State(), animator.transform.Position.X));
        });

    [Fact]
    public void Another_graph_takes_over_from_the_one_that_was_playing() =>
        Play.Engine(game =>
        {
            var animator = Stage(game, new StateGraph().While(Shifted("old", 1)));
            animator.Graph = new StateGraph().While(Shifted("new", 2));
            game.Step();
            Assert.Equal(("new", 2), (animator.State(), animator.transform.Position.X));
        });

    [Fact]
    public void Unknown_names_are_warned_of_and_change_nothing() =>
        Play.Engine(game =>
        {
            // The engine is told to expect these messages in advance. An unknown state, parameter
            // or node name must leave the current state alone, and an unknown bool reads as false.
            foreach (var complaint in (string[])["no state \"nope\"", "no parameter \"never\"", "moves \"Ghost\""])
                game.Expect(complaint);
            var animator = Stage(game, new StateGraph().While(Shifted("idle", 1).Spin("Ghost", 90)));
            animator.Play("nope");
            animator.SetBool("never", true);
            game.Step();
            Assert.Equal(("idle", false), (animator.State(), animator.GetBool("never")));
        });

    static Clip Shifted(string name, float x) => new Clip(name, 1).Hold(Pose.Rest.Move("", x, 0));

    /// <summary>
    /// The animator is looked up by name after the stage is built, so callers get the one living in
    /// the scene.
    /// </summary>
    static Animator Stage(Playing game, StateGraph graph)
    {
        game.Stage(stage => stage.Node("Thing").Add<Animator>().Graph = graph);
        return game.Node("Thing").Get<Animator>()!;
    }
}
