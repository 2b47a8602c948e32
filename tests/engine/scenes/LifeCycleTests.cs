/*
 * Checks the order of component callbacks by building small scenes of Diarist components and
 * comparing the diary with an expected line. Scenes are loaded through game.Stage or
 * SceneDirector, and nodes made directly in a test get their callbacks without a load. Several
 * tests change or destroy nodes from inside a callback, where the order is easiest to break.
 * Reading the diary clears it, so each comparison covers only what happened since the last read.
 */
namespace Tinsel.Tests;

/// <summary>The order in which components are called back.</summary>
public class LifeCycleTests
{
    [Fact]
    public void A_scene_is_built_whole_then_created_in_order_then_announced_then_started() =>
        Play.Engine(game =>
        {
            SceneDirector.ActiveSceneChanged += (_, _) => Diarist.Diary.Add("active");
            SceneDirector.SceneLoaded += _ => Diarist.Diary.Add("loaded");
            game.Stage(stage =>
            {
                var a = stage.Node("a");
                a.Add<Diarist>().whenStarted = _ => new SceneNode("d").Add<Diarist>();
                // A lower callOrder goes first, so b is called before a although it is added
                // later.
                stage.Node("b").Add<Diarist>().callOrder = -1;
                a.Child("c").Add<Diarist>().enabled = false;
                // Still inside the builder, nothing may have been called back yet.
                Assert.Empty(Diarist.Diary);
            });
            // The disabled c is created but neither switched on nor started. The node d, made
            // while a starts, goes through its whole beginning at once and is started in the same
            // pass.
            Assert.Equal(
                "b.created b.on a.created a.on c.created active loaded b.started a.started d.created d.on d.started",
                Diarist.Read()
            );

            // Loading an empty scene takes the old one down: each "off" comes before the first
            // "destroyed", and c has no "off" because it was never on.
            game.Stage(_ => { });
            Assert.Equal(
                "b.off a.off d.off a.destroyed c.destroyed d.destroyed b.destroyed active loaded",
                Diarist.Read()
            );
        });

    [Fact]
    public void Switches_call_back_at_once_and_an_inactive_node_waits() =>
        Play.Engine(game =>
        {
            var parent = new SceneNode("parent") { Active = false };
            var diarist = parent.Child("a").Add<Diarist>();
            // Under an inactive parent even creation is held back until the parent is switched on.
            Assert.Equal("", Diarist.Read());
            parent.Active = true;
            // Both switches come before any frame, so the component goes off and on again without
            // having started.
            diarist.enabled = false;
            diarist.enabled = true;
            Assert.Equal("a.created a.on a.off a.on", Diarist.Read());
            game.Step(2);
            // Moving under an inactive node switches the component off at once, with no frame
            // needed. The two steps before it gave only one "started".
            diarist.node.SetParent(new SceneNode { Active = false });
            Assert.Equal("a.started a.off", Diarist.Read());
        });

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_is_seen_through_any_reference() =>
        Play.Engine(game =>
        {
            var (now, later) = (new SceneNode("now").Add<Diarist>(), new SceneNode("later").Add<Diarist>());
            game.Step();
            Diarist.Read();
            now.node.Destroy();
            // The second call must add nothing; the diary below has one "off" and one "destroyed".
            now.node.Destroy();
            later.DestroyComponent(0.5f);
            // Destroy only marks the node, which stays alive until the frame ends.
            Assert.True(now.IsAlive());
            game.Step();
            Assert.Equal("now.off now.destroyed", Diarist.Read());
            // Seen through an interface, a check that relied on the component's own type would not
            // apply, yet the answer must still be false. The name stays readable after
            // destruction.
            Assert.False(((IDisposable)now).IsAlive());
            Assert.Equal("now", now.name);
            Assert.Null(World.Find("now", Reach.Inactive));
            game.Wait(0.6f);
            // Only the component was destroyed, so its node is still found and merely lacks it.
            Assert.Null(game.Node("later").Get<Diarist>());
        });

    [Fact]
    public void An_exception_in_a_callback_is_logged_and_the_frame_goes_on() =>
        Play.Engine(game =>
        {
            game.Expect("dropped the glue");
            new SceneNode("a").Add<Diarist>().whenStarted = _ =>
                throw new InvalidOperationException("dropped the glue");
            new SceneNode("b").Add<Diarist>();
            game.Step();
            // The note is written before the action throws, so a.started may stand in the diary
            // too; what matters is that b is still started after it.
            Assert.EndsWith("b.started", Diarist.Read());
        });

