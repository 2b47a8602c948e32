/*
 * Checks that a resting cone scale wakes up when its colour or its target changes. Each case lets
 * the scale settle, disturbs it in one of three ways, then looks at it after one step and again
 * after ten seconds.
 */
using Korvath;
using static Korvath.MK_GoldenFinger_Farb;

namespace Tinsel.Tests;

/// <summary>A scale of the pine cone, which eases to its colour and then rests.</summary>
public class ConeScaleTests
{
    static readonly Color Bark = new(0.5f, 0.35f, 0.2f);
    static readonly Color Snow = new(0.9f, 0.95f, 1);

    [Theory]
    [InlineData("lit by the hint")]
    [InlineData("tinted from outside")]
    [InlineData("loaded from a file")]
    public void A_scale_at_rest_still_eases_to_a_new_colour(string how) =>
        Play.Engine(game =>
        {
            var scale = new SceneNode("sprite_2_ (1)");
            var paint = scale.Add<SpriteRenderer>(renderer => renderer.Color = Bark);
            var cone = scale.Add<ConeElem>();
            game.Wait(0.5f);
            Assert.True(cone.IsResting);

            // The hint moves the target away from Bark; the other two cases move the paint to
            // Snow, and Bark stays the target.
            var (from, to) = how switch
            {
                "lit by the hint" => (Bark, cone.helperColor),
                _ => (Snow, Bark),
            };
            switch (how)
            {
                case "lit by the hint":
                    cone.EnableDisableHelper(true);
                    break;
                case "tinted from outside":
                    paint.Color = Snow;
                    break;
                case "loaded from a file":
                    cone.SetLoadedParams(FarbType.defaultTex, Snow);
                    break;
            }
            game.Step();
            // One step must move the colour without finishing: from Snow to Bark the whole way is
            // about 1.08, so between 0.01 and 1.07 may remain.
            Assert.InRange(Distance(paint.Color, to), 0.01f, Distance(from, to) * 0.99f);
            game.Wait(10);
            Assert.InRange(Distance(paint.Color, to), 0, 1e-4f);
            Assert.True(cone.IsResting);
            // Rest is a state of its own and must not switch the component off.
            Assert.True(cone.enabled);
        });

    static float Distance(Color a, Color b) => new Vector4(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A).Length();
}
