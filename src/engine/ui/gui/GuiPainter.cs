using SkiaSharp;

namespace Tinsel.Engine;

/// <summary>Draws the last pass of code-drawn controls over a finished frame, and keeps their set text for reuse.</summary>
static class GuiPainter
{
    static readonly SKPaint fill = new();
    static readonly SKPaint ink = new() { IsAntialias = true };
    static readonly Dictionary<TextKey, SetText> texts = [];
    static readonly List<TextKey> stale = [];
    static long frame;

    public static void Draw(SKCanvas canvas, SKRect area)
    {
        var items = Gui.Items;
        if (items.Count == 0 && texts.Count == 0)
            return;
        frame++;
        var scale = area.Height / Display.Height;
        var toPixels = SKMatrix.CreateScaleTranslation(scale, scale, area.Left, area.Top);
        foreach (var item in items)
        {
            canvas.Save();
            canvas.SetMatrix(toPixels);
            // Like the clip of a scroll view, a control's edge cuts what does not fit in it.
            canvas.ClipRect(item.Clip.ToSkia());
            canvas.ClipRect(item.Area.ToSkia());
            if (item.Back.A > 0)
            {
                fill.Color = item.Back.ToSkia();
                canvas.DrawRect(item.Area.ToSkia(), fill);
            }
            if (item.Text is { } text)
                DrawText(canvas, toPixels, item.Area, text, item.Style);
            canvas.Restore();
        }
        Forget();
    }

    static void DrawText(SKCanvas canvas, SKMatrix toPixels, Rect area, string text, GuiStyle style)
    {
        var pad = style.Padding;
        var room = new Vector2(Math.Max(0, area.Width - 2 * pad), Math.Max(0, area.Height - 2 * pad));
        var key = new TextKey(text, style.FontSize, style.WordWrap ? room.X : -1, style.Align, style.Rich, style.Bold);
        if (!texts.TryGetValue(key, out var set))
            texts[key] = set = Typeset(key);
        set.Used = frame;

        var scale = style.FontSize / Font.DesignSize;
        var place = style.Align.Fraction;
        var left = area.X + pad + room.X * place.X;
        var top = area.Y + pad + (room.Y - set.Height * scale) * (1 - place.Y);
        canvas.SetMatrix(toPixels.PreConcat(SKMatrix.CreateScaleTranslation(scale, scale, left, top)));
        foreach (var run in set.Runs)
        {
            ink.Color = (run.Color ?? style.TextColor).ToSkia();
            canvas.DrawText(run.Blob, 0, 0, ink);
        }
    }

    static SetText Typeset(TextKey key)
    {
        var paragraph = new Paragraph(RichText.Read(key.Text, key.Rich), Font.Default, key.Bold);
        paragraph.Break(key.Width < 0 ? float.PositiveInfinity : key.Width / key.Size * Font.DesignSize);
        return new(paragraph.Set(key.Align.Fraction.X, letterByLetter: false), paragraph.Height);
    }

    // Texts that a pass no longer draws let go of their blobs.
    static void Forget()
    {
        foreach (var (key, set) in texts)
            if (set.Used < frame - 1)
                stale.Add(key);
        foreach (var key in stale)
        {
            texts.Remove(key, out var gone);
            gone!.Runs.ForEach(run => run.Blob.Dispose());
        }
        stale.Clear();
    }

    /// <summary>What a text's setting depends on.</summary>
    readonly record struct TextKey(string Text, float Size, float Width, TextAlign Align, bool Rich, bool Bold);

    /// <summary>A text broken into lines and made into blobs, with the last frame that drew it.</summary>
    sealed class SetText(List<Paragraph.Run> runs, float height)
    {
        public List<Paragraph.Run> Runs { get; } = runs;
        public float Height { get; } = height;
        public long Used { get; set; }
    }
}
