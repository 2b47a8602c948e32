/*
 * Lays out styled letters in a rectangle and draws them as text blobs, outlines first. Draw and
 * WantedSize go through Typeset, which takes the Paragraph read from the content and settles its
 * size and line breaks. The fields read and set cache the paragraph and the runs beside the inputs
 * they came from, so a changed property is noticed at the next use. An input added to the layout
 * must therefore join one of those tuples.
 */
using SkiaSharp;

namespace Tinsel.Engine;

/// <summary>The nine places in a rectangle, row by row.</summary>
public enum TextAlign
{
    UpperLeft,
    UpperCentre,
    UpperRight,
    MiddleLeft,
    MiddleCentre,
    MiddleRight,
    LowerLeft,
    LowerCentre,
    LowerRight,
}

/// <summary>Words in a rectangle.</summary>
public sealed class Text : Graphic
{
    static readonly SKPaint ink = new() { IsAntialias = true };
    static readonly SKPaint outline = new()
    {
        IsAntialias = true,
        IsStroke = true,
        StrokeJoin = SKStrokeJoin.Round,
    };

    readonly Dictionary<int, (Color Left, Color Right)> letterColors = [];

    [NotCopied]
    (Paragraph? Paragraph, (string, Font, bool, bool) Of) read;

    /// <summary>
    /// Typeset disposes these blobs when it replaces them, so runs must not be kept beyond the next
    /// layout.
    /// </summary>
    [NotCopied]
    (
        List<Paragraph.Run>? Runs,
        float Scale,
        float Height,
        (Paragraph, Vector2, float, float, TextAlign, bool, bool) Of
    ) set;

    public string Content { get; set; } = "";

    public Font Font
    {
        get => field ?? Font.Default;
        set;
    }

    public float FontSize { get; set; } = 14;

    public bool Bold { get; set; }

    public TextAlign Align { get; set; }

    /// <summary>Uses the largest size between the two limits at which the words fit the rectangle.</summary>
    public bool BestFit { get; set; }

    public float MinFontSize { get; set; } = 10;

    public float MaxFontSize { get; set; } = 40;

    /// <summary>Obeys bold and colour tags.</summary>
    public bool Rich { get; set; } = true;

    public bool Wraps { get; set; } = true;

    public Color OutlineColor { get; set; } = Color.Black;

    public float OutlineWidth { get; set; }

    /// <summary>Shades every letter from its left edge to its right.</summary>
    public (Color Left, Color Right)? Gradient { get; set; }

    /// <summary>Without tags, with blanks.</summary>
    public int LetterCount => Paragraph.LetterCount;

    /// <summary>The width of the longest unbroken line, and the height of the lines at the present width.</summary>
    public Vector2 WantedSize
    {
        get
        {
            // Fills set before it is read. At a FontSize of 14 the scale is 14 / 64, so an
            // unbroken width of 320 comes to 70.
            Typeset();
            return new Vector2(Paragraph.UnbrokenWidth, set.Height) * set.Scale;
        }
    }

    Paragraph Paragraph
    {
        get
        {
            var source = (Content ?? "", Font, Rich, Bold);
            if (read.Paragraph is null || read.Of != source)
                read = (new(RichText.Read(source.Item1, Rich), Font, Bold), source);
            return read.Paragraph;
        }
    }

    /// <summary>Gives one letter a shading of its own.</summary>
    public void SetLetterColors(int index, Color left, Color right) => letterColors[index] = (left, right);

    internal override void Draw(Painter painter, in Matrix3x2 toWorld, Color tint)
    {
        var runs = Typeset();
        var (area, place) = (Rect.Area, Align.Fraction);
        var top = new Vector2(
            area.X + area.Width * place.X,
            area.Top - (area.Height - set.Height * set.Scale) * (1 - place.Y)
        );
        // The paragraph's y runs down and the rectangle's up, hence the negative scale.
        var canvas = painter.Use(
            Matrix3x2.CreateScale(set.Scale, -set.Scale) * Matrix3x2.CreateTranslation(top) * toWorld
        );
        if (OutlineWidth > 0)
        {
            outline.Color = OutlineColor.WithAlpha(OutlineColor.A * tint.A).ToSkia();
            // Half of a stroke falls inside the letter, hence the doubling; the division undoes
            // the canvas's scale.
            outline.StrokeWidth = 2 * OutlineWidth / set.Scale;
            foreach (var run in runs)
                canvas.DrawText(run.Blob, 0, 0, outline);
        }
        foreach (var run in runs)
        {
            ink.Color = (run.Color is { } own ? own.WithAlpha(own.A * tint.A) : tint).ToSkia();
            // Under a shader just the alpha of the ink's colour counts, so the tint goes in
            // opaque, or its alpha would apply twice. A null has to be set too, to clear the last
            // shader from the shared ink.
            using var shading = ink.Shader = ShadingOf(run, tint.WithAlpha(1));
            canvas.DrawText(run.Blob, 0, 0, ink);
        }
    }

    SKShader? ShadingOf(Paragraph.Run run, Color tint) =>
        (letterColors.TryGetValue(run.Start, out var own) ? own : Gradient) is var (left, right)
            ? SKShader.CreateLinearGradient(
                new(run.Left, 0),
                new(run.Right, 0),
                [(left * tint).ToSkia(), (right * tint).ToSkia()],
                SKShaderTileMode.Clamp
            )
            : null;

    List<Paragraph.Run> Typeset()
    {
        var (paragraph, room, shaded) = (Paragraph, Rect.Size, Gradient is not null || letterColors.Count > 0);
        var (least, size) = BestFit ? (MinFontSize, MaxFontSize) : (FontSize, FontSize);
        var wanted = (paragraph, room, least, size, Align, Wraps, shaded);
        if (set.Runs is not null && set.Of == wanted)
            return set.Runs;

        // Fits also breaks the lines for the size it tries, so it must stand first in the
        // condition and run at the final size too. From 40 the sizes go 38, 36.1 and on down to
        // the least, which is used even if the words do not fit.
        while (!Fits(paragraph, room / size * Font.DesignSize) && size > least)
            size = Math.Max(least, size * 0.95f);
        set.Runs?.ForEach(run => run.Blob.Dispose());
        set = (paragraph.Set(Align.Fraction.X, shaded), size / Font.DesignSize, paragraph.Height, wanted);
        return set.Runs;
    }

    bool Fits(Paragraph paragraph, Vector2 room)
    {
        paragraph.Break(Wraps ? room.X : float.PositiveInfinity);
        return !paragraph.SplitsAWord && paragraph.Width <= room.X + 0.01f && paragraph.Height <= room.Y;
    }
}

/// <summary>Alignments as numbers.</summary>
public static class TextAligns
{
    /// <summary>
    /// Counts on the order of the enum: LowerCentre is 7, in column 1 and row 2, which gives (0.5,
    /// 0).
    /// </summary>
    extension(TextAlign align)
    {
        /// <summary>The place as a fraction of a rectangle, from its lower left corner.</summary>
        public Vector2 Fraction => new((int)align % 3 / 2f, 1 - (int)align / 3 / 2f);
    }
}
