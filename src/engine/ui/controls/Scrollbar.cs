namespace Tinsel.Engine;

/// <summary>A bar beside a scroll view whose handle shows, and drags, the part of the content in sight; unseen while all of it is.</summary>
public sealed class Scrollbar : UiElement, IPressListener, IDragListener
{
    /// <summary>The view that it shows and moves.</summary>
    public ScrollView? View { get; set; }

    /// <summary>Up and down, with 1 at the top; otherwise left to right.</summary>
    public bool Vertical { get; set; } = true;

    /// <summary>Moves within the bar's own rectangle; its length is the share of the content that is seen.</summary>
    public UiRect? Handle { get; set; }

    /// <summary>Whether the content overhangs the view along the bar, so that the bar shows.</summary>
    public bool IsNeeded { get; private set; }

    [NotCopied]
    (float From, float Position)? grip;

    int Axis => Vertical ? 1 : 0;

    float Seen =>
        View is { Content: { } content } view ? Math.Min(1, view.Viewport.Size[Axis] / content.Size[Axis]) : 1;

    float Position
    {
        get =>
            View is null ? 0
            : Vertical ? View.VerticalPosition
            : View.HorizontalPosition;
        set
        {
            if (View is null)
                return;
            value = Maths.Clamp01(value);
            if (Vertical)
                View.VerticalPosition = value;
            else
                View.HorizontalPosition = value;
        }
    }

    void IPressListener.OnPress(PointerEvent pointer)
    {
        // A press beside the handle brings the handle there.
        if (!IsNeeded || (Handle.IsAlive() && Handle.Contains(pointer.WorldPointFor(node))))
            return;
        var along = (pointer.LocalPointIn(node)[Axis] - Rect.Area.Min[Axis]) / Rect.Size[Axis];
        Position = (along - Seen / 2) / Math.Max(0.001f, 1 - Seen);
    }

    // Measured from the press, so that the hand's first small move before the drag began is not lost.
    void IDragListener.OnDragBegin(PointerEvent pointer) =>
        grip = ((pointer with { Position = pointer.PressPosition }).LocalPointIn(node)[Axis], Position);

    void IDragListener.OnDrag(PointerEvent pointer)
    {
        if (!IsNeeded || Rect.Size[Axis] <= 0 || grip is not var (from, start))
            return;
        var moved = pointer.LocalPointIn(node)[Axis] - from;
        Position = start + moved / Math.Max(0.001f, Rect.Size[Axis] * (1 - Seen));
    }

    void IDragListener.OnDragEnd(PointerEvent pointer) => grip = null;

    protected override void OnLateFrame()
    {
        var needed = View is { Content: { } content } view && content.Size[Axis] > view.Viewport.Size[Axis] + 0.5f;
        if (needed != IsNeeded)
            Show(needed);
        if (!needed || !Handle.IsAlive())
            return;
        var (seen, start) = (Seen, Position * (1 - Seen));
        var (low, high) = (Handle.LowerAnchor, Handle.UpperAnchor);
        (low[Axis], high[Axis]) = (start, start + seen);
        (low[1 - Axis], high[1 - Axis]) = (0, 1);
        if (low != Handle.LowerAnchor || high != Handle.UpperAnchor)
            (Handle.LowerAnchor, Handle.UpperAnchor) = (low, high);
    }

    protected override void OnActivated() => Show(false);

    void Show(bool shown)
    {
        IsNeeded = shown;
        foreach (var graphic in node.GetAllInChildren<Graphic>(includeInactive: true))
            graphic.enabled = shown;
    }
}
