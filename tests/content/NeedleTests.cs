using Korvath;
using Tinsel.Content;
using Wyx;

namespace Tinsel.Tests;

/// <summary>The kit's needle: it wobbles when pressed, and sews with a sound when its craft says so.</summary>
public class NeedleTests
{
    [Fact]
    public void The_needle_wobbles_at_a_press_and_sews_three_stitches_on_its_trigger() =>
        Play.Engine(game =>
        {
            game.Open(Scenes.MK_Animals);
            game.Wait(1);
            var needle = game.Node("Needle").Get<Animator>()!;
            var picture = game.Node("Needle/Picture").transform;
            var rest = picture.LocalPosition;

            game.Tap("Needle");
            Assert.Equal("wobble", needle.State());
            game.Wait(0.6f);
            Assert.NotEqual("wobble", needle.State());

            needle.Fire(NeedleTool.Sew);
            game.Wait(0.3f);
            Assert.Equal("sewing", needle.State());
            Assert.NotEqual(rest, picture.LocalPosition);
            Assert.Contains("sew", game.Sounding);

            // A press while it sews does not cut the stitches short.
            game.Tap("Needle");
            Assert.Equal("sewing", needle.State());
            game.Wait(NeedleTool.SewingSeconds);
            Assert.Equal(rest, picture.LocalPosition);
        });
}
