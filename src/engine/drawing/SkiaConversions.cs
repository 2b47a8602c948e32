using SkiaSharp;

namespace Tinsel.Engine;

/// <summary>The engine's values as Skia wants them.</summary>
static class SkiaConversions
{
    public static SKColor ToSkia(this Color color)
    {
        Color32 bytes = color;
        return new SKColor(bytes.R, bytes.G, bytes.B, bytes.A);
    }

    public static SKRect ToSkia(this Rect rect) => SKRect.Create(rect.X, rect.Y, rect.Width, rect.Height);

    public static SKMatrix ToSkia(this in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    /// <summary>The upright box around a transformed rectangle.</summary>
    public static SKRect Map(this in Matrix3x2 m, SKRect rect) =>
        new Rect(rect.Left, rect.Top, rect.Width, rect.Height).Transformed(m).ToSkia();
}