    [Fact]
    public void Loads_can_be_held_added_and_undone_and_persistent_nodes_stay() =>
        Play.Engine(game =>
        {
            game.Stage(stage => stage.Node("first"), "One");
            new SceneNode("kept").KeepAcrossScenes();
            SceneDirector.Register("Two", stage => stage.Node("second"));
            // No scene was registered under this name, so there is no load to hand back.
            Assert.Null(SceneDirector.Load("Three"));

            var load = SceneDirector.Load("Two", additive: true)!;
            load.MayProceed = false;
            game.Step(3);
            // A load that may not proceed halts at 0.9 for as long as it is held, here over three
            // frames.
            Assert.Equal((0.9f, false), (load.Progress, load.IsDone));
            load.MayProceed = true;
            game.Step();
            // The persistent node is listed after both scenes, although it was made before the
            // second was loaded.
            Assert.Equal(["first", "second", "kept"], World.Nodes().Select(node => node.Name));

            SceneDirector.Unload("One");
            game.Step();
            // With the active scene unloaded, the one that remains becomes the active one.
            Assert.Equal("Two", SceneDirector.Active.Name);
            var old = game.Node("second");
            // Loaded this time without additive, the scene replaces itself: the old node dies, a
            // new one of the same name appears, and the persistent node stays.
            SceneDirector.Load("Two");
            game.Step();
            Assert.False(old.IsAlive());
            Assert.Equal(["second", "kept"], World.Nodes().Select(node => node.Name));
        });

    [Fact]
    public void Activation_waits_for_the_end_of_creation() =>
        Play.Engine(game =>
        {
            // The action enables the component before "created" is noted, so activation at that
            // moment would put "a.on" first.
            new SceneNode("a").Add<Diarist>(a => a.whenCreated = self => self.enabled = true);
            Assert.Equal("a.created a.on", Diarist.Read());
        });

    [Fact]
    public void A_farewell_that_destroys_again_neither_repeats_nor_skips_a_callback() =>
        Play.Engine(game =>
        {
            var a = new SceneNode("a").Add<Diarist>();
            // The component's own farewell destroys its node while the component is already being
            // destroyed, which must not call it a second time.
            a.whenDestroyed = self => self.node.DestroyNow();
            Diarist.Read();
            a.DestroyComponent();
            game.Step();
            Assert.Equal("a.started a.off a.destroyed", Diarist.Read());

            var shelf = new SceneNode("shelf");
            var box = shelf.Child("box").Add<Diarist>();
            box.node.Child("toy").Add<Diarist>();
            // Here the parent is destroyed from within the destruction of its child, so two passes
            // reach toy. It must still get each callback just once.
            box.whenDeactivated = _ => shelf.DestroyNow();
            Diarist.Read();
            box.node.DestroyNow();
            Assert.Equal(["toy.off", "toy.destroyed"], Diarist.Diary.Where(line => line.StartsWith("toy")));
        });

    [Fact]
    public void A_node_moved_during_a_farewell_is_wholly_saved_or_wholly_destroyed() =>
        Play.Engine(game =>
        {
            var (box, shelf, stray) = (new SceneNode().Add<Diarist>(), new SceneNode(), new SceneNode());
            var (saved, late) = (box.node.Child("saved").Add<Diarist>(), box.node.Child("late").Add<Diarist>());
            // Moved out while the box is only being switched off, this node escapes.
            box.whenDeactivated = _ => saved.node.SetParent(shelf);
            box.whenDestroyed = _ =>
            {
                // By the time of the destroyed callback it is too late to leave, and a node moved
                // in now goes down with the box.
                late.node.SetParent(shelf);
                stray.SetParent(box.node);
            };
            box.node.DestroyNow();
            Assert.Equal([saved.node], shelf.Children);
            Assert.Equal((true, false, false), (saved.isLive, late.isLive, stray.IsAlive()));
        });

    [Fact]
    public void Nothing_made_by_a_farewell_outlasts_the_change_of_scene() =>
        Play.Engine(game =>
        {
            List<SceneNode> made = [];
            // Each heir leaves another when it dies, so the chain would go on for ever if the
            // change of scene did not cut it off.
            void LeaveAnHeir(Diarist dying)
            {
                made.Add(new("heir"));
                made[^1].Add<Diarist>().whenDestroyed = LeaveAnHeir;
            }
            game.Stage(_ => { });
            SceneDirector.Register("Extra", stage => stage.Node("a").Add<Diarist>().whenDestroyed = LeaveAnHeir);
            SceneDirector.Load("Extra", additive: true);
            game.Step();
            game.Stage(_ => { });
            // Without this the next check would also pass on an empty list, had no farewell run at
            // all.
            Assert.NotEmpty(made);
            Assert.DoesNotContain(made, node => node.IsAlive());
        });

    [Fact]
    public void Start_up_hooks_surround_the_first_scene_and_fail_alone() =>
        Play.Engine(game =>
        {
            game.Expect("overslept");
            // Registered first but expected last, so the moment counts and not the order of
            // adding.
            App.AddHook(StartupMoment.AfterFirstScene, () => Diarist.Diary.Add("after"));
            // The failing hook is added ahead of the one that writes "before", which must run all
            // the same.
            App.AddHook(StartupMoment.BeforeFirstScene, () => throw new InvalidOperationException("overslept"));
            App.AddHook(StartupMoment.BeforeFirstScene, () => Diarist.Diary.Add("before"));
            SceneDirector.Register("First", stage => stage.Node("a").Add<Diarist>());
            App.Start("First");
            // No frame has been stepped, so "a.started" is not in the diary yet.
            Assert.Equal("before a.created a.on after", Diarist.Read());
        });
}
