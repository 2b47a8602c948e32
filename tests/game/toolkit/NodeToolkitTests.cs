/*
 * Checks the toolkit's extension methods for nodes, cameras, sound, physics and canvas rectangles,
 * mostly against positions and sizes worked out by hand. Methods that take time return routines,
 * which need a host to run on, and the lasting GameManager serves as that host. Each test makes
 * its own nodes and advances the game with Wait or Step before looking at the result.
 */
using System.Text.RegularExpressions;
using Scripts_Halvern;
using Scripts_Halvern.Extenders;
using Wyx;

namespace Tinsel.Tests;

/// <summary>The toolkit's searches, moves and bounds.</summary>
public class NodeToolkitTests
{
    static GameManager Runner => GameManager.Instance;

    [Fact]
    public void Searches_include_the_start_and_what_is_inactive() =>
        Play.Engine(_ =>
        {
            // The scale of 2 shows how a child is made: it lands on its parent's position, and its
            // local scale of 0.5 cancels the parent's, giving a world scale of 1.
            var tree = new SceneNode("Tree") { transform = { Position = new(3, 0, 0), LocalScale = new(2) } }.transform;
            var twig = tree.CreateChild("Twig1");
            var tip = twig.transform.CreateChild("Twig2");
            twig.Active = false;

            Assert.Equal((tree.Position, new Vector3(0.5f)), (twig.transform.Position, twig.transform.LocalScale));
            // Tree has no digit in its name and is left out; both twigs match although the first
            // is off and so hides the second.
            Assert.Equal([twig, tip], tree.FindChildsNameMatch(new Regex(@"\d")));
            // Both searches begin at the node itself or climb up to it, so asking Tree for a child
            // called "Tree" returns Tree and creates nothing.
            Assert.Equal(
                (tree.node, tree.node),
                (tree.CreateChildIfNotExist("Tree"), tip.transform.FindParrent("Tree"))
            );
            Assert.Same(tip, BehaviourExtender.CreateIfNotExist("Twig2"));
            // The plain call searches the whole scene, while this one looks from the runner, where
            // there is no Twig2.
            Assert.NotSame(tip, Runner.CreateIfNotExist("Twig2"));
        });

    [Fact]
    public void A_turn_goes_the_long_way_or_the_short_way_as_asked() =>
        Play.Engine(game =>
        {
            static Transform Turned(float degrees) =>
                new SceneNode { transform = { Angles = new(0, 0, degrees) } }.transform;
            var (slow, quick, goal) = (Turned(340), Turned(340), Turned(40));
            game.Step();
            Runner.StartRoutine(slow.SetToTransformOverSeconds(goal, 1));
            Runner.StartRoutine(quick.SetToTransformOverSecondsNoMoreThen360Rotation(goal, 1));
            game.Wait(0.5f);
            // Halfway from 340 straight down to 40 is (340 + 40) / 2 = 190.
            Assert.Equal(190, slow.Angles.Z, 1f);
            // The short way runs from 340 up to 400, the same angle as 40; halfway is 370, which
            // reads as 10.
            Assert.Equal(10, quick.Angles.Z, 1f);
        });

    [Theory]
    [InlineData(3, 3)]
    [InlineData(1, 2)]
    public void The_camera_closes_in_on_a_target_within_its_limit_and_its_backdrop(float limit, float size) =>
        Play.Engine(game =>
        {
            var camera = new SceneNode { transform = { Position = new(0, 0, -10) } }.Add<Camera>(added =>
                added.Size = 5
            );
            var (backdrop, target) = (Picture(20, 12), Picture(2, 4));
            target.transform.Position = new(9, 1, 0);
            Runner.StartRoutine(camera.ClampedMoveToObjectAndScaleOverSeconds(target.node, backdrop, 1, limit));
            game.Wait(1.1f);

            Assert.Equal(size, camera.Size, 0.06f);
            // The backdrop is 20 wide and centred on 0, so its right edge is at 10. Centred on the
            // target at x = 9 the view would pass that edge, so the camera stops short with a
            // small margin.
            Assert.InRange(camera.View.Right, 9.7f, 9.9f);
            Assert.Equal((1, -10), (MathF.Round(camera.transform.Position.Y), camera.transform.Position.Z));
        });

