using System.Threading.Tasks;
using SkiaSharp;

namespace Tinsel.Engine;

/// <summary>One piece of a rasterised sprite, painted off the frame thread and then kept as an image.</summary>
sealed class Tile
{
    /// <summary>A tile is painted a little past its edges, so that smoothing finds no seam between neighbours.</summary>
    const int Gutter = 1;

    bool isUploaded;

    public Tile(Artwork artwork, SKMatrix toRaster, SKRectI area) =>
        Painting = Task.Run(() => Paint(artwork, toRaster, area));

    public Task Painting { get; }

    public bool IsReady => Painting.IsCompleted;

    /// <summary>Null where the sprite leaves the whole tile empty.</summary>
    public SKImage? Image { get; private set; }

    /// <summary>The painted part, in the image's pixels.</summary>
    public SKRect Source { get; private set; }

    /// <summary>The painted part, in the raster's pixels.</summary>
    public SKRect Place { get; private set; }

    public bool IsOpaque { get; private set; }

    public int Bytes { get; private set; }

    public int LastUsed { get; set; }

    /// <summary>Moves the pixels to the graphics card, so that they are not held twice.</summary>
    public void Upload(GRContext card)
    {
        if (isUploaded || Image is not { } pixels)
            return;
        isUploaded = true;
        if (pixels.ToTextureImage(card, mipmapped: false, budgeted: false) is not { } texture)
            return;
        Image = texture;
        pixels.Dispose();
    }

    public void Release()
    {
        Painting.Wait();
        Image?.Dispose();
        Image = null;
    }

    void Paint(Artwork artwork, SKMatrix toRaster, SKRectI area)
    {
        var padded = SKRectI.Inflate(area, Gutter, Gutter);
        using var bitmap = new SKBitmap(padded.Width, padded.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Translate(-padded.Left, -padded.Top);
            canvas.Concat(toRaster);
            artwork.Paint(canvas);
        }

        var (painted, opaque) = Coverage.Measure(bitmap);
        var shown = SKRectI.Intersect(
            SKRectI.Inflate(painted, 1, 1),
            SKRectI.Create(Gutter, Gutter, area.Width, area.Height)
        );
        if (painted.IsEmpty || shown.IsEmpty)
            return;

        var kept = SKRectI.Inflate(shown, Gutter, Gutter);
        IsOpaque = opaque && painted.Size == padded.Size;
        var info = bitmap.Info.WithSize(kept.Size).WithAlphaType(IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
        Image = SKImage.FromPixelCopy(info, bitmap.GetAddress(kept.Left, kept.Top), bitmap.RowBytes);
        Bytes = info.BytesSize;
        Source = SKRect.Create(Gutter, Gutter, shown.Width, shown.Height);
        Place = SKRect.Create(padded.Left + shown.Left, padded.Top + shown.Top, shown.Width, shown.Height);
    }
}
