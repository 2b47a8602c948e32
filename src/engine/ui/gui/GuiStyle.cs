namespace Tinsel.Engine;

/// <summary>How a code-drawn control looks: its letters, their colour and what lies behind them.</summary>
public sealed class GuiStyle
{
    public GuiStyle() { }

    /// <summary>A copy to change without changing the skin.</summary>
    public GuiStyle(GuiStyle other)
    {
        (FontSize, TextColor, Bold, Align, WordWrap, Rich, Padding) = (
            other.FontSize,
            other.TextColor,
            other.Bold,
            other.Align,
            other.WordWrap,
            other.Rich,
            other.Padding
        );
        (Background, HeldBackground, OnBackground) = (other.Background, other.HeldBackground, other.OnBackground);
    }

    /// <summary>In display pixels.</summary>
    public float FontSize { get; set; } = 14;

    public Color TextColor { get; set; } = Color.White;

    public bool Bold { get; set; }

    public TextAlign Align { get; set; } = TextAlign.UpperLeft;

    public bool WordWrap { get; set; }

    /// <summary>Obeys bold and colour tags.</summary>
    public bool Rich { get; set; } = true;

    /// <summary>Between the edge and the letters, on every side.</summary>
    public float Padding { get; set; } = 3;

    /// <summary>Nothing is drawn behind a style whose background is clear.</summary>
    public Color Background { get; set; } = Color.Clear;

    /// <summary>Behind a control while the pointer holds it.</summary>
    public Color HeldBackground { get; set; } = Color.Clear;

    /// <summary>Behind a toggle while it is on.</summary>
    public Color OnBackground { get; set; } = Color.Clear;

    /// <summary>From one line of text to the next.</summary>
    public float LineHeight => FontSize / Font.DesignSize * Paragraph.LineHeight;

    /// <summary>The room that a text takes in this style, padding included; a wrapping style breaks it to fit a width.</summary>
    public Vector2 CalcSize(string text, float width = float.PositiveInfinity)
    {
        var scale = FontSize / Font.DesignSize;
        var paragraph = new Paragraph(RichText.Read(text, Rich), Font.Default, Bold);
        if (WordWrap)
            paragraph.Break(Math.Max(0, width - 2 * Padding) / scale);
        return new Vector2(paragraph.Width, paragraph.Height) * scale + new Vector2(2 * Padding);
    }
}

/// <summary>The styles that code-drawn controls take when they are given none.</summary>
public sealed class GuiSkin
{
    static readonly Color Face = new(0.22f, 0.22f, 0.24f, 0.85f);
    static readonly Color Held = new(0.42f, 0.42f, 0.46f, 0.95f);
    static readonly Color Lit = new(0.2f, 0.45f, 0.3f, 0.9f);
    static readonly Color Track = new(0.1f, 0.1f, 0.1f, 0.6f);

    // A thumb is light, so that it stands out on its dark track over any scene.
    static readonly Color Thumb = new(0.86f, 0.88f, 0.9f, 0.95f);
    static readonly Color ThumbHeld = new(1, 1, 1);

    public GuiStyle Label { get; set; } = new() { WordWrap = true };

    public GuiStyle Button { get; set; } =
        new()
        {
            Align = TextAlign.MiddleCentre,
            Background = Face,
            HeldBackground = Held,
            OnBackground = Lit,
        };

    public GuiStyle Box { get; set; } = new() { Align = TextAlign.UpperCentre, Background = Track };

    public GuiStyle HorizontalSlider { get; set; } = new() { Background = Track };

    public GuiStyle HorizontalSliderThumb { get; set; } = new() { Background = Thumb, HeldBackground = ThumbHeld };

    public GuiStyle HorizontalScrollbar { get; set; } = new() { Background = Track };

    public GuiStyle HorizontalScrollbarThumb { get; set; } = new() { Background = Thumb, HeldBackground = ThumbHeld };

    public GuiStyle VerticalScrollbar { get; set; } = new() { Background = Track };

    public GuiStyle VerticalScrollbarThumb { get; set; } = new() { Background = Thumb, HeldBackground = ThumbHeld };

    /// <summary>The thickness of a scroll bar, and the width of a slider's thumb.</summary>
    public float BarWidth { get; set; } = 16;
}
