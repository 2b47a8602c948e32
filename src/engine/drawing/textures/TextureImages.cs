using System.Threading.Tasks;
using SkiaSharp;

namespace Tinsel.Engine;

/// <summary>A texture as Skia draws it: at full size or halved some times, each made when first seen at that size.</summary>
/// <remarks>The texture's bottom row is the image's first, so it stands upright where y is up.</remarks>
sealed class TextureImages : IDisposable
{
    readonly Task<SKImage?>?[] halved = new Task<SKImage?>?[6];
    readonly SKImage? whole;
    readonly byte[]? file;

    public TextureImages(SKImage image) => halved[0] = Task.FromResult<SKImage?>(whole = image);

    public TextureImages(byte[] file) => this.file = file;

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

    Task<SKImage?> StartMaking(int times) => Task.Run(() => Make(times));

    SKImage? Make(int times)
    {
        using var unpacked = file is null ? null : Unpack(file);
        if ((whole ?? unpacked) is not { } source)
            return null;
        var (width, height) = (Math.Max(1, source.Width >> times), Math.Max(1, source.Height >> times));
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888));
        if (unpacked is not null)
            surface.Canvas.Scale(1, -1, 0, height / 2f);
        var averaging = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Nearest);
        surface.Canvas.DrawImage(source, SKRect.Create(width, height), averaging);
        return surface.Snapshot();
    }

    static SKImage? Unpack(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        using var pixels = codec is null ? null : SKBitmap.Decode(codec);
        pixels?.SetImmutable();
        return pixels is null ? null : SKImage.FromBitmap(pixels);
    }
}
