using System.Threading.Tasks;
using SkiaSharp;

namespace Tinsel.Engine;

/// <summary>One piece of a rasterised sprite, painted off the frame thread and then kept as an image.</summary>
sealed class Tile
{
    /// <summary>A tile is painted a little past its edges, so that smoothing finds no seam between neighbours.</summary>
    const int Gutter = 1;

    bool isUploaded;
    SKRect ownSource;
    SKImage? own;
    (Atlas Atlas, Atlas.AtlasPage Page, (int X, int Y) Corner, int Cell)? seat;

    public Tile(Artwork artwork, SKMatrix toRaster, SKRectI area) =>
        Painting = Task.Run(() => Paint(artwork, toRaster, area));

    public Task Painting { get; }

    public bool IsReady => Painting.IsCompleted;

    /// <summary>Null where the sprite leaves the whole tile empty.</summary>
    public SKImage? Image => seat is { } place ? place.Page.Image : own;

    /// <summary>The painted part, in the image's pixels.</summary>
    public SKRect Source =>
        seat is { Corner: var corner }
            ? SKRect.Create(ownSource.Left + corner.X, ownSource.Top + corner.Y, ownSource.Width, ownSource.Height)
            : ownSource;

    public bool IsInAtlas => seat is not null;

    /// <summary>The painted part, in the raster's pixels.</summary>
    public SKRect Place { get; private set; }

    public bool IsOpaque { get; private set; }

    public int Bytes { get; private set; }

    public int LastUsed { get; set; }

    /// <summary>Moves the pixels to the graphics card, so that they are not held twice; a small tile later joins others.</summary>
    public void Upload(GRContext card, Atlas? atlas)
    {
        if (isUploaded || own is not { } pixels)
            return;
        isUploaded = true;
        atlas?.Offer(this, pixels);
        if (pixels.ToTextureImage(card, mipmapped: false, budgeted: false) is not { } texture)
            return;
        own = texture;
        pixels.Dispose();
    }

    /// <summary>Draws from a page of the atlas from now on.</summary>
    public void MoveTo(Atlas atlas, Atlas.AtlasPage page, (int X, int Y) corner, int cell)
    {
        seat = (atlas, page, corner, cell);
        own?.Dispose();
        own = null;
    }

    public void Release()
    {
        Painting.Wait();
        own?.Dispose();
        own = null;
        if (seat is { } place)
            place.Atlas.Release(place.Page, place.Corner, place.Cell);
        seat = null;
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
        own = SKImage.FromPixelCopy(info, bitmap.GetAddress(kept.Left, kept.Top), bitmap.RowBytes);
        Bytes = info.BytesSize;
        ownSource = SKRect.Create(Gutter, Gutter, shown.Width, shown.Height);
        Place = SKRect.Create(padded.Left + shown.Left, padded.Top + shown.Top, shown.Width, shown.Height);
    }
}
