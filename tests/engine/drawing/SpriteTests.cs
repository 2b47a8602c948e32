/*
 * Checks sprites from their bounds to their place in the sorting order, their materials and masks,
 * and the cache that paints them at the size needed. Most tests change a property and read the
 * stage again through Shows. The last three draw small frames with Compositor and a SpriteCache of
 * their own, because they need one cache to last over many frames and, in two of them, to read
 * Awaited, which rises when a frame has to wait for a painting. Those two rely on the order
 * foresee, draw a frame, pause, then move.
 */
using SkiaSharp;
using static Tinsel.Tests.Easel;

namespace Tinsel.Tests;

/// <summary>How sprites are placed, sorted and drawn.</summary>
public class SpriteTests
{
    [Fact]
    public void A_sheet_gives_tight_bounds_around_the_pivot_and_a_missing_sprite_is_an_error() =>
        Play.Engine(game =>
        {
            // The flag's pivot is its bottom left corner, which is why tests find it up and to the
            // right of its position.
            Assert.Equal(new Rect(0, 0, 1, 1), Art.Sprite("shapes/flag").Bounds);
            Assert.Equal(Vector2.One, Art.Sprite("shapes/disc").Size);
            Assert.Equal(new Vector2(1.2f), Art.Sprite("shapes/padded").Size);

            // The error is announced before the line that causes it, and the shape then draws
            // nothing.
            game.Expect("There is no sprite \"shapes/unicorn\"");
            Set(game);
            Shape("unicorn", White);
            Shows((0, 0, Black));
        });

    [Fact]
    public void A_sprite_stands_upright_and_follows_flip_turn_and_scale() =>
        Play.Engine(game =>
        {
            Set(game);
            var flag = Shape("flag", White);
            Shows((0.5f, 0.75f, Red), (0.5f, 0.25f, Blue), (-0.5f, 0.25f, Black));
            flag.FlipY = true;
            // The half turn about y mirrors the flag to the left and FlipY mirrors it downwards,
            // so it covers -1 to 0 both ways, with the red at the bottom.
            flag.transform.Angles = new(0, 180, 0);
            Shows((-0.5f, -0.75f, Red), (0.5f, 0.25f, Black));
            AssertNear(new Vector2(-0.5f), flag.Bounds.Centre, within: 1e-4f);
            // A scale of zero leaves nothing to draw.
            flag.transform.LocalScale = default;
            Shows((-0.5f, -0.75f, Black));
        });

    [Fact]
    public void The_top_is_decided_by_layer_then_order_then_depth_then_age() =>
        Play.Engine(game =>
        {
            Set(game);
            var (red, green) = (Shape("square", Red), Shape("square", Green));
            // With all else equal, the one made later lies on top.
            Shows((0, 0, Green));
            // The camera stands at z = -10, so -1 is nearer to it than 0.
            red.transform.Position = new(0, 0, -1);
            Shows((0, 0, Red));
            (red.Order, green.Order) = (int.MinValue, int.MaxValue);
            // Order outweighs depth. The extreme values also catch a comparison by subtraction:
            // int.MinValue - int.MaxValue wraps round to 1 and would put red on top.
            Shows((0, 0, Green));
            red.SortingLayer = "UI";
            Shows((0, 0, Red));
            red.enabled = false;
            Shows((0, 0, Green));
            // Switching the renderer off and on again must not lose its sorting layer.
            red.enabled = true;
            Shows((0, 0, Red));

            game.Expect("no sorting layer");
            // Layer names are matched by case. After the error red no longer sorts as "UI", and
            // the orders decide for green again.
            red.SortingLayer = "Ui";
            Shows((0, 0, Green));
        });

