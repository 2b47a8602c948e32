namespace Tinsel.Engine;

/// <summary>A shape on a node that pointers can find and triggers can feel.</summary>
public abstract class Collider : Component
{
    /// <summary>The shape's centre, in the node's own units.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Tells both nodes' <see cref="ITriggerListener"/>s when another collider overlaps this one.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The box around the shape, in the world.</summary>
    public Rect Bounds => LocalBounds.Transformed(ToWorld);

    [field: NotCopied]
    internal int TimesActivated { get; private set; }

    /// <summary>The box around the shape, measured from its centre.</summary>
    private protected abstract Rect LocalBounds { get; }

    private protected abstract int CornerCount { get; }

    /// <summary>Writes the shape's corners, measured from its centre, into a span of <see cref="CornerCount"/>.</summary>
    private protected abstract void WriteCorners(Span<Vector2> corners);

    Matrix3x2 ToWorld => Matrix3x2.CreateTranslation(Offset) * transform.Matrix;

    /// <summary>A shape that is scaled to nothing contains no point.</summary>
    public bool Contains(Vector2 worldPoint) =>
        Matrix3x2.Invert(ToWorld, out var toLocal) && ContainsLocal(Vector2.Transform(worldPoint, toLocal));

    /// <remarks>Triggers ask at every fixed step, so the corners are worked out on the stack.</remarks>
    public bool Overlaps(Collider other)
    {
        if (!Bounds.Overlaps(other.Bounds))
            return false;
        var (mine, theirs) = (CornerCount, other.CornerCount);
        Span<Vector2> corners =
            mine + theirs <= MostCornersOnStack ? stackalloc Vector2[mine + theirs] : new Vector2[mine + theirs];
        WriteWorldCorners(corners[..mine]);
        other.WriteWorldCorners(corners[mine..]);
        return Polygons.Overlap(corners[..mine], corners[mine..]);
    }

    protected override void OnActivated()
    {
        TimesActivated++;
        Physics.Colliders.Add(this);
    }

    protected override void OnDeactivated() => Physics.Colliders.Remove(this);

    private protected abstract bool ContainsLocal(Vector2 point);

    const int MostCornersOnStack = 128;

    void WriteWorldCorners(Span<Vector2> corners)
    {
        WriteCorners(corners);
        var toWorld = ToWorld;
        foreach (ref var corner in corners)
            corner = Vector2.Transform(corner, toWorld);
    }
}
