using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tinsel.Engine;

public enum Resampling
{
    Bilinear,
    Nearest,
}

/// <summary>Pixels that the game can read and write: bottom row first, straight alpha, shown once applied.</summary>
public sealed class Texture : Asset
{
    Color32[]? pixels;

    /// <summary>The file that the pixels are still packed in. A room loads many toys and shows few.</summary>
    PackedPicture? packed;
    TextureImages? images;

    /// <summary>A transparent texture; without alpha it is black, and whatever is written to it stays opaque.</summary>
    public Texture(int width, int height, bool hasAlpha = true)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height, HasAlpha) = (width, height, hasAlpha);
        pixels = new Color32[checked(width * height)];
        DropAlpha(pixels);
    }

    internal Texture(int width, int height, PackedPicture file) =>
        (Width, Height, HasAlpha, packed) = (width, height, true, file);

    public int Width { get; }

    public int Height { get; }

    public bool HasAlpha { get; }

    public bool IsReadable => pixels is not null || packed is not null;

    internal bool WasEdited { get; private set; }

    /// <summary>The pixels as last applied, ready to be drawn.</summary>
    internal TextureImages Images => images ??= packed is not null ? new TextureImages(packed) : Snapshot();

    internal Span<Color32> Pixels
    {
        get
        {
            if (packed is { } file)
            {
                (packed, pixels) = (null, new Color32[Width * Height]);
                TextureFormats.Unpack(file, this);
            }
            return pixels ?? throw new InvalidOperationException("The texture is not readable.");
        }
    }

    /// <summary>Reads a PNG or JPEG file's bytes; null when they are no whole picture.</summary>
    public static Texture? Decode(byte[] bytes) => TextureFormats.Decode(bytes);

    /// <summary>
    /// Reads a PNG or JPEG file to see that it is a whole picture, as <see cref="Decode"/> does, and then leaves its
    /// pixels in the file: they are read from it again at each size at which the texture is drawn, and only at that
    /// size. Throws as <see cref="SafeFile.ReadBytes"/> does.
    /// </summary>
    public static Texture? Open(string path, int limit) => TextureFormats.Open(path, limit);

    public byte[] EncodePng() => TextureFormats.EncodePng(this);

    public byte[] EncodeJpeg() => TextureFormats.EncodeJpeg(this);

    /// <summary>A place outside the texture reads the nearest pixel of its edge.</summary>
    public Color GetPixel(int x, int y) => Pixels[Math.Clamp(x, 0, Width - 1) + Math.Clamp(y, 0, Height - 1) * Width];

    public void SetPixel(int x, int y, Color color)
    {
        if (x >= 0 && x < Width && y >= 0 && y < Height)
            Pixels[x + y * Width] = HasAlpha ? color : color with { A = 1 };
    }

    public Color[] GetPixels() => GetPixels(0, 0, Width, Height);

    public Color[] GetPixels(int x, int y, int width, int height)
    {
        CheckBlock(x, y, width, height);
        var block = new Color[width * height];
        var all = Pixels;
        for (var i = 0; i < block.Length; i++)
            block[i] = all[x + i % width + (y + i / width) * Width];
        return block;
    }

    public void SetPixels(Color[] colors) => SetPixels(0, 0, Width, Height, colors);

    public void SetPixels(int x, int y, int width, int height, Color[] block)
    {
        CheckBlock(x, y, width, height);
        ArgumentOutOfRangeException.ThrowIfLessThan(block.Length, width * height);
        for (var i = 0; i < width * height; i++)
            SetPixel(x + i % width, y + i / width, block[i]);
    }

    public Color32[] GetPixelBytes() => Pixels.ToArray();

    public void SetPixelBytes(Color32[] colors)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(colors.Length, Width * Height);
        colors.CopyTo(Pixels);
        DropAlpha(Pixels);
    }

    /// <summary>Shows what has been written. A texture that is not kept readable can only be drawn from then on.</summary>
    public void Apply(bool keepReadable = true)
    {
        if (!IsReadable)
            return;
        WasEdited = true;
        images?.Dispose();
        images = keepReadable ? null : Snapshot();
        if (!keepReadable)
            pixels = null;
    }

    /// <summary>
    /// Lets go of what was made to draw the texture, where it can be made again: from its file, or from pixels kept
    /// readable. It is made again when the texture is next drawn.
    /// </summary>
    public void Release()
    {
        if (images is null || (packed is null && pixels is null))
            return;
        images.Dispose();
        images = null;
    }

    public Texture Copy()
    {
        var copy = new Texture(Width, Height, HasAlpha) { Name = Name };
        Pixels.CopyTo(copy.Pixels);
        return copy;
    }

    public Texture Resized(int width, int height, Resampling resampling = Resampling.Bilinear)
    {
        var resized = new Texture(width, height, HasAlpha) { Name = Name };
        var step = new Vector2((float)Width / width, (float)Height / height);
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
        {
            var at = new Vector2(x + 0.5f, y + 0.5f) * step;
            resized.SetPixel(x, y, resampling == Resampling.Nearest ? GetPixel((int)at.X, (int)at.Y) : Blend(at));
        }
        return resized;
    }

    /// <summary>A texture of what is painted on a canvas of its size, whose y runs down as usual.</summary>
    internal static Texture Painted(int width, int height, Action<SKCanvas> paint, bool hasAlpha = true)
    {
        var texture = new Texture(width, height, hasAlpha);
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888));
        paint(surface.Canvas);
        using var painted = surface.PeekPixels();
        TextureFormats.CopyUpsideDown(painted, texture);
        texture.DropAlpha(texture.Pixels);
        return texture;
    }

    internal SKImageInfo Format => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    Color Blend(Vector2 at)
    {
        at -= new Vector2(0.5f);
        var (x, y) = ((int)MathF.Floor(at.X), (int)MathF.Floor(at.Y));
        var lower = Color.Lerp(GetPixel(x, y), GetPixel(x + 1, y), at.X - x);
        var upper = Color.Lerp(GetPixel(x, y + 1), GetPixel(x + 1, y + 1), at.X - x);
        return Color.Lerp(lower, upper, at.Y - y);
    }

    /// <summary>Premultiplied, or smoothing would draw the colour of clear pixels into every edge.</summary>
    unsafe TextureImages Snapshot()
    {
        using var bitmap = new SKBitmap(Format.WithAlphaType(SKAlphaType.Premul));
        fixed (Color32* first = Pixels)
        {
            using var straight = new SKPixmap(Format, (nint)first);
            straight.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes);
        }
        bitmap.SetImmutable();
        return new TextureImages(SKImage.FromBitmap(bitmap));
    }

    void DropAlpha(Span<Color32> colors)
    {
        if (HasAlpha)
            return;
        var bytes = MemoryMarshal.AsBytes(colors);
        for (var alpha = 3; alpha < bytes.Length; alpha += 4)
            bytes[alpha] = 255;
    }

    void CheckBlock(int x, int y, int width, int height)
    {
        if (x < 0 || y < 0 || width < 0 || height < 0 || x + width > Width || y + height > Height)
            throw new ArgumentException($"{width}x{height} pixels at ({x}, {y}) do not fit in {Width}x{Height}.");
    }
}