    [Fact]
    public void A_following_camera_lags_and_then_keeps_its_offset() =>
        Play.Engine(game =>
        {
            var camera = new SceneNode
            {
                Tag = Camera.MainTag,
                transform = { Position = new(0, 1, -10) },
            }.Add<Camera>();
            var target = new SceneNode();
            // Called while the target is still at the origin, so the offset to keep is (0, 1,
            // -10); the jump to x = 4 comes afterwards.
            camera.FollowToObject(target);
            target.transform.Position = new(4, 0, 0);
            game.Wait(0.1f);
            Assert.InRange(camera.transform.Position.X, 1, 2);
            game.Wait(1);
            Assert.InRange(Vector3.Distance(new(4, 1, -10), camera.transform.Position), 0, 0.001f);
        });

    [Fact]
    public void A_list_plays_from_a_clip_and_then_round_and_round_even_on_a_dead_source() =>
        Play.Engine(game =>
        {
            AudioClip[] list = [Tones.Steady("a", 1), Tones.Steady("b", 2), Tones.Steady("c", 1)];
            var source = new SceneNode().Add<AudioSource>();
            // Starts one second into b, which lasts two, so b has one second left before c
            // follows.
            Runner.StartRoutine(source.PlayListFromClipTimeTillEndAndNextLoop(list, list[1], 1));
            var heard = "";
            // Samples the middle of each second: b, c, a, then the whole b for two seconds, c and
            // a. Single also fails if two clips ever overlap or none plays.
            for (game.Wait(0.5f); heard.Length < 7; game.Wait(1))
                heard += game.Sounding.Single();
            Assert.Equal("bcabbca", heard);

            // At 7.5 seconds b is playing. The routine has to survive the source being off, and
            // afterwards a is heard, not the rest of b.
            source.node.Active = false;
            game.Step(2);
            source.node.Active = true;
            game.Step();
            Assert.Equal(["a"], game.Sounding);
        });

    [Fact]
    public void A_fall_is_over_when_the_body_has_moved_and_stopped() =>
        Play.Engine(game =>
        {
            var body = new SceneNode().Add<PhysicsBody>(added => added.Heaviness = 1);
            var fall = Runner.StartRoutineTracked(body.WaitUntilFreeFallEnd());
            game.Wait(0.5f);
            Assert.False(fall.IsRoutineFinished);
            (body.Heaviness, body.Velocity) = (0, Vector2.UnitX);
            game.Step();
            Assert.True(fall.IsRoutineFinished);
        });

    [Fact]
    public void A_rectangle_is_sized_about_its_pivot_and_placed_by_a_corner() =>
        Play.Engine(_ =>
        {
            var rect = CanvasConstructor
                .AddObject("Card", CanvasConstructor.CreateSimpleCanvas(), default, default, 0.25f, 1)
                .Rect();
            rect.SetSize(new(40, 20));
            rect.SetRightBottomPosition(new(100, 50));
            // The right bottom corner at (100, 50) puts the left edge at 100 - 40 = 60 and the top
            // at 50 + 20 = 70. The pivot lies a quarter of the way across and at the top, so it
            // stands at (60 + 10, 70).
            Assert.Equal((new Vector2(40, 20), new Vector2(70, 70)), (rect.GetSize(), rect.transform.LocalPosition.XY));
        });

    [Fact]
    public void A_copied_component_has_the_same_settings() =>
        Play.Engine(_ =>
        {
            var source = new SceneNode("Bell").Add<AudioSource>(added => (added.Volume, added.Loop) = (0.3f, true));
            var copy = source.CopyComponent(new SceneNode("Echo"));
            // The name is the new node's, so only the component's settings are copied, not its
            // owner.
            Assert.Equal(("Echo", 0.3f, true), (copy.name, copy.Volume, copy.Loop));
        });

    /// <summary>
    /// One pixel to a unit, so the given width and height are also the sprite's size in the world.
    /// </summary>
    static SpriteRenderer Picture(int width, int height) =>
        new SceneNode().Add<SpriteRenderer>(added =>
            added.Sprite = Sprite.FromTexture(new Texture(width, height), pixelsPerUnit: 1)
        );
}
