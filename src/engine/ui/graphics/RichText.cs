/*
 * Splits a text at its tags and walks the pieces with a count of open bold tags and a stack of
 * colours, so that each letter gets the style in force where it stands.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Tinsel.Engine;

/// <summary>One letter of a text, with the style that the tags around it give.</summary>
readonly record struct StyledLetter(Rune Rune, bool Bold, Color? Color);

/// <summary>Reads the bold and colour tags of a text; any other tag stands as written.</summary>
static partial class RichText
{
    static readonly Dictionary<string, int> namedColours = new(StringComparer.OrdinalIgnoreCase)
    {
        ["black"] = 0x000000,
        ["white"] = 0xFFFFFF,
        ["grey"] = 0x808080,
        ["red"] = 0xFF0000,
        ["orange"] = 0xFFA500,
        ["yellow"] = 0xFFFF00,
        ["green"] = 0x008000,
        ["blue"] = 0x0000FF,
    };

    /// <summary>
    /// The outer group makes Split keep the tags among the pieces; two adjacent tags have an empty
    /// piece between them, so tags stay at the odd places.
    /// </summary>
    [GeneratedRegex("""(</?b>|</color>|<color="?#?\w+"?>)""")]
    private static partial Regex Tag { get; }

    public static List<StyledLetter> Read(string text, bool withTags)
    {
        List<StyledLetter> letters = [];
        // An unreadable colour is pushed as null, so that its closing tag does not pop the colour
        // outside it.
        Stack<Color?> colours = [];
        // A count, so that bold within bold lasts until the outer tag closes; stray closing tags
        // stop at zero.
        var boldness = 0;
        // Words and tags come in turns.
        var pieces = withTags ? Tag.Split(text) : [text];
        for (var i = 0; i < pieces.Length; i++)
        {
            if (i % 2 == 0)
                letters.AddRange(
                    pieces[i]
                        .EnumerateRunes()
                        .Select(rune => new StyledLetter(rune, boldness > 0, colours.FirstOrDefault()))
                );
            else if (pieces[i] is "<b>" or "</b>")
                boldness = Math.Max(0, boldness + (pieces[i] == "<b>" ? 1 : -1));
            else if (pieces[i] == "</color>")
                colours.TryPop(out _);
            else
                colours.Push(ColourOf(pieces[i]["<color=".Length..^1].Trim('"', '#')));
        }
        return letters;
    }

    static Color? ColourOf(string name)
    {
        if (namedColours.TryGetValue(name, out var rgb))
            return Color.Hex(rgb);
        // Six digits are padded with FF and come out opaque; "FF800080" gives FF8000 with an alpha
        // of 128 / 255, about 0.5.
        if (
            name.Length is not (6 or 8)
            || !uint.TryParse(name.PadRight(8, 'F'), NumberStyles.HexNumber, null, out var rgba)
        )
            return null;
        return Color.Hex((int)(rgba >> 8), (rgba & 255) / 255f);
    }
}
