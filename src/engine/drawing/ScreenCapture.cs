using System.IO;
using SkiaSharp;

namespace Tinsel.Engine;

/// <summary>Takes pictures of the stage as it now stands. It needs no window.</summary>
public static class ScreenCapture
{
    /// <summary>The stage at a multiple of its size.</summary>
    public static Texture Take(int scale = 1)
    {
        var area = SKRectI.Create(Display.Width * scale, Display.Height * scale);
        var cache = new SpriteCache(card: null);
        var picture = Texture.Painted(
            area.Width,
            area.Height,
            canvas => Compositor.DrawStage(canvas, area, cache),
            hasAlpha: false
        );
        cache.ReleaseAll();
        return picture;
    }

    /// <summary>Writes the stage as a PNG file. A relative name is taken to be in the data folder.</summary>
    public static void Save(string file, int scale = 1) =>
        SafeFile.Write(Path.Combine(Folders.Data, file), Take(scale).EncodePng());
}
