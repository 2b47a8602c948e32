namespace Tinsel.Engine;

/// <summary>A window on a larger rectangle that is dragged about behind it and glides on when let go.</summary>
public sealed class ScrollView : UiElement, IPressListener, IDragListener
{
    // The share of its speed that the content keeps after a second.
    const float Glide = 0.1f;

    [NotCopied]
    Vector2? grip;

    [NotCopied]
    Vector2 pulled;

    /// <summary>What moves behind the window. Each of its children is an item, passed over by drawing while out of sight.</summary>
    public UiRect? Content
    {
        get;
        set
        {
            field = value;
            if (value is not null)
                DrawList.HoldItems(value.node);
        }
    }

    /// <summary>The window; by default the view's own rectangle.</summary>
    public UiRect Viewport
    {
        get => field ?? Rect;
        set;
    }

    public bool Horizontal { get; set; } = true;

    public bool Vertical { get; set; } = true;

    /// <summary>In the viewport's units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>0 shows the left end and 1 the right.</summary>
    public float HorizontalPosition
    {
        get => PositionAlong(0);
        set => ScrollTo(0, value);
    }

    /// <summary>0 shows the bottom and 1 the top.</summary>
    public float VerticalPosition
    {
        get => PositionAlong(1);
        set => ScrollTo(1, value);
    }

    Vector2 Freedom => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    Vector2 Overhang => Vector2.Max(default, Content!.Size - Viewport.Size);

    /// <summary>How much of the content lies left of and below the window.</summary>
    Vector2 Scrolled =>
        Viewport.Area.Min - Viewport.transform.ToLocal(Content!.transform.ToWorld(Content.Area.Min.WithZ(0))).XY;

    void IPressListener.OnPress(PointerEvent pointer) => Velocity = default;

    void IDragListener.OnDragBegin(PointerEvent pointer) => grip = pointer.LocalPointIn(Viewport.node);

    void IDragListener.OnDrag(PointerEvent pointer)
    {
        if (grip is not { } from || !Content.IsAlive())
            return;
        grip = pointer.LocalPointIn(Viewport.node);
        pulled += Move((grip.Value - from) * Freedom);
    }

    void IDragListener.OnDragEnd(PointerEvent pointer) => grip = null;

    protected override void OnLateFrame()
    {
        if (!Content.IsAlive() || Clock.RealDelta == 0)
            return;
        if (grip is not null)
            Velocity = Maths.Lerp(Velocity, pulled / Clock.RealDelta, 15 * Clock.RealDelta);
        else
        {
            Move(Velocity * Clock.RealDelta);
            Velocity = Velocity.Length() < 5 ? default : Velocity * MathF.Pow(Glide, Clock.RealDelta);
        }
        pulled = default;
    }

    protected override void OnCreated()
    {
        if (Content.IsAlive())
            DrawList.HoldItems(Content.node);
    }

    protected override void OnDeactivated() => (grip, Velocity) = (null, default);

    /// <summary>Moves the content as far as its ends allow, and tells how far that was.</summary>
    Vector2 Move(Vector2 by)
    {
        // A view scaled to nothing cannot be measured.
        if (Viewport.transform.Matrix.GetDeterminant() == 0)
            return default;
        // Content smaller than the window rests where its pivot says.
        var rest = Vector2.Min(default, Content!.Size - Viewport.Size) * Content.Pivot;
        var allowed = (Scrolled - Vector2.Clamp(Scrolled - by, rest, rest + Overhang)) * Freedom;
        if (allowed.Length() > 0.01f)
            Content.PinnedAt += allowed;
        return allowed;
    }

    float PositionAlong(int axis) => Content.IsAlive() ? Maths.ShareBetween(0, Overhang[axis], Scrolled[axis]) : 0;

    void ScrollTo(int axis, float position)
    {
        Velocity = default;
        if (Content.IsAlive())
            Move(Vector2.Zero.WithElement(axis, Scrolled[axis] - Overhang[axis] * position));
    }
}
