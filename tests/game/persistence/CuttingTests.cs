/*
 * Checks which pixels of a paper turn transparent when a square form is cut from it. The test lays
 * a white sheet on a quad, registers one form with Cutting, cuts, and compares the indices of the
 * clear pixels with the expected rectangle.
 */
using static Tinsel.Tests.SampleToys;

namespace Tinsel.Tests;

/// <summary>Cutting a shape out of a picture.</summary>
public class CuttingTests
{
    // The paper covers 0..8 by 0..4; the hole is given in its pixels.
    [Theory]
    [InlineData("inside", 1.5f, 1.5f, 100, 1, 100, 100, 100, 100)]
    [InlineData("flush with a corner", 0.5f, 0.5f, 100, 1, 0, 0, 100, 100)]
    [InlineData("over the far corner", 8, 4, 100, 1, 750, 350, 50, 50)]
    [InlineData("larger than the paper", 4, 2, 1000, 1, 0, 0, 800, 400)]
    [InlineData("scaled", 2, 2, 100, 1.5f, 125, 125, 150, 150)]
    [InlineData("beside the paper", -1, 2, 100, 1, 0, 0, 0, 0)]
    public void A_form_cuts_what_it_covers(
        string where,
        float x,
        float y,
        int side,
        float scale,
        int left,
        int bottom,
        int width,
        int height
    ) =>
        Play.Game(game =>
        {
            // 800 by 400 pixels over 8 by 4 units make 100 pixels a unit. The scaled form is 150
            // pixels wide around pixel 200, so its hole starts at 125.
            var sheet = Plain(800, 400, Color.White);
            var paper = new SceneNode("Paper").Add<QuadRenderer>();
            (paper.Area, paper.CommonMaterial) = (new Rect(0, 0, 8, 4), new Material { Texture = sheet });
            var cutting = new SceneNode().Add<Cutting>(cutting => cutting.SnowflakePart = paper.node);

            var form = new SceneNode(where);
            (form.transform.Position, form.transform.LocalScale) = (new(x, y, 0), new(scale));
            form.Add<SpriteRenderer>().Sprite = Sprite.FromTexture(
                form.Add<CuttingForm>().texture = Plain(side, side, Color.Black)
            );
            cutting.AddForm(form);
            cutting.Cut();
            game.Step();

            // Pixels are numbered row by row from the bottom, and rows form the outer loop so that
            // the indices ascend like those from Index. A width of 0 gives an empty hole.
            var hole =
                from row in Enumerable.Range(bottom, height)
                from column in Enumerable.Range(left, width)
                select column + row * 800;
            Assert.Equal(
                hole,
                paper
                    .Material.Texture!.GetPixelBytes()
                    .Index()
                    .Where(pixel => pixel.Item.A == 0)
                    .Select(pixel => pixel.Index)
            );
            // The hole belongs to the paper's own material; the sheet in the common material stays
            // whole, while the form is used up.
            Assert.DoesNotContain(sheet.GetPixelBytes(), pixel => pixel.A == 0);
            Assert.False(form.IsAlive());
        });
}
