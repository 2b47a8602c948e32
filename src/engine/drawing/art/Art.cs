using System.IO;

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

    static string? SheetOf(string sprite) => sprite.LastIndexOf('/') is > 0 and var slash ? sprite[..slash] : null;

    static Sprite[] Read(string sheet)
    {
        var path = Path.Combine(Folders.Assets, "art", sheet + SheetFile.Extension);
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
