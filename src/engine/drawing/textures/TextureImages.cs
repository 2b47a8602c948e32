using System.Threading.Tasks;
using SkiaSharp;

namespace Tinsel.Engine;

/// <summary>A texture as Skia draws it: at full size or halved some times, each made when first seen at that size.</summary>
/// <remarks>The texture's bottom row is the image's first, so it stands upright where y is up.</remarks>
sealed class TextureImages : IDisposable
{
    readonly Task<SKImage?>?[] halved = new Task<SKImage?>?[6];
    readonly SKImage? whole;
    readonly PackedPicture? file;

    public TextureImages(SKImage image) => halved[0] = Task.FromResult<SKImage?>(whole = image);

    public TextureImages(PackedPicture file) => this.file = file;

    /// <summary>The image for so many canvas pixels a texture pixel; null when the file is damaged.</summary>
    public Task<SKImage?> For(float scale)
    {
        var times = (int)Math.Clamp(-MathF.Log2(scale), 0, halved.Length - 1);
        return halved[times] ??= StartMaking(times);
    }

    public void Dispose()
    {
        Task.WaitAll(halved.OfType<Task>());
        foreach (var image in halved)
            image?.Result?.Dispose();
    }

    Task<SKImage?> StartMaking(int times) => Task.Run(() => whole is null ? Unpack(times) : Shrink(whole, times));

    static SKImage Shrink(SKImage source, int times, bool upsideDown = false)
    {
        var (width, height) = (Math.Max(1, source.Width >> times), Math.Max(1, source.Height >> times));
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888));
        if (upsideDown)
            surface.Canvas.Scale(1, -1, 0, height / 2f);
        var averaging = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Nearest);
        surface.Canvas.DrawImage(source, SKRect.Create(width, height), averaging);
        return surface.Snapshot();
    }

    /// <summary>
    /// Reads the file a row at a time and averages each square of pixels as it passes, so that a picture drawn small
    /// never has its whole size in memory, not even for a moment.
    /// </summary>
    SKImage? Unpack(int times)
    {
        using var data = file!.Open();
        using var codec = data is null ? null : SKCodec.Create(data);
        if (codec is null)
            return null;
        var rows = codec.Info.WithColorType(SKColorType.Rgba8888).WithAlphaType(SKAlphaType.Premul);
        if (
            codec.ScanlineOrder != SKCodecScanlineOrder.TopDown
            || codec.StartScanlineDecode(rows) != SKCodecResult.Success
        )
            return UnpackWhole(codec, times);
        return Averaged(codec, rows, times);
    }

    static unsafe SKImage? Averaged(SKCodec codec, SKImageInfo rows, int times)
    {
        var (width, height) = (Math.Max(1, rows.Width >> times), Math.Max(1, rows.Height >> times));
        var (across, down) = (Math.Min(1 << times, rows.Width), Math.Min(1 << times, rows.Height));
        var (row, sums) = (new byte[rows.RowBytes], new int[width * 4]);
        using var shrunk = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var pixels = shrunk.GetPixelSpan();
        var count = across * down;
        fixed (byte* line = row)
            for (var y = 0; y < height; y++)
            {
                Array.Clear(sums);
                for (var pass = 0; pass < down; pass++)
                {
                    if (codec.GetScanlines((nint)line, 1, row.Length) != 1)
                        return null;
                    for (var x = 0; x < width; x++)
                    for (var from = x * across * 4; from < (x + 1) * across * 4; from += 4)
                    {
                        sums[x * 4] += row[from];
                        sums[x * 4 + 1] += row[from + 1];
                        sums[x * 4 + 2] += row[from + 2];
                        sums[x * 4 + 3] += row[from + 3];
                    }
                }
                var to = pixels.Slice((height - 1 - y) * shrunk.RowBytes, width * 4);
                for (var i = 0; i < to.Length; i++)
                    to[i] = (byte)((sums[i] + count / 2) / count);
            }
        shrunk.SetImmutable();
        return SKImage.FromBitmap(shrunk);
    }

    /// <summary>For a file that cannot be read a row at a time, such as an interlaced one.</summary>
    static SKImage? UnpackWhole(SKCodec codec, int times)
    {
        using var pixels = SKBitmap.Decode(codec);
        if (pixels is null)
            return null;
        pixels.SetImmutable();
        using var unpacked = SKImage.FromBitmap(pixels);
        return Shrink(unpacked, times, upsideDown: true);
    }
}
