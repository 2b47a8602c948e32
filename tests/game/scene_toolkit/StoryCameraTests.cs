/*
 * Checks the camera of a story scene and the endless road under a walker. Both tests set a goal,
 * let a fixed time pass and compare positions. The camera test goes through easing, steady
 * following and the loss of the followed node in one run, so each stage starts where the one
 * before it ended.
 */
using Scripts_Halvern;
using Tinsel.Content;

namespace Tinsel.Tests;

/// <summary>The camera and the road of a story scene.</summary>
public class StoryCameraTests
{
    [Fact]
    public void The_camera_eases_towards_a_point_and_freezes_when_it_loses_whom_it_follows() =>
        Play.Engine(game =>
        {
            game.Stage(stage => stage.Camera(size: 6).node.Add<CameraController>());
            var (camera, fox) = (CameraController.instance, new SceneNode());
            camera.AllowMove(true).SetTarget(10, 0).SetScale(3);
            game.Wait(1);
            // In one second the camera covers about 0.635 of the way in place and in size alike:
            // 10 * 0.635 = 6.35, and 6 - 3 * 0.635 is about 4.09.
            Assert.Equal(6.35f, camera.transform.Position.X, 0.02f);
            Assert.Equal(4.09f, Camera.Main!.Size, 0.02f);

            // The fox stands at the origin, some 6.35 away, so a steady speed of 10 arrives within
            // the second. The exact zero and the finished move tell this apart from easing, which
            // would still be on its way.
            camera.SetFollow(fox.transform).SetSpeedMove(10).SetCameraMovementType(CameraMovementType.towards);
            game.Wait(1);
            Assert.Equal((new Vector3(0, 0, -10), false), (camera.transform.Position, camera.IsCameraInMoveNow()));
            fox.DestroyNow();
            game.Wait(1);
            // With the fox gone the camera stays at 0 and does not set off again for the earlier
            // target at 10.
            Assert.Equal(0, camera.transform.Position.X);
        });

    [Fact]
    public void The_road_stays_under_a_voyager_who_walks_there_and_back() =>
        Play.Engine(game =>
        {
            game.Stage(stage =>
            {
                var road = stage.Node("Road").Add<EndlessRoad>();
                var tile = Sprite.FromTexture(new Texture(10, 1), null, 1);
                road.Cells =
                [
                    .. Enumerable
                        .Range(0, 3)
                        .Select(_ => stage.Node("Cell").Add<SpriteRenderer>(cell => cell.Sprite = tile).node),
                ];
                // The voyager starts at 10, on the middle one of three cells that are each 10
                // wide.
                road.Voyager = stage.Node("Voyager", 10).Add<CircleCollider>().node;
                road.BackTrigger = stage.Node("Back").Add<CircleCollider>().node.Add<Trigger2D>();
                road.ForwardTrigger = stage.Node("Forward").Add<CircleCollider>().node.Add<Trigger2D>();
                road.TrigerIntendPersents = 20;
            });
            var road = World.Find<EndlessRoad>()!;
            IEnumerable<float> Places() => road.Cells.Select(cell => cell.transform.Position.X);
            Assert.Equal([0, 10, 20], Places());
            road.Voyager.transform.TweenMoveX(32, 4);
            game.Wait(4);
            // The walk to 32 shifts the row by 20, so the voyager is again on the middle cell, at
            // 30. Cells still reads in ascending order.
            Assert.Equal([20, 30, 40], Places());
            road.Voyager.transform.TweenMoveX(15, 4);
            game.Wait(4);
            // Walking back to 15 shifts the row by only 10, which leaves 20 in the middle.
            Assert.Equal([10, 20, 30], Places());
        });
}
