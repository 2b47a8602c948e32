namespace Tinsel.Engine;

/// <summary>
/// Controls that components draw by code in their <c>OnGui</c>, once a frame, over every canvas. Rectangles are in
/// display pixels from the top left. A press that a control takes is hidden from the rest of the frame, the canvases
/// and colliders included, and the controls answer even while <see cref="UiEvents.Enabled"/> is off.
/// </summary>
public static partial class Gui
{
    static readonly List<GuiItem> items = [];
    static readonly Stack<(Rect Clip, Vector2 Shift)> clips = [];
    static Rect clip;
    static Vector2 shift;
    static int nextId;

    // The control that took the press, by its place in the pass; the press stays hidden from the rest until it ends.
    static int heldId = -1;
    static bool pressTaken;
    static (Vector2 Point, bool Down, bool Held, bool Up) pointer;

    /// <summary>What controls look like when they are given no style; change it, or copy its styles.</summary>
    public static GuiSkin Skin { get; set; } = new();

    /// <summary>The texts drawn in the last pass, with where they stand.</summary>
    internal static IEnumerable<(Rect Area, string Text)> Shown =>
        items.Where(item => item.Text is not null).Select(item => (item.Area, item.Text!));

    internal static List<GuiItem> Items => items;

    /// <summary>Where the pointer is, in the controls' coordinates, whether or not a control took the press.</summary>
    public static Vector2 PointerPosition => pointer.Point;

    /// <summary>Runs every component's controls; a frame in which nobody draws any does nothing.</summary>
    internal static void Run()
    {
        if (FrameCalls.Gui.IsEmpty && items.Count == 0 && !pressTaken)
            return;
        items.Clear();
        clips.Clear();
        (clip, shift, nextId) = (new(0, 0, Display.Width, Display.Height), default, 0);
        pointer = (
            new(Pointer.Position.X, Display.Height - Pointer.Position.Y),
            Pointer.WentDown,
            Pointer.IsHeld,
            Pointer.WentUp
        );
        FrameCalls.Gui.Run();
        if (!pressTaken)
            return;
        Pointer.HidePress();
        if (!pointer.Held)
            (pressTaken, heldId) = (false, -1);
    }

    /// <summary>Text in a rectangle.</summary>
    public static void Label(Rect position, string text, GuiStyle? style = null) =>
        Draw(Place(position), text, style ?? Skin.Label, held: false, on: false);

    /// <summary>A rectangle of a style's background, with text.</summary>
    public static void Box(Rect position, string text, GuiStyle? style = null) =>
        Draw(Place(position), text, style ?? Skin.Box, held: false, on: false);

    /// <summary>True in the frame in which a press that began on it ends on it.</summary>
    public static bool Button(Rect position, string text, GuiStyle? style = null)
    {
        var (area, held, clicked) = Press(position);
        Draw(area, text, style ?? Skin.Button, held, on: false);
        return clicked;
    }

    /// <summary>A button that stays in or out; gives the value after this frame's click.</summary>
    public static bool Toggle(Rect position, bool value, string text, GuiStyle? style = null)
    {
        var (area, held, clicked) = Press(position);
        value ^= clicked;
        Draw(area, text, style ?? Skin.Button, held, value);
        return value;
    }

    /// <summary>A thumb on a track that follows the pointer while held; gives the value after this frame.</summary>
    public static float HorizontalSlider(
        Rect position,
        float value,
        float left,
        float right,
        GuiStyle? slider = null,
        GuiStyle? thumb = null
    )
    {
        var (area, held, _) = Press(position);
        var thumbWidth = Math.Min(Skin.BarWidth, area.Width);
        if (held && area.Width > thumbWidth)
        {
            var share = Maths.Clamp01((pointer.Point.X - area.X - thumbWidth / 2) / (area.Width - thumbWidth));
            value = left + (right - left) * share;
        }
        Draw(area, null, slider ?? Skin.HorizontalSlider, false, false);
        var along = right == left ? 0 : Maths.Clamp01((value - left) / (right - left));
        var knob = new Rect(area.X + (area.Width - thumbWidth) * along, area.Y, thumbWidth, area.Height);
        Draw(knob, null, thumb ?? Skin.HorizontalSliderThumb, held, false);
        return value;
    }

    /// <summary>Takes a press that went down in the rectangle, and tells whether it is held and whether it ended there.</summary>
    static (Rect Area, bool Held, bool Clicked) Press(Rect position)
    {
        var (id, area) = (nextId++, Place(position));
        var inside = area.Contains(pointer.Point) && clip.Contains(pointer.Point);
        if (pointer.Down && !pressTaken && inside)
            (heldId, pressTaken) = (id, true);
        var mine = heldId == id && pressTaken;
        return (area, mine && pointer.Held, mine && pointer.Up && inside);
    }

    /// <summary>From the caller's rectangle to the display's, inside the scroll views that are open.</summary>
    static Rect Place(Rect position) => position with { X = position.X + shift.X, Y = position.Y + shift.Y };

    static void Draw(Rect area, string? text, GuiStyle style, bool held, bool on)
    {
        var back =
            held && style.HeldBackground.A > 0 ? style.HeldBackground
            : on && style.OnBackground.A > 0 ? style.OnBackground
            : style.Background;
        if (Overlaps(area, clip))
            items.Add(new(area, clip, back, string.IsNullOrEmpty(text) ? null : text, style));
    }

    static bool Overlaps(Rect a, Rect b) => a.X < b.Right && b.X < a.Right && a.Y < b.Top && b.Y < a.Top;
}

/// <summary>One thing that the last pass drew: a background, text, or both, cut to a clip.</summary>
internal readonly record struct GuiItem(Rect Area, Rect Clip, Color Back, string? Text, GuiStyle Style)
{
    /// <summary>Where the letters stand, set as the painter sets them; they may overhang the area, which cuts them.</summary>
    public Rect TextArea
    {
        get
        {
            var pad = Style.Padding;
            var letters = Style.CalcSize(Text ?? "", Area.Width) - new Vector2(2 * pad);
            var room = Vector2.Max(default, Area.Size - new Vector2(2 * pad));
            var place = Style.Align.Fraction;
            return new(
                Area.X + pad + (room.X - letters.X) * place.X,
                Area.Y + pad + (room.Y - letters.Y) * (1 - place.Y),
                letters.X,
                letters.Y
            );
        }
    }
}
