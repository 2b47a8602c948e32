using System.Threading.Tasks;
using SkiaSharp;

namespace Tinsel.Engine;

/// <summary>A drawing at one scale. A large one is cut into tiles, of which only those near the view are painted.</summary>
sealed class Raster
{
    public const int LargestWhole = 512;
    const int TileSide = 256;

    readonly Artwork artwork;
    readonly SKMatrix toRaster;
    readonly SKRectI area;
    readonly int side;
    readonly Dictionary<int, Tile> tiles = [];

    /// <param name="scale">Raster pixels for each sheet pixel.</param>
    /// <param name="phase">Where in a pixel the pivot falls, so that scenery at rest meets the screen's pixels exactly.</param>
    public Raster(Artwork artwork, float scale, Vector2 phase)
    {
        this.artwork = artwork;
        Scale = scale;
        toRaster = SKMatrix.CreateScaleTranslation(scale, scale, phase.X, phase.Y);
        ToSheet = Matrix3x2.CreateTranslation(-phase) * Matrix3x2.CreateScale(1 / scale);
        area = SKRectI.Inflate(SKRectI.Ceiling(toRaster.MapRect(artwork.Box), outwards: true), 1, 1);
        side = Math.Max(area.Width, area.Height) <= LargestWhole ? LargestWhole : TileSide;
        Grid = new SKRectI(0, 0, (area.Width + side - 1) / side, (area.Height + side - 1) / side);
    }

    public float Scale { get; }

    public Matrix3x2 ToSheet { get; }

    /// <summary>The columns and rows of all tiles.</summary>
    public SKRectI Grid { get; }

    public bool IsTiled => side == TileSide;

    public bool IsEmpty => tiles.Count == 0;

    /// <summary>The columns and rows that a rectangle of sheet pixels touches.</summary>
    public SKRectI Touched(SKRect inSheet)
    {
        if (!IsTiled)
            return Grid;
        var box = toRaster.MapRect(inSheet);
        box.Intersect(area);
        box.Offset(-area.Left, -area.Top);
        var cells = new SKRect(box.Left / side, box.Top / side, box.Right / side, box.Bottom / side);
        return SKRectI.Intersect(SKRectI.Ceiling(cells, outwards: true), Grid);
    }

    public Tile TileAt(int column, int row) => tiles[Key(column, row)];

    /// <summary>Keeps these tiles alive, starts painting the missing ones, and tells whether all are ready.</summary>
    public bool Request(SKRectI cells, int frame)
    {
        var ready = true;
        for (var row = cells.Top; row < cells.Bottom; row++)
        for (var column = cells.Left; column < cells.Right; column++)
        {
            if (!tiles.TryGetValue(Key(column, row), out var tile))
            {
                var cell = SKRectI.Create(area.Left + column * side, area.Top + row * side, side, side);
                tiles[Key(column, row)] = tile = new Tile(artwork, toRaster, SKRectI.Intersect(cell, area));
            }
            tile.LastUsed = frame;
            ready &= tile.IsReady;
        }
        return ready;
    }

    public bool Has(SKRectI cells)
    {
        for (var row = cells.Top; row < cells.Bottom; row++)
        for (var column = cells.Left; column < cells.Right; column++)
            if (!tiles.TryGetValue(Key(column, row), out var tile) || !tile.IsReady)
                return false;
        return true;
    }

    public void ListPainting(SKRectI cells, List<Task> work)
    {
        for (var row = cells.Top; row < cells.Bottom; row++)
        for (var column = cells.Left; column < cells.Right; column++)
            work.Add(TileAt(column, row).Painting);
    }

    /// <summary>Frees the tiles last used before a frame, and gives the size of the rest in bytes.</summary>
    public long ReleaseBefore(int frame)
    {
        long kept = 0;
        foreach (var (key, tile) in tiles)
        {
            if (tile.LastUsed >= frame)
            {
                kept += tile.Bytes;
                continue;
            }
            tile.Release();
            tiles.Remove(key);
        }
        return kept;
    }

    int Key(int column, int row) => row * Grid.Width + column;
}
