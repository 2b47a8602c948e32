using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tinsel.Engine;

/// <summary>Finds the painted part of a premultiplied bitmap. The art compiler shares this file.</summary>
static class Coverage
{
    /// <summary>Rounding leaves translucent paint over solid paint a step or two short of 255.</summary>
    const uint FullAlpha = 0xFD000000;

    /// <summary>The box around all paint, and whether everything in that box is opaque.</summary>
    public static (SKRectI Box, bool IsOpaque) Measure(SKBitmap bitmap)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var (width, height) = (bitmap.Width, bitmap.Height);
        var box = new SKRectI(width, height, 0, 0);
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            if (row.IndexOfAnyExcept(0u) is not (>= 0 and var first))
                continue;
            var last = row.LastIndexOfAnyExcept(0u);
            box = new SKRectI(Math.Min(box.Left, first), Math.Min(box.Top, y), Math.Max(box.Right, last + 1), y + 1);
        }
        if (box.Bottom == 0)
            return (SKRectI.Empty, false);

        for (var y = box.Top; y < box.Bottom; y++)
            if (pixels.Slice(y * width + box.Left, box.Width).ContainsAnyExceptInRange(FullAlpha, uint.MaxValue))
                return (box, false);
        return (box, true);
    }
}
