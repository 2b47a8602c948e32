/*
 * Converts colours between channels, hex text and hue, saturation and brightness. The three
 * setters read two of the components from the colour, take the third from the caller and rebuild
 * the result in FromHsv. GetHue and GetSaturation both rest on GetBrightness, the largest channel,
 * and on Chroma, the spread between the largest and smallest.
 */
namespace Scripts_Halvern.Extenders;

/// <summary>Colours to and from hex text and hue, saturation and brightness, each 0..1.</summary>
public static class ColorExtender
{
    public static readonly Color Orange = FromHex("FFBE5A00");
    public static readonly Color Brown = FromHex("8C5028FF");
    public static readonly Color Violet = FromHex("DC50D2FF");

    public static float GetBrightness(this Color color) => MathF.Max(color.R, MathF.Max(color.G, color.B));

    public static float GetSaturation(this Color color) =>
        color.GetBrightness() > 0 ? Chroma(color) / color.GetBrightness() : 0;

    /// <summary>
    /// Each branch measures the hue in sixths of the circle, from red at 0 through green at 2 to
    /// blue at 4. Grey has no hue and gets 0, which also avoids dividing by zero. Magenta (1, 0, 1)
    /// takes the red branch, gives -1, and wraps from -1/6 to 5/6.
    /// </summary>
    public static float GetHue(this Color color)
    {
        var (top, chroma) = (color.GetBrightness(), Chroma(color));
        var sixths =
            chroma == 0 ? 0
            : top == color.R ? (color.G - color.B) / chroma
            : top == color.G ? 2 + (color.B - color.R) / chroma
            : 4 + (color.R - color.G) / chroma;
        return Maths.Wrap(sixths / 6, 1);
    }

    public static Color SetBrightness(this Color color, float toValue) =>
        FromHsv(color.GetHue(), color.GetSaturation(), toValue);

    public static Color SetHue(this Color color, float toValue) =>
        FromHsv(toValue, color.GetSaturation(), color.GetBrightness());

    /// <summary>
    /// A grey has hue 0, so raising its saturation turns it red.
    /// </summary>
    public static Color SetSaturation(this Color color, float toValue) =>
        FromHsv(color.GetHue(), toValue, color.GetBrightness());

    public static Color SetTransparency(this Color color, float toValue) => color.WithAlpha(toValue);

    /// <summary>RRGGBB or RRGGBBAA, with or without "#" or "0x".</summary>
    public static Color FromHex(string hex)
    {
        var digits = hex.Replace("0x", "").Replace("#", "");
        // Six digits get full alpha: "#8C5028" becomes 140, 80, 40, 255. Fewer than six make the
        // range throw.
        var bytes = Convert.FromHexString(digits.Length == 8 ? digits : digits[..6] + "FF");
        return new Color32(bytes[0], bytes[1], bytes[2], bytes[3]);
    }

    public static string ToHex(this Color color)
    {
        Color32 bytes = color;
        return Convert.ToHexString([bytes.R, bytes.G, bytes.B]);
    }

    /// <summary>
    /// Excluding every standard colour leaves nothing to pick from, and the pick then throws.
    /// </summary>
    public static Color GetRandomColorFromStandartsExcept(params Color[] exceptionList)
    {
        Color[] standards =
        [
            Color.Black,
            new(0, 0, 1),
            Color.Clear,
            new(0, 1, 1),
            new(0.5f, 0.5f, 0.5f),
            new(1, 0, 1),
            new(1, 0, 0),
            Color.White,
            Color.Hex(0xFFEB04),
            Orange,
        ];
        return standards.Except(exceptionList).GetRandomItem();
    }

    static float Chroma(Color color) => color.GetBrightness() - MathF.Min(color.R, MathF.Min(color.G, color.B));

    static Color FromHsv(float hue, float saturation, float value)
    {
        float Channel(float offset)
        {
            var k = Maths.Wrap(offset + hue * 6, 6);
            return value * (1 - saturation * Maths.Clamp01(MathF.Min(k, 4 - k)));
        }
        return new(Channel(5), Channel(3), Channel(1));
    }
}
