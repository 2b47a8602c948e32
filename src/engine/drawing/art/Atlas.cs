using SkiaSharp;

namespace Tinsel.Engine;

/// <summary>
/// Small tiles moved onto a few large textures, so that the card draws a shelf of toys in one go rather than hundreds.
/// </summary>
sealed class Atlas(GRContext card)
{
    /// <summary>Four megabytes a page.</summary>
    public const int PageSide = 1024;

    /// <summary>Larger tiles are few on any screen, and keep their own textures.</summary>
    const int LargestCell = 128;

    const int SmallestCell = 16;

    static readonly SKPaint Copy = new() { BlendMode = SKBlendMode.Src };

    readonly List<AtlasPage> pages = [];
    readonly List<Tile> arriving = [];

    /// <summary>Takes a small tile in at the start of the next frame, when no drawing of this one can still read a page.</summary>
    public void Offer(Tile tile, SKImage image)
    {
        if (Math.Max(image.Width, image.Height) <= LargestCell)
            arriving.Add(tile);
    }

    /// <summary>Moves the tiles offered since the last frame onto pages.</summary>
    public void Settle()
    {
        if (arriving.Count == 0)
            return;
        foreach (var tile in arriving)
            if (tile.Image is { } image && !tile.IsInAtlas)
                Place(tile, image);
        arriving.Clear();
        foreach (var page in pages)
            page.Publish();
    }

    public void Release(AtlasPage page, (int X, int Y) corner, int cell)
    {
        page.Cells.Give(corner, cell);
        if (page.Cells.Taken > 0)
            return;
        page.Dispose();
        pages.Remove(page);
    }

    void Place(Tile tile, SKImage image)
    {
        var cell = AtlasCells.CellFor(image.Width, image.Height, SmallestCell);
        (AtlasPage Page, (int X, int Y) Corner)? found = null;
        foreach (var page in pages)
            if (page.Cells.Take(cell) is { } corner)
            {
                found = (page, corner);
                break;
            }
        if (found is null && AtlasPage.Open(card) is { } opened)
        {
            pages.Add(opened);
            found = (opened, opened.Cells.Take(cell)!.Value);
        }
        if (found is not { } place)
            return;

        place.Page.Draw(image, place.Corner, cell);
        tile.MoveTo(this, place.Page, place.Corner, cell);
    }

    /// <summary>One texture of the atlas, drawn into on the card.</summary>
    public sealed class AtlasPage : IDisposable
    {
        readonly SKSurface surface;
        bool isChanged;

        AtlasPage(SKSurface surface) => this.surface = surface;

        public AtlasCells Cells { get; } = new(PageSide, SmallestCell);

        /// <summary>What the frame draws from; a new one after each change.</summary>
        public SKImage? Image { get; private set; }

        public static AtlasPage? Open(GRContext card)
        {
            var info = new SKImageInfo(PageSide, PageSide, SKColorType.Rgba8888, SKAlphaType.Premul);
            return SKSurface.Create(card, budgeted: false, info) is { } surface ? new AtlasPage(surface) : null;
        }

        public void Draw(SKImage image, (int X, int Y) corner, int cell)
        {
            // Letting go of the last picture first spares the card a copy of the whole page.
            Image?.Dispose();
            Image = null;
            isChanged = true;

            var canvas = surface.Canvas;
            canvas.Save();
            canvas.ClipRect(SKRect.Create(corner.X, corner.Y, cell, cell));
            canvas.Clear(SKColors.Transparent);
            canvas.Restore();
            canvas.DrawImage(image, corner.X, corner.Y, Painter.Smooth, Copy);
        }

        public void Publish()
        {
            if (!isChanged)
                return;
            isChanged = false;
            Image = surface.Snapshot();
        }

        public void Dispose()
        {
            Image?.Dispose();
            Image = null;
            surface.Dispose();
        }
    }
}
