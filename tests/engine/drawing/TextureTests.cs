/*
 * Checks Texture from its raw bytes through PNG files to the screen. Of builds small textures from
 * pixels listed row by row from the bottom, and the tests encode, resize, open or draw them. Two
 * ways of reading a file are compared: Decode, which is given the bytes, and Open, which is given
 * a path and a size limit and reads the file again after Release. ShowsNear replaces Easel's exact
 * comparison where shrinking averages the colours.
 */
using System.IO;
using CsCheck;
using static Tinsel.Tests.Easel;

namespace Tinsel.Tests;

/// <summary>Pixels in memory, in files and on screen.</summary>
public class TextureTests
{
    static Texture Of(int width, params Color32[] pixels)
    {
        // The height follows from the count, so the pixels must fill whole rows: six of them at
        // width 2 make three rows.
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
                // Clear pixels with colour in them occur too, and their red, green and blue must
                // come back unchanged.
                Assert.Equal(pixels, Texture.Decode(png)!.GetPixelBytes());
                // The remainder is below the file's length, so at least one byte is missing. A red
                // of 0 leaves an empty file.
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
        // The new pixels' centres fall at 0.25, 0.75, 1.25 and 1.75 between old centres at 0.5 and
        // 1.5. The white share is thus 0, a quarter, three quarters and 1: 0, 63.75, 191.25 and
        // 255 before rounding.
        Assert.Equal([0, 64, 191, 255], texture.Resized(4, 1).GetPixelBytes().Select(pixel => pixel.R));
    }

    [Fact]
    public void Textures_are_drawn_bottom_row_first_and_show_what_is_applied() =>
        Play.Engine(game =>
        {
            Set(game);
            // Blue is listed first and is therefore the bottom row.
            var made = Of(1, Blue, Red).Resized(100, 100, Resampling.Nearest);
            // Going through a PNG also checks that the rows come back in the same order.
            Put<SpriteRenderer>(x: -2).Sprite = Sprite.FromTexture(Texture.Decode(made.EncodePng())!);
            Put<QuadRenderer>().Material.Texture = made;
            var flag = Shape("flag", White, x: 2).Sprite!;
            Shows((-2, 0.3f, Red), (-2, -0.3f, Blue), (0, 0.3f, Red), (0, -0.3f, Blue));

            Assert.Equal<Color>(Blue, flag.Texture.GetPixel(0, 0));
            // 100 by 50 pixels from the bottom left corner are the lower half of the flag, 5,000
            // in all.
            flag.Texture.SetPixels(0, 0, 100, 50, [.. Enumerable.Repeat<Color>(Green, 5000)]);
            // The change reaches the screen, but the pixels in memory are given up, so reading
            // them afterwards throws.
            flag.Texture.Apply(keepReadable: false);
            Shows((2.5f, 0.25f, Green), (2.5f, 0.75f, Red));
            Assert.Throws<InvalidOperationException>(flag.Texture.GetPixelBytes);
        });

    [Fact]
    public void A_picture_left_in_its_file_is_drawn_small_as_the_same_picture_in_memory_is_and_read_again_once_released() =>
        Play.Engine(game =>
        {
            Set(game);
            // Squares of four pixels, red and blue on the left, white and clear on the right: drawn a quarter as
            // large, each square is one pixel of their average, the clear one counting for nothing but its share.
            var picture = new Texture(64, 32);
            for (var y = 0; y < 32; y++)
            for (var x = 0; x < 64; x++)
                picture.SetPixel(
                    x,
                    y,
                    ((x + y) % 2, x < 32) switch
                    {
                        (0, true) => (Color)Red,
                        (_, true) => Blue,
                        (0, false) => White,
                        _ => Color.Clear,
                    }
                );
            picture.Apply();
            var path = Path.Combine(Folders.Data, "picture.png");
            File.WriteAllBytes(path, picture.EncodePng());
            var opened = Texture.Open(path, 1 << 20)!;
            // At 400 pixels a unit on a stage of 100, the picture is 16 by 8 pixels on screen and
            // 0.02 units is two pixels from its middle.
            Put<SpriteRenderer>(x: -1).Sprite = Sprite.FromTexture(opened, pixelsPerUnit: 400);
            Put<SpriteRenderer>(x: 1).Sprite = Sprite.FromTexture(picture, pixelsPerUnit: 400);
            var (purple, grey) = (new Color32(128, 0, 128), new Color32(128, 128, 128));

            // Red and blue average to half of each, which is purple. White and clear average to
            // half-covering white, which over black is grey.
            ShowsNear((-1.02f, 0, purple), (-0.98f, 0, grey), (0.98f, 0, purple), (1.02f, 0, grey));
            // After the release the next drawing has to read the file again and must look the
            // same.
            opened.Release();
            ShowsNear((-1.02f, 0, purple), (-0.98f, 0, grey));

            opened.Release();
            File.Delete(path);
            // The file is missed only when the picture is next drawn, so the error is expected
            // here. The picture in memory does not depend on the file and stays purple.
            game.Expect("can no longer be read");
            ShowsNear((-1.02f, 0, Black), (0.98f, 0, purple));
        });

    [Fact]
    public void Opening_a_file_refuses_what_decoding_refuses_and_keeps_its_size()
    {
        var png = Of(2, White, Red, Blue, Black).EncodePng();
        var path = Path.GetTempFileName();
        try
        {
            File.WriteAllBytes(path, png);
            // A limit equal to the file's length still lets it in. Were Open to answer null,
            // default would give (0, 0) and fail the comparison.
            Assert.Equal((2, 2), Texture.Open(path, png.Length) is { } whole ? (whole.Width, whole.Height) : default);
            // A file over the limit throws, whereas a damaged one gives null.
            Assert.Throws<InvalidDataException>(() => Texture.Open(path, png.Length - 1));
            // A PNG ends with the four-byte checksum of its closing chunk. Without it all the
            // pixel data is still there, yet the file must be refused.
            File.WriteAllBytes(path, png[..^4]);
            Assert.Null(Texture.Open(path, png.Length));
        }
        finally
        {
            File.Delete(path);
        }
    }

    /// <summary>Within a step of each colour: averages round either way.</summary>
    static void ShowsNear(params (float X, float Y, Color32 Color)[] expected)
    {
        var shot = ScreenCapture.Take();
        foreach (var (x, y, color) in expected)
        {
            var pixel = Camera.Main!.WorldToScreen(new Vector3(x, y, 0));
            var seen = (Color32)shot.GetPixel((int)pixel.X, (int)pixel.Y);
            // Two steps either way are allowed in red, green and blue; alpha is not compared.
            Assert.True(
                Math.Abs(seen.R - color.R) <= 2 && Math.Abs(seen.G - color.G) <= 2 && Math.Abs(seen.B - color.B) <= 2,
                $"At ({x}, {y}) {color} was expected, {seen} is shown."
            );
        }
    }
}
