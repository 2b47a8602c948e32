/*
 * Plays clips by name on a TrackPlayer that drives a jointed Puppet. Set replaces what is playing,
 * Queue lines up what follows, and the tests watch the current clip together with the completion
 * and event callbacks. The last test checks what the clip does to the puppet's joints, pictures
 * and pins. Stage builds the same two-joint rig for all of them.
 */
namespace Tinsel.Tests;

/// <summary>Clips played by name.</summary>
public class TrackPlayerTests
{
    [Fact]
    public void A_queue_waits_for_the_pass_to_end_and_every_pass_completes() =>
        Play.Engine(game =>
        {
            var player = Stage(
                game,
                new Clip("a", 1).Event(0, "down").Event(0.5f, "up"),
                new Clip("b", 0.5f),
                new("c", 1)
            );
            List<string> heard = [];
            player.Completed += heard.Add;
            player.EventReached.Add(heard.Add);

            player.Set("a", loop: true);
            game.Wait(1.25f);
            // Queued at 1.25 seconds, "b" must wait for the second pass of "a" to end at 2. It
            // runs to 2.5, and the delay of 1 counts from there, so at 3.35 "b" is still current
            // and "c" starts at 3.5.
            player.Queue("b", loop: false);
            player.Queue("c", loop: false, delay: 1);
            game.Wait(0.7f);
            Assert.Equal("a", player.Current()!.Clip.Name);
            game.Wait(1.4f);
            Assert.Equal("b", player.Current()!.Clip.Name);
            game.Wait(3);
            // Both callbacks write to one list; clip names have one letter and event names more,
            // so length separates them.
            Assert.Equal(["a", "a", "b", "c"], heard.Where(word => word.Length == 1));
            Assert.Equal(["down", "up", "down", "up"], heard.Where(word => word.Length > 1));
        });

    [Fact]
    public void Setting_a_clip_drops_the_queue_and_an_unknown_one_does_not() =>
        Play.Engine(game =>
        {
            var player = Stage(game, new Clip("a", 1), new Clip("b", 1));
            game.Expect("no clip \"nope\"");
            player.Set("a", loop: false);
            player.Queue("b", loop: false);
            Assert.Null(player.Set("nope", loop: false));
            game.Wait(1.1f);
            Assert.Equal("b", player.Current()!.Clip.Name);

            player.Queue("b", loop: true);
            player.Set("a", loop: false);
            // "a" ended after one second, yet it stays current, because Set emptied the queue that
            // held "b".
            game.Wait(3);
            Assert.Equal("a", player.Current()!.Clip.Name);
        });

    [Fact]
    public void Poses_are_reached_without_overshoot_and_carry_joints_pins_and_skins() =>
        Play.Engine(game =>
        {
            var raised = Pose.Rest.Turn("arm", 90).Show("paw", "open");
            var player = Stage(game, new Clip("raise", 3).At(0, Pose.Rest).At(0.2f, 2, raised).At(3, Pose.Rest));
            var puppet = player.node.Get<Puppet>()!;
            var held = puppet.Pin("paw", "Held");
            player.transform.LocalAngles = new(0, 180, 0);
            player.Set("raise", loop: false);

            game.Wait(0.2f);
            // Checked at 0.2, 0.7 and 1.2 seconds. The arm's quarter turn carries the paw from (2,
            // 0) to (0, 2), and a curve that overshot between keys would move it away.
            for (var i = 0; i < 3; i++, game.Wait(0.5f))
                Assert.Equal(0, Vector2.Distance(new(0, 2), held.transform.Position.XY), 0.001f);
            puppet.Skin = "gloved";
            Assert.Equal(Art.Sprite(Glove), puppet.SpriteOf("paw"));

            game.Wait(2);
            // Back at rest the paw is at (2, 0), mirrored to (-2, 0) by the actor's half turn
            // about Y.
            Assert.Equal(0, Vector2.Distance(new(-2, 0), puppet.PlaceOf("paw")), 0.001f);
            Assert.Null(puppet.SpriteOf("paw"));
        });

    const string OpenPaw = "cast/foxes/paw-open";
    const string Glove = "cast/elf/paw-open";

    static TrackPlayer Stage(Playing game, params Clip[] clips)
    {
        game.Stage(stage =>
        {
            var node = stage.Node("Actor");
            node.Add<Puppet>().Rig = new Rig()
                .Joint("arm")
                .Joint("paw", "arm", at: (2, 0))
                .Picture("paw", "open", OpenPaw)
                .Skin("gloved", OpenPaw, Glove);
            node.Add<TrackPlayer>().Clips = [.. clips];
        });
        return game.Node("Actor").Get<TrackPlayer>()!;
    }
}
