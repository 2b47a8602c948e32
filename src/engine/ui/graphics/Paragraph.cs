/*
 * Looks up a glyph for each letter, picks the lines that fit a width and turns them into text
 * blobs. A glyph shares its index with its letter, and lines and runs count by that index. Break
 * fills the lines that Height and Set read, so Set lays out whatever width was broken last.
 */
using System.Text;
using SkiaSharp;

namespace Tinsel.Engine;

/// <summary>A text broken into lines, measured at the font's design size with y running down.</summary>
sealed class Paragraph
{
    public const float LineHeight = Font.DesignSize * 1.2f;
    const float Ascent = Font.DesignSize * 0.95f;

    readonly List<StyledLetter> letters;
    readonly Glyph[] glyphs;
    readonly List<(int Start, int End, float Width)> lines = [];

    public Paragraph(List<StyledLetter> letters, Font font, bool bold)
    {
        this.letters = letters;
        // Control characters, newlines among them, take the glyph of a blank to keep both lists in
        // step; EndOfLine finds newlines by their letters.
        glyphs =
        [
            .. letters.Select(letter =>
                font.GlyphOf(Rune.IsControl(letter.Rune) ? ' ' : letter.Rune.Value, bold || letter.Bold)
            ),
        ];
        Break(float.PositiveInfinity);
        UnbrokenWidth = Width;
    }

    /// <summary>Letters of one font and colour that are drawn in one go.</summary>
    public readonly record struct Run(SKTextBlob Blob, Color? Color, int Start, float Left, float Right);

    public int LetterCount => letters.Count;

    public float UnbrokenWidth { get; }

    public float Width { get; private set; }

    public float Height => lines.Count * LineHeight;

    /// <summary>A word was too long for a line of its own.</summary>
    public bool SplitsAWord { get; private set; }

    public void Break(float width)
    {
        lines.Clear();
        (Width, SplitsAWord) = (0, false);
        // The start may equal the count, so an empty text still has one empty line, and "ab" with
        // a newline after it has two: (0, 2) and (3, 3).
        for (int start = 0, end; start <= letters.Count; )
        {
            end = EndOfLine(start, width);
            var lineWidth = glyphs[start..end].Sum(glyph => glyph.Advance);
            lines.Add((start, end, lineWidth));
            Width = Math.Max(Width, lineWidth);
            // The blank or newline at a break belongs to no line; a split word goes on at the same
            // letter.
            var atGap = end == letters.Count || Rune.IsWhiteSpace(letters[end].Rune);
            SplitsAWord |= !atGap;
            start = atGap ? end + 1 : end;
        }
    }

    /// <summary>Sets each line with the given fraction of its width left of x = 0.</summary>
    public List<Run> Set(float alignment, bool letterByLetter)
    {
        List<Run> runs = [];
        using var builder = new SKTextBlobBuilder();
        foreach (var (row, (start, end, width)) in lines.Index())
        {
            var pen = -width * alignment;
            for (int from = start, to; from < end; from = to)
            {
                for (to = from + 1; to < end && !letterByLetter && GoTogether(from, to); )
                    to++;
                var left = pen;
                var places = new float[to - from];
                for (var i = from; i < to; pen += glyphs[i++].Advance)
                    places[i - from] = pen;
                builder.AddHorizontalRun(
                    Array.ConvertAll(glyphs[from..to], glyph => glyph.Id),
                    glyphs[from].Face,
                    places,
                    row * LineHeight + Ascent
                );
                // Build empties the builder, so each run has a blob of its own, which the caller
                // must dispose.
                runs.Add(new(builder.Build()!, letters[from].Color, from, left, pen));
            }
        }
        return runs;
    }

    bool GoTogether(int a, int b) => glyphs[a].Face == glyphs[b].Face && letters[a].Color == letters[b].Color;

    int EndOfLine(int start, float width)
    {
        var (pen, lastGap) = (0f, -1);
        for (var i = start; i < letters.Count; i++)
        {
            if (letters[i].Rune.Value == '\n')
                return i;
            if (Rune.IsWhiteSpace(letters[i].Rune))
                lastGap = i;
            pen += glyphs[i].Advance;
            // The first letter stays however narrow the width, or Break would never move on. With
            // advances of 10 and a width of 40, "ab cd" reaches 50 at the d and goes back to the
            // gap at 2. A gap at the very start is passed over, as it would leave an empty line.
            if (pen > width + 0.01f && i > start)
                return lastGap > start ? lastGap : i;
        }
        return letters.Count;
    }
}
