namespace Tinsel.Engine;

// A window on a larger area, with a bar along each side that the area overhangs.
public static partial class Gui
{
    /// <summary>
    /// Opens a window at <paramref name="position"/> on an area of <paramref name="content"/>'s size, scrolled by
    /// <paramref name="scroll"/>; the controls until <see cref="EndScrollView"/> are placed in that area and cut to
    /// the window. Gives the scroll after this frame's dragging of the bars, kept within the area's ends.
    /// </summary>
    public static Vector2 BeginScrollView(Rect position, Vector2 scroll, Rect content)
    {
        var area = Place(position);
        var bar = Skin.BarWidth;
        var wide = content.Width > area.Width;
        var tall = content.Height > area.Height - (wide ? bar : 0);
        wide = content.Width > area.Width - (tall ? bar : 0);
        var window = new Rect(area.X, area.Y, area.Width - (tall ? bar : 0), area.Height - (wide ? bar : 0));
        var overhang = Vector2.Max(default, content.Size - window.Size);

        if (tall)
            scroll.Y = Bar(new(window.Right, area.Y, bar, window.Height), scroll.Y, window.Height, content.Height, 1);
        if (wide)
            scroll.X = Bar(new(area.X, window.Top, window.Width, bar), scroll.X, window.Width, content.Width, 0);
        scroll = Vector2.Clamp(scroll, default, overhang);

        clips.Push((clip, shift));
        clip = Cut(clip, window);
        shift = window.Min - scroll - content.Min;
        return scroll;
    }

    public static void EndScrollView()
    {
        if (clips.TryPop(out var outer))
            (clip, shift) = outer;
    }

    /// <summary>A scroll bar along one axis; its thumb is as long as the share of the content that is seen.</summary>
    static float Bar(Rect track, float scroll, float seen, float whole, int axis)
    {
        var (area, held, _) = Press(track with { X = track.X - shift.X, Y = track.Y - shift.Y });
        var length = axis == 1 ? area.Height : area.Width;
        var thumb = Math.Max(Skin.BarWidth, length * seen / whole);
        var room = Math.Max(1, length - thumb);
        if (held)
        {
            var at = (axis == 1 ? pointer.Point.Y - area.Y : pointer.Point.X - area.X) - thumb / 2;
            scroll = Maths.Clamp01(at / room) * (whole - seen);
        }
        var start = Maths.Clamp01(scroll / (whole - seen)) * room;
        var knob =
            axis == 1
                ? new Rect(area.X, area.Y + start, area.Width, thumb)
                : new Rect(area.X + start, area.Y, thumb, area.Height);
        Draw(area, null, axis == 1 ? Skin.VerticalScrollbar : Skin.HorizontalScrollbar, false, false);
        Draw(knob, null, axis == 1 ? Skin.VerticalScrollbarThumb : Skin.HorizontalScrollbarThumb, held, false);
        return scroll;
    }

    static Rect Cut(Rect a, Rect b)
    {
        var (min, max) = (Vector2.Max(a.Min, b.Min), Vector2.Min(a.Max, b.Max));
        return Rect.Between(min, Vector2.Max(min, max));
    }
}
