using SkiaSharp;

namespace Tinsel.Engine;

/// <summary>Carries textures to and from files and canvases, which both begin with the top row.</summary>
static class TextureFormats
{
    /// <summary>A damaged file can claim any size.</summary>
    const int LargestSide = 4096;

    static ReadOnlySpan<byte> PngEnding => [0x49, 0x45, 0x4E, 0x44, 0xAE, 0x42, 0x60, 0x82];

    public static Texture? Decode(byte[] file) =>
        Measure(file) is var (width, height) ? new Texture(width, height, PackedPicture.Of(file)) : null;

    /// <summary>Reads a file to see that it is a whole picture, and keeps no more of it than where it lies.</summary>
    public static Texture? Open(string path, int limit) =>
        SafeFile.Read(path, limit, Measure) is var (width, height)
            ? new Texture(width, height, PackedPicture.At(path, limit))
            : null;

    public static void Unpack(PackedPicture file, Texture texture)
    {
        using var data = file.Open();
        using var codec = data is null ? null : SKCodec.Create(data);
        using var bitmap = codec is null ? null : SKBitmap.Decode(codec, texture.Format);
        using var decoded = bitmap?.PeekPixels();
        if (decoded is not null)
            CopyUpsideDown(decoded, texture);
        else
            Logbook.Warn($"The picture \"{texture.Name}\" is damaged.");
    }

    /// <summary>The size of the picture in a file; null when it is no whole picture.</summary>
    static (int Width, int Height)? Measure(ReadOnlySpan<byte> file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is null || Math.Max(codec.Info.Width, codec.Info.Height) > LargestSide)
            return null;
        var isCutShort = codec.EncodedFormat == SKEncodedImageFormat.Png && file.LastIndexOf(PngEnding) < 0;
        return isCutShort ? null : (codec.Info.Width, codec.Info.Height);
    }

    public static byte[] EncodePng(Texture texture) =>
        Encode(texture, rows => rows.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3)));

    public static byte[] EncodeJpeg(Texture texture) =>
        Encode(texture, rows => rows.Encode(SKEncodedImageFormat.Jpeg, 75));

    static byte[] Encode(Texture texture, Func<SKPixmap, SKData?> encoder)
    {
        using var bitmap = new SKBitmap(
            texture.HasAlpha ? texture.Format : texture.Format.WithAlphaType(SKAlphaType.Opaque)
        );
        using var rows = bitmap.PeekPixels();
        var width = texture.Width;
        for (var y = 0; y < texture.Height; y++)
            texture
                .Pixels.Slice(y * width, width)
                .CopyTo(rows.GetPixelSpan<Color32>()[((texture.Height - 1 - y) * width)..]);
        using var file = encoder(rows)!;
        return file.ToArray();
    }

    public static unsafe void CopyUpsideDown(SKPixmap source, Texture texture)
    {
        var row = texture.Format.WithSize(texture.Width, 1);
        fixed (Color32* first = texture.Pixels)
            for (var y = 0; y < texture.Height; y++)
                source.ReadPixels(row, (nint)(first + y * texture.Width), row.RowBytes, 0, texture.Height - 1 - y);
    }
}
