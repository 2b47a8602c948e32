/// <summary>Flood fills, colour tests and the colour exchange on readable textures.</summary>
/// <remarks>The fills set the texture's pixels and leave applying them to the caller.</remarks>
public static class TextureExtension
{
    /// <summary>Fills the patch of one colour that the contour has at a point.</summary>
    public static void FloodFillArea(this Texture texture, Texture contour, int x, int y, Color fill)
    {
        var outline = contour.GetPixelBytes();
        Color start = outline[IndexOf(contour, x, y)];
        Fill(texture, outline, x, y, fill, pixel => AreEqual(pixel, start) && !AreEqual(pixel, fill));
    }

    /// <summary>Fills the patch whose colours are close to the one at a point.</summary>
    public static void FloodFillArea(this Texture texture, int x, int y, Color fill, float tolerance)
    {
        var start = texture.GetPixel(x, y);
        Fill(texture, null, x, y, fill, pixel => ColorTest(pixel, start, tolerance / 100) && !AreEqual(pixel, fill));
    }

    /// <summary>Fills outwards from a point up to the border colour.</summary>
    public static void FloodFillBorder(this Texture texture, int x, int y, Color fill, Color border) =>
        Fill(texture, null, x, y, fill, pixel => !AreEqual(pixel, border));

    /// <summary>Fills outwards from a point up to where the contour is darker than the border colour.</summary>
    public static void FloodFillBorder(this Texture texture, Texture contour, int x, int y, Color fill, Color border) =>
        Fill(texture, contour.GetPixelBytes(), x, y, fill, pixel => !IsDarker(pixel, border));

    /// <summary>The same on a copy of one area, with the point counted from the area's lower left corner.</summary>
    public static Texture FloodFillBorder(
        this Texture texture,
        Texture contour,
        Rect area,
        int x,
        int y,
        Color fill,
        Color border
    )
    {
        var piece = Crop(texture, area);
        piece.FloodFillBorder(Crop(contour, area), x, y, fill, border);
        piece.Apply();
        return piece;
    }

    /// <summary>Fills the patch at a point and marks the pixel that ends each run in blue; the thickness has no effect.</summary>
    public static void Stroke(this Texture texture, int x, int y, Color color, int thickness)
    {
        var pixels = texture.GetPixels();
        var taken = new bool[pixels.Length];
        var start = pixels[IndexOf(texture, x, y)];
        var width = texture.Width;
        var work = new Queue<ScanlineFill.Point>([new(x, y)]);
        while (work.TryDequeue(out var point))
        {
            Run(point.x, point.y, 1);
            Run(point.x - 1, point.y, -1);
        }
        texture.SetPixels(pixels);

        // Without the flags a blue patch would turn its own marks back into patch for ever.
        bool IsOpen(int index) => !taken[index] && AreEqual(pixels[index], start) && !AreEqual(pixels[index], color);

        void Run(int column, int row, int step)
        {
            for (; column >= 0 && column < width; column += step)
            {
                var index = column + row * width;
                if (!IsOpen(index))
                {
                    if (!AreEqual(pixels[index], start))
                        pixels[index] = new Color(0, 0, 1, 1);
                    return;
                }
                (pixels[index], taken[index]) = (color, true);
                if (row + 1 < texture.Height && IsOpen(index + width))
                    work.Enqueue(new(column, row + 1));
                if (row > 0 && IsOpen(index - width))
                    work.Enqueue(new(column, row - 1));
            }
        }
    }

    /// <summary>Whether two colours differ by less than the tolerance; black and white differ by 100 / 255.</summary>
    public static bool ColorTest(Color c1, Color c2, float tolerance) =>
        (MathF.Abs(c1.R - c2.R) + MathF.Abs(c1.G - c2.G) + MathF.Abs(c1.B - c2.B)) / 255 / 3 * 100 < tolerance;

    public static bool IsDarker(Color reference, Color target) =>
        reference.R == target.R && reference.G == target.G && reference.B == target.B && reference.A > target.A;

    public static bool IsDarker(Color32 reference, Color32 target) => IsDarker((Color)reference, (Color)target);

    /// <summary>Replaces every pixel of exactly one colour, applies the texture and returns it.</summary>
    public static Texture ExchangeColors(this Texture texture, Color32 searched, Color32 replacement)
    {
        var pixels = texture.GetPixelBytes();
        pixels.AsSpan().Replace(searched, replacement);
        texture.SetPixelBytes(pixels);
        texture.Apply();
        return texture;
    }

    internal static bool AreEqual(Color a, Color b) =>
        new Vector4(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A).LengthSquared() < 1e-10f;

    static void Fill(Texture texture, Color32[]? contour, int x, int y, Color fill, Func<Color, bool> isInRegion)
    {
        IndexOf(texture, x, y);
        var pixels = texture.GetPixelBytes();
        ScanlineFill.Run(pixels, ScanlineFill.Region(contour ?? pixels, isInRegion), texture.Width, new(x, y), fill);
        texture.SetPixelBytes(pixels);
    }

    static int IndexOf(Texture texture, int x, int y) =>
        (uint)x < texture.Width && (uint)y < texture.Height
            ? x + y * texture.Width
            : throw new IndexOutOfRangeException($"({x}, {y}) is outside the texture.");

    static Texture Crop(Texture texture, Rect area)
    {
        var piece = new Texture((int)area.Width, (int)area.Height);
        piece.SetPixels(texture.GetPixels((int)area.X, (int)area.Y, piece.Width, piece.Height));
        return piece;
    }
}
