using System.IO;
using SkiaSharp;

namespace Tinsel.Engine;

/// <summary>A family of letters, regular and bold; what it lacks is borrowed from the machine's fonts.</summary>
public sealed class Font : Asset
{
    readonly Dictionary<(int Letter, bool Bold), Glyph> glyphs = [];
    readonly SKFont regular;
    readonly SKFont bold;

    Font(string family)
    {
        Name = family;
        (regular, bold) = (Open($"{family}-Regular.ttf"), Open($"{family}-Bold.ttf"));
    }

    /// <summary>The font that comes with the game.</summary>
    public static Font Default => field ??= new("Comfortaa");

    /// <summary>Letters are measured at this size once, and scaled to any other.</summary>
    internal const float DesignSize = 64;

    internal Glyph GlyphOf(int letter, bool isBold)
    {
        if (glyphs.TryGetValue((letter, isBold), out var known))
            return known;
        var face = isBold ? bold : regular;
        if (!face.ContainsGlyph(letter) && SKFontManager.Default.MatchCharacter(letter) is { } borrowed)
            face = Sized(borrowed);
        var id = face.GetGlyph(letter);
        return glyphs[(letter, isBold)] = new(face, id, face.MeasureText([id]));
    }

    static SKFont Open(string file)
    {
        var typeface = SKTypeface.FromFile(Path.Combine(Folders.Assets, "fonts", file));
        if (typeface is null)
            Logbook.Error($"The font \"{file}\" is missing or damaged; the machine's own is used.");
        return Sized(typeface ?? SKTypeface.Default);
    }

    static SKFont Sized(SKTypeface typeface) =>
        new(typeface, DesignSize)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
        };
}

/// <summary>One letter's shape in one font, and how far it moves the pen.</summary>
readonly record struct Glyph(SKFont Face, ushort Id, float Advance);
