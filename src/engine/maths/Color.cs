namespace Tinsel.Engine;

/// <summary>A colour with straight alpha, each channel 0..1.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>From 0xRRGGBB, as the palette writes it.</summary>
    public static Color Hex(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Blends with <paramref name="t"/> held to 0..1.</summary>
    public static Color Lerp(Color from, Color to, float t) => t >= 1 ? to : from + (to - from) * Maths.Clamp01(t);

    public static Color operator +(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);

    public static Color operator -(Color a, Color b) => new(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color operator *(Color c, float k) => new(c.R * k, c.G * k, c.B * k, c.A * k);
}

/// <summary>A colour as the four bytes of a pixel, with straight alpha.</summary>
public record struct Color32(byte R, byte G, byte B, byte A = 255)
{
    public static implicit operator Color(Color32 c) => new(c.R / 255f, c.G / 255f, c.B / 255f, c.A / 255f);

    public static implicit operator Color32(Color c) => new(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));

    static byte Byte(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);
}
