namespace Tinsel.Engine;

/// <summary>
/// A rectangle pinned to its parent's by two anchors. Its place is the transform's, so whatever moves a transform
/// moves the rectangle too.
/// </summary>
public sealed class UiRect : Component, IFollowsParent
{
    Vector2 lowerAnchor = new(0.5f);
    Vector2 upperAnchor = new(0.5f);
    Vector2 pivot = new(0.5f);
    Vector2 extraSize = new(100);

    // The point between the anchors, in the parent's space, from which the transform was last placed.
    Vector2 mooring;

    /// <summary>The lower left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 LowerAnchor
    {
        get => lowerAnchor;
        set => Change(ref lowerAnchor, value);
    }

    public Vector2 UpperAnchor
    {
        get => upperAnchor;
        set => Change(ref upperAnchor, value);
    }

    /// <summary>Where the transform lies, as a fraction of this rectangle.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 ExtraSize
    {
        get => extraSize;
        set => Change(ref extraSize, value);
    }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 PinnedAt
    {
        get => transform.LocalPosition.XY - mooring;
        set
        {
            if (value != PinnedAt)
                transform.LocalPosition = (mooring + value).WithZ(transform.LocalPosition.Z);
        }
    }

    /// <summary>From the lower left anchor to the lower left corner.</summary>
    public Vector2 LowerOffset
    {
        get => PinnedAt - extraSize * pivot;
        set => SetOffsets(value, UpperOffset);
    }

    /// <summary>From the upper right anchor to the upper right corner.</summary>
    public Vector2 UpperOffset
    {
        get => LowerOffset + extraSize;
        set => SetOffsets(LowerOffset, value);
    }

    public Vector2 Size
    {
        get => Span + extraSize;
        set => ExtraSize = value - Span;
    }

    /// <summary>The rectangle in the node's own space.</summary>
    public Rect Area => Size is var size ? new(-size.X * pivot.X, -size.Y * pivot.Y, size.X, size.Y) : default;

    Rect ParentArea => node.Parent?.Get<UiRect>()?.Area ?? default;

    Vector2 Span => lowerAnchor == upperAnchor ? default : ParentArea.Size * (upperAnchor - lowerAnchor);

    /// <summary>Covers the parent, but for a margin on every side.</summary>
    public UiRect Stretch(float margin = 0)
    {
        (LowerAnchor, UpperAnchor) = (Vector2.Zero, Vector2.One);
        SetOffsets(new(margin), new(-margin));
        return this;
    }

    /// <summary>Keeps a fixed size at a fixed distance from one point of the parent.</summary>
    public UiRect Pin(Vector2 anchor, Vector2 at, Vector2 size)
    {
        (LowerAnchor, UpperAnchor, ExtraSize, PinnedAt) = (anchor, anchor, size, at);
        return this;
    }

    /// <summary>A rectangle scaled to nothing contains no point.</summary>
    public bool Contains(Vector2 worldPoint) =>
        Matrix3x2.Invert(transform.Matrix, out var toLocal) && Area.Contains(Vector2.Transform(worldPoint, toLocal));

    void IFollowsParent.OnParentChanged(bool keptWorld)
    {
        if (keptWorld)
            mooring = FindMooring();
        Settle();
    }

    /// <summary>Follows the anchors to where they now are, and takes the children along.</summary>
    internal void Settle()
    {
        // Stretched, its size follows the parent's, though its place may not move.
        node.NoteOwnLayoutChange();
        var (at, found) = (PinnedAt, FindMooring());
        if (found != mooring)
        {
            mooring = found;
            PinnedAt = at;
        }
        foreach (var child in node.ChildSpan)
            child.Get<UiRect>()?.Settle();
    }

    protected override void OnCreated() => Settle();

    Vector2 FindMooring()
    {
        var parent = ParentArea;
        return parent.Min + parent.Size * (lowerAnchor + (upperAnchor - lowerAnchor) * pivot);
    }

    void SetOffsets(Vector2 lower, Vector2 upper)
    {
        ExtraSize = upper - lower;
        PinnedAt = lower + extraSize * pivot;
    }

    void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;
        setting = value;
        node.NoteLayoutChange();
        Settle();
    }
}

/// <summary>The short way to a node's rectangle.</summary>
public static class UiRects
{
    /// <summary>The node's rectangle, added if it has none.</summary>
    public static UiRect Rect(this SceneNode node) =>
        node.Get<UiRect>() ?? node.Add<UiRect>(static rect => rect.Settle());
}
