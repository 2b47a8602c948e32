using System.IO;
using System.Threading.Tasks;
using SkiaSharp;

namespace Tinsel.Engine;

/// <summary>The sprites of the sheets in assets/art, named "sheet/id".</summary>
public static class Art
{
    static readonly Dictionary<string, Sprite[]> sheets = new(StringComparer.OrdinalIgnoreCase);
    static readonly Dictionary<string, Sprite> sprites = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>The named sprite. A missing one is logged and stands in as a sprite that shows nothing.</summary>
    public static Sprite Sprite(string name)
    {
        if (Find(name) is { } sprite)
            return sprite;

        // A whole sheet's loss has been told once already.
        if (SheetOf(name) is not { } sheet || Sheet(sheet).Count > 0)
            Logbook.Error($"There is no sprite \"{name}\".");
        return new Sprite(name, artwork: null);
    }

    public static Sprite? Find(string name)
    {
        if (!sprites.ContainsKey(name) && SheetOf(name) is { } sheet)
            Sheet(sheet);
        return sprites.GetValueOrDefault(name);
    }

    /// <summary>Every sprite of a sheet, in the sheet's order; none, after a line in the log, when it is missing.</summary>
    public static IReadOnlyList<Sprite> Sheet(string name)
    {
        if (sheets.TryGetValue(name, out var sheet))
            return sheet;
        sheets[name] = sheet = Read(name);
        foreach (var sprite in sheet)
            sprites[$"{name}/{sprite.Name}"] = sprite;
        return sheet;
    }

    /// <summary>
    /// The named sprite painted alone to fill a picture of this size, or null when it cannot be read. Any thread may
    /// call it: it reads its own copy of the drawing and touches nothing that the frames use.
    /// </summary>
    /// <remarks>It is how a window shows its first picture while the game is still starting.</remarks>
    public static SKImage? PaintAlone(string name, SKSizeI size)
    {
        if (SheetOf(name) is not { } sheet || size.Width <= 0 || size.Height <= 0)
            return null;
        var path = PathOf(sheet);
        var id = name[(sheet.Length + 1)..];
        List<SheetEntry> index;
        try
        {
            index = SheetFile.ReadIndex(path);
        }
        catch (Exception error) when (error is IOException or FormatException or UnauthorizedAccessException)
        {
            return null;
        }
        if (index.Find(entry => string.Equals(entry.Id, id, StringComparison.OrdinalIgnoreCase)) is not { } found)
            return null;

        var artwork = new Artwork(path, found);
        var box = artwork.Box;
        var scale = Math.Min(size.Width / box.Width, size.Height / box.Height);
        using var pixels = new SKBitmap(
            new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul)
        );
        pixels.Erase(SKColors.Black);

        // A screenful of drawing takes a while on one core, so bands of it are painted side by side.
        const int Bands = 4;
        var rows = (size.Height + Bands - 1) / Bands;
        Parallel.For(
            0,
            Bands,
            band =>
            {
                var top = band * rows;
                var height = Math.Min(rows, size.Height - top);
                if (height <= 0)
                    return;
                var info = new SKImageInfo(size.Width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
                using var surface = SKSurface.Create(info, pixels.GetPixels() + top * pixels.RowBytes, pixels.RowBytes);
                var canvas = surface.Canvas;
                canvas.Translate((size.Width - box.Width * scale) / 2, (size.Height - box.Height * scale) / 2 - top);
                canvas.Scale(scale);
                canvas.Translate(-box.Left, -box.Top);
                artwork.Paint(canvas);
            }
        );
        return SKImage.FromPixelCopy(pixels.PeekPixels());
    }

    static string? SheetOf(string sprite) => sprite.LastIndexOf('/') is > 0 and var slash ? sprite[..slash] : null;

    static string PathOf(string sheet) => Path.Combine(Folders.Assets, "art", sheet + SheetFile.Extension);

    static Sprite[] Read(string sheet)
    {
        var path = PathOf(sheet);
        try
        {
            return [.. SheetFile.ReadIndex(path).Select(entry => new Sprite(entry.Id, new Artwork(path, entry)))];
        }
        catch (Exception error) when (error is IOException or FormatException or UnauthorizedAccessException)
        {
            Logbook.Error($"The art sheet \"{sheet}\" cannot be read: {error.Message}");
            return [];
        }
    }
}
