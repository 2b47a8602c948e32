using CsCheck;
using static Tinsel.Tests.Easel;

namespace Tinsel.Tests;

/// <summary>Pixels in memory, in files and on screen.</summary>
public class TextureTests
{
    static Texture Of(int width, params Color32[] pixels)
    {
        var texture = new Texture(width, pixels.Length / width);
        texture.SetPixelBytes(pixels);
        return texture;
    }

    [Fact]
    public void Every_byte_survives_a_png_and_a_cut_file_is_refused() =>
        Gen.Select(Gen.Byte, Gen.Byte, Gen.Byte, Gen.Byte, (r, g, b, a) => new Color32(r, g, b, a))
            .Array[6]
            .Sample(pixels =>
            {
                var png = Of(2, pixels).EncodePng();
                Assert.Equal(pixels, Texture.Decode(png)!.GetPixelBytes());
                Assert.Null(Texture.Decode(png[..(pixels[0].R % png.Length)]));
            });

    [Fact]
    public void Resizing_repeats_or_blends_pixels()
    {
        var texture = Of(2, Black, White);
        Assert.Equal(
            [0, 0, 255, 255],
            texture.Resized(4, 1, Resampling.Nearest).GetPixelBytes().Select(pixel => pixel.R)
        );
        Assert.Equal([0, 64, 191, 255], texture.Resized(4, 1).GetPixelBytes().Select(pixel => pixel.R));
    }

    [Fact]
    public void Textures_are_drawn_bottom_row_first_and_show_what_is_applied() =>
        Play.Engine(game =>
        {
            Set(game);
            var made = Of(1, Blue, Red).Resized(100, 100, Resampling.Nearest);
            Put<SpriteRenderer>(x: -2).Sprite = Sprite.FromTexture(Texture.Decode(made.EncodePng())!);
            Put<QuadRenderer>().Material.Texture = made;
            var flag = Shape("flag", White, x: 2).Sprite!;
            Shows((-2, 0.3f, Red), (-2, -0.3f, Blue), (0, 0.3f, Red), (0, -0.3f, Blue));

            Assert.Equal<Color>(Blue, flag.Texture.GetPixel(0, 0));
            flag.Texture.SetPixels(0, 0, 100, 50, [.. Enumerable.Repeat<Color>(Green, 5000)]);
            flag.Texture.Apply(keepReadable: false);
            Shows((2.5f, 0.25f, Green), (2.5f, 0.75f, Red));
            Assert.Throws<InvalidOperationException>(flag.Texture.GetPixelBytes);
        });
}