    [Fact]
    public void Changing_a_renderers_material_leaves_those_that_shared_it_alone() =>
        Play.Engine(game =>
        {
            Set(game);
            var (left, right) = (Shape("square", White, x: -1), Shape("square", White, x: 1));
            // Both renderers are given the same Material object.
            left.Material = right.Material = new Material { Color = Red };
            // Changing the colour through left must not reach right, so left has to end up with a
            // material of its own.
            left.Material.Color = Green;
            Shows((-1, 0, Green), (1, 0, Red));

            // The copy at x = 3 takes the green of this moment and must keep it when left turns
            // blue.
            left.node.Copy(new(3, 0, 0), Quaternion.Identity);
            left.Material.Color = Blue;
            Shows((-1, 0, Blue), (3, 0, Green));
        });

    [Theory]
    [InlineData("square", true)]
    [InlineData("disc", false)]
    public void Masked_sprites_show_only_inside_a_mask_on_and_off_screen(string mask, bool hasCorners) =>
        Play.Engine(game =>
        {
            Set(game);
            var shape = Shape(mask, Color.Clear);
            shape.Material.Masking = Masking.Shape;
            var paint = Shape("square", Red);
            paint.transform.LocalScale = new(3);
            paint.Material.Masking = Masking.Inside;
            Shape("square", Green, x: 2);
            // (0.45, 0.45) is inside the square but about 0.64 from the middle, outside the disc's
            // radius of 0.5. The green square has no masking and shows regardless.
            Shows((0, 0, Red), (0.45f, 0.45f, hasCorners ? Red : Black), (0.7f, 0, Black), (2, 0, Green));

            shape.enabled = false;
            // With no mask left, a sprite that shows only inside one is not drawn at all.
            Shows((0, 0, Black));
            Put<AlphaMask>(x: -1).Sprite = shape.Sprite;
            Shows((-1, 0, Red), (0, 0, Black));

            var camera = Put<Camera>();
            (camera.Size, camera.Target) = (2, new RenderTarget(40, 40));
            camera.Render();
            var picture = camera.Target.Read();
            // Forty pixels show four units, so (10, 20) is the world's (-1, 0) under the new mask,
            // and (20, 20) is the origin, where the old mask is switched off.
            Assert.Equal([Red, Color.Clear], new[] { picture.GetPixel(10, 20), picture.GetPixel(20, 20) });
        });

    [Theory]
    [InlineData(0.7f, 0)]
    [InlineData(5.4f, 17)]
    [InlineData(82, 0)]
    public void A_huge_sprite_is_sharp_and_seamless_from_any_distance(float size, float degrees) =>
        Play.Engine(game =>
        {
            Set(game);
            // Moved by a fraction of a unit, so that the wall's edges do not fall neatly on pixel
            // edges.
            Shape("wall", White).transform.Position = new(0.013f, 0.007f, 0);
            Camera.Main!.Size = size;
            Camera.Main.transform.Angles = new(0, 0, degrees);
            var pixels = ScreenCapture.Take().GetPixelBytes();

            // Red meets blue along two lines, 1,000 pixels in all, and nothing else is between them.
            Assert.InRange(pixels.Count(pixel => pixel != Red && pixel != Blue), 0, 2500);
            // About a quarter of the view should be red; the range leaves room for the offset and
            // the turn.
            Assert.InRange(pixels.Count(pixel => pixel == Red), pixels.Length / 6, pixels.Length / 3);
            // Red blended with blue still adds up to about 255. A lower sum means that the black
            // behind the wall shows through a seam.
            Assert.DoesNotContain(pixels, pixel => pixel.R + pixel.B < 250);
        });

