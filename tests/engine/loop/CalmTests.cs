/*
 * Lets simulated time pass with one kind of disturbance, or none, and checks whether Calm.IsCalm
 * turns true. Each test sets up a stage with Easel, then steps frames while input or the camera is
 * changed directly.
 */
namespace Tinsel.Tests;

/// <summary>The stage counts as calm only after a while with no touch, no key and no moving view.</summary>
public class CalmTests
{
    [Theory]
    [InlineData("nothing", true)]
    [InlineData("pointer moves", false)]
    [InlineData("pointer held still", false)]
    [InlineData("key held", false)]
    [InlineData("camera pans", false)]
    [InlineData("camera zooms", false)]
    public void Calm_comes_after_two_quiet_seconds_and_not_while_anything_stirs(string stir, bool calm) =>
        Play.Engine(game =>
        {
            Easel.Set(game);
            var camera = Camera.Main!;
            // A fresh movement makes the wait start from a known state that is not calm.
            game.PointerMove(new(100, 100), seconds: 0.1f);
            Assert.False(Calm.IsCalm);
            // Pressed once and never reported again, so the hold alone must keep calm away. The
            // key below works the same way.
            if (stir == "pointer held still")
                game.PointerDown(new(100, 100));
            if (stir == "key held")
                Keys.Report(Key.Space, held: true);

            for (var frame = 0; frame < 3 * 60; frame++)
            {
                // The position swaps between x 100 and 101, so each frame sees a real move, while
                // the held state is passed on unchanged.
                if (stir == "pointer moves")
                    Pointer.Report(new(100 + frame % 2, 100), Pointer.IsHeld);
                if (stir == "camera pans")
                    camera.transform.Position += new Vector3(0.01f, 0, 0);
                if (stir == "camera zooms")
                    camera.Size += 0.01f;
                game.Step();
            }
            Assert.Equal(calm, Calm.IsCalm);

            // Whatever the wait, the first touch ends the calm in its own frame.
            game.PointerMove(new(300, 300), seconds: 0.02f);
            Assert.False(Calm.IsCalm);
        });

    [Fact]
    public void A_quiet_second_is_not_yet_calm() =>
        Play.Engine(game =>
        {
            Easel.Set(game);
            // Stops half a second short of the limit; the further second ends half a second past
            // it.
            game.Wait(Calm.After - 0.5f);
            Assert.False(Calm.IsCalm);
            game.Wait(1);
            Assert.True(Calm.IsCalm);
        });
}
