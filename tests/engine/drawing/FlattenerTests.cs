/*
 * Checks that a Flattener replaces its older children with one picture once there are more than
 * MostChildren, without changing what is seen. The test adds squares under a disc-shaped mask,
 * steps the game so that flattening can happen, and reads the same points before and after. Later
 * squares join the same parent, so the earlier picture is drawn into the next one.
 */
using static Tinsel.Tests.Easel;

namespace Tinsel.Tests;

/// <summary>Children drawn once into a picture that takes their place.</summary>
public class FlattenerTests
{
    [Fact]
    public void Too_many_children_become_one_picture_below_the_newest_and_look_the_same() =>
        Play.Engine(game =>
        {
            Set(game);
            Shape("disc", Color.Clear).Material.Masking = Masking.Shape;
            var flattener = Put<Flattener>();
            (flattener.Area, flattener.PixelsPerUnit, flattener.MostChildren) = (Rect.Around(default, new(2)), 100, 3);
            var paint = flattener.node;
            Square(-0.2f, 0, 1, Red);
            Square(0.2f, 0, 1, Green);
            // The points cover red alone, green over red, blue over green, and (0.6, 0), which is
            // on the green square but outside the disc's radius of 0.5.
            Square(0.3f, 0.3f, 0.3f, Blue);
            (float, float, Color32)[] looks = [(-0.4f, 0, Red), (0.1f, 0, Green), (0.3f, 0.3f, Blue), (0.6f, 0, Black)];
            game.Step();
            // Three children are exactly the limit, so nothing is flattened yet.
            Assert.Null(flattener.Picture);
            Shows(looks);

            var newest = Square(0, -0.35f, 0.2f, Red);
            game.Step();
            Assert.Equal([flattener.Picture!.node, newest.node], paint.Children);
            // The squares are numbered 1 to 4 as they are added. The picture takes the lowest
            // number it replaces and so stays below the newest, which has 4.
            Assert.Equal(1, flattener.Picture.Order);
            Shows([.. looks, (0, -0.35f, Red)]);

            // The picture is itself flattened with the next ones, so nothing is lost.
            for (var i = 0; i < 4; i++)
                Square(-0.3f, 0.3f, 0.1f, Blue);
            game.Step();
            Shows([.. looks, (0, -0.35f, Red), (-0.3f, 0.3f, Blue)]);
            // Picture, newest and four more made six children; again only a picture and the last
            // square remain.
            Assert.Equal(2, paint.Children.Count);

            SpriteRenderer Square(float x, float y, float size, Color color)
            {
                var square = paint.Child("Square", x, y);
                square.transform.LocalScale = new(size);
                var shape = square.Add<SpriteRenderer>();
                (shape.Sprite, shape.Color, shape.Order) = (Art.Sprite("shapes/square"), color, paint.Children.Count);
                shape.Material.Masking = Masking.Inside;
                return shape;
            }
        });
}
