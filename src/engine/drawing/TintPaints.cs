using SkiaSharp;

namespace Tinsel.Engine;

/// <summary>Paints that multiply a picture by a colour, kept so that a steady frame makes none.</summary>
static class TintPaints
{
    /// <summary>Enough for a garland whose lamps fade through all their shades.</summary>
    const int MostKept = 2048;

    static readonly Dictionary<SKColor, SKPaint> paints = [];

    /// <summary>The paint is shared, and holds this alpha only until the next call.</summary>
    public static SKPaint For(SKColor tint)
    {
        var hue = tint.WithAlpha(255);
        if (!paints.TryGetValue(hue, out var paint))
        {
            if (paints.Count == MostKept)
                Forget();
            using var filter = hue == SKColors.White ? null : SKColorFilter.CreateBlendMode(hue, SKBlendMode.Modulate);
            paints[hue] = paint = new SKPaint { ColorFilter = filter };
        }
        paint.Color = SKColors.White.WithAlpha(tint.Alpha);
        return paint;
    }

    static void Forget()
    {
        foreach (var paint in paints.Values)
            paint.Dispose();
        paints.Clear();
    }
}