    [Fact]
    public void A_zoom_never_shows_a_hole_and_ends_sharp() =>
        Play.Engine(game =>
        {
            Set(game);
            Shape("wall", White);
            // One cache serves all the frames below, so each size starts with what the earlier
            // ones left in it.
            var cache = new SpriteCache(card: null) { AllowsStandIns = true };
            Color32[] Frame() =>
                Texture
                    .Painted(320, 180, canvas => Compositor.DrawStage(canvas, SKRectI.Create(320, 180), cache))
                    .GetPixelBytes();

            // The sizes jump both ways, so that the rasters at hand are sometimes too coarse and
            // sometimes too fine.
            foreach (var size in new[] { 20, 15, 9, 4, 2, 30, 80, 40, 1 })
            {
                Camera.Main!.Size = size;
                Assert.DoesNotContain(Frame(), pixel => pixel.R + pixel.B < 250);
            }
            Camera.Main!.Size = 0.3f;
            // Two edges across a frame of 320 by 180 blend at most about 320 + 180 = 500 pixels.
            bool IsSharp() => Frame().Count(pixel => pixel != Red && pixel != Blue) <= 500;
            // Each try draws another frame, which can pick up finer paintings finished since the
            // last one. Thirty seconds is only the limit for giving up.
            Assert.True(System.Threading.SpinWait.SpinUntil(IsSharp, TimeSpan.FromSeconds(30)));
        });

    [Fact]
    public void A_view_foreseen_is_painted_ahead_so_that_the_cut_to_it_does_not_wait() =>
        Play.Engine(game =>
        {
            Set(game);
            Shape("wall", White);
            var (camera, cache) = (Camera.Main!, new SpriteCache(card: null) { AllowsStandIns = true });
            void Frame() =>
                Texture.Painted(320, 180, canvas => Compositor.DrawStage(canvas, SKRectI.Create(320, 180), cache));
            camera.Size = 20;
            Frame();

            // A close-up too far from any raster for a stand-in: unforeseen, the cut waits for it.
            var waits = cache.Awaited;
            camera.Size = 0.3f;
            Frame();
            Assert.True(cache.Awaited > waits);

            camera.Size = 20;
            Frame();
            // Ten times closer than the 0.3 painted above, so that earlier close-up cannot already
            // hold what this view needs.
            camera.Foresee(new Vector2(0.25f, 0.1f), 0.03f);
            waits = cache.Awaited;
            // The frame still shows the wide view. Foreseeing must not make it wait either.
            Frame();
            Assert.Equal(waits, cache.Awaited);
            // Gives the painting time to finish away from the frames.
            System.Threading.Thread.Sleep(1000);

            (camera.transform.Position, camera.Size) = (new Vector3(0.25f, 0.1f, camera.transform.Position.Z), 0.03f);
            var cut = Texture
                .Painted(320, 180, canvas => Compositor.DrawStage(canvas, SKRectI.Create(320, 180), cache))
                .GetPixelBytes();
            Assert.Equal(waits, cache.Awaited);
            Assert.DoesNotContain(cut, pixel => pixel.R + pixel.B < 250);
            // A foreseen view is used up by arriving at it.
            Assert.Null(camera.Foreseen);
        });

    [Fact]
    public void A_node_foreseen_where_it_is_going_is_painted_ahead_so_that_its_arrival_does_not_wait() =>
        Play.Engine(game =>
        {
            Set(game);
            Shape("wall", White);
            var cache = new SpriteCache(card: null) { AllowsStandIns = true };
            void Frame() =>
                Texture.Painted(320, 180, canvas => Compositor.DrawStage(canvas, SKRectI.Create(320, 180), cache));
            Frame();

            // Each a drawing that no frame has painted yet, coming in from off the screen.
            foreach (var (id, isForeseen) in new[] { ("flag", false), ("disc", true) })
            {
                // At x = 50 the shape is far outside the view, so the frame that follows has no
                // need to paint it.
                var shape = Shape(id, Red, x: 50);
                Frame();
                if (isForeseen)
                {
                    shape.transform.Foresee(Vector3.Zero);
                    Frame();
                    // Foresee announces a place without moving the node there.
                    Assert.Equal(new Vector3(50, 0, 0), shape.transform.Position);
                    System.Threading.Thread.Sleep(1000);
                }
                // Read after the foreseeing frame, so that only waits caused by the arrival count.
                var waits = cache.Awaited;
                shape.transform.Position = Vector3.Zero;
                Frame();
                Assert.Equal((id, !isForeseen), (id, cache.Awaited > waits));
            }
        });
}
