/*
 * Checks what cameras show, convert and report, mostly on the stage that Easel sets up, where the
 * main camera sees 12.8 by 7.2 units. Each test runs inside Play.Engine and calls Set before it
 * reads the screen. Where the result depends on frames passing, game.Step or game.Wait advances
 * them before the pixels or counters are compared.
 */
using System.IO;
using static Tinsel.Tests.Easel;

namespace Tinsel.Tests;

/// <summary>What a camera sees, and where.</summary>
public class CameraTests
{
    [Fact]
    public void A_turned_camera_sees_what_an_upright_one_would_not() =>
        Play.Engine(game =>
        {
            Set(game);
            Shape("square", Red, y: 5.5f);
            // Upright, the view reaches 3.6 units up and 6.4 sideways. The quarter turn swaps the
            // two and takes in the square, which spans heights 5 to 6.
            Camera.Main!.transform.Angles = new(0, 0, 90);
            Shows((0, 5.5f, Red));
        });

    [Fact]
    public void Screen_and_world_points_convert_both_ways() =>
        Play.Engine(game =>
        {
            Set(game);
            var camera = Camera.Main!;
            camera.transform.Position = new(10, 1, -10);
            // One unit right and two up from the camera is 100 and 200 pixels from the middle of
            // the screen, (640, 360). The third value is the depth from the camera.
            Assert.True(Vector3.Distance(new(740, 560, 10), camera.WorldToScreen(new(11, 3, 0))) < 0.01f);
            // Pixel (0, 0) is the bottom left corner, 6.4 units left of the camera and 3.6 below
            // it.
            Assert.True(Vector3.Distance(new(3.6f, -2.6f, -10), camera.ScreenToWorld(Vector2.Zero)) < 1e-4f);
        });

    [Fact]
    public void A_target_holds_its_layers_as_they_stood_at_the_end_of_the_frame() =>
        Play.Engine(game =>
        {
            Set(game);
            var flag = Shape("flag", White);
            flag.node.Layer = 8;
            Shape("square", Green, -0.5f, -0.5f);
            var camera = Put<Camera>();
            (camera.Size, camera.Layers, camera.Target) = (1, 1 << 8, new RenderTarget(20, 20));
            game.Step();
            // Hidden only after the step, so the target has to hold the flag from the finished
            // frame.
            flag.node.Active = false;

            // Twenty pixels show two units, so (15, 18) is the world's (0.5, 0.8). Pixel (5, 5)
            // lies on the green square, which is clear here because it is not on layer 8.
            var picture = camera.Target.Read();
            Assert.Equal(
                [Red, Blue, Color.Clear],
                new[] { picture.GetPixel(15, 18), picture.GetPixel(15, 12), picture.GetPixel(5, 5) }
            );
            Shows((-0.5f, -0.5f, Green), (-2, -2, Black));
        });

    [Fact]
    public void A_renderer_reports_each_time_it_comes_into_view() =>
        Play.Engine(game =>
        {
            Set(game);
            var lookout = Put<Lookout>(x: 20);
            lookout.node.Add<SpriteRenderer>().Sprite = Art.Sprite("shapes/disc");
            // At 6.5 the disc spans 6 to 7, across the edge at 6.4, and already counts. Going on
            // to 0 is no new sighting.
            foreach (var (x, sightings) in new[] { (20, 0), (6.5f, 1), (0, 1), (20, 1), (0, 2) })
            {
                lookout.transform.Position = new(x, 0, 0);
                game.Step();
                Assert.Equal(sightings, lookout.sightings);
            }
        });

    [Fact]
    public void A_movie_covers_the_stage_and_holds_the_world_until_it_ends() =>
        Play.Engine(game =>
        {
            // One pixel: red for half a second, then blue for half a second.
            var file = Path.Combine(Folders.Data, "splash.gif");
            File.WriteAllBytes(
                file,
                Convert.FromHexString(
                    "47494638396101000100800000FF00000000FF"
                        + "21F90400320000002C0000000001000100000202440100"
                        + "21F90400320000002C00000000010001000002024C01003B"
                )
            );
            Set(game);
            var frame = Clock.Frame;
            Movie.Play(file, Color.White);
            Shows((6, 3, Red));
            // 0.7 seconds falls in the blue half while the world's frame count stands still.
            // Another 0.4 passes the end at one second.
            game.Wait(0.7f);
            Shows((6, 3, Blue));
            Assert.Equal(frame, Clock.Frame);
            game.Wait(0.4f);
            Shows((6, 3, Black));
            Assert.True(Clock.Frame > frame);
        });
}
