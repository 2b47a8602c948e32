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

    /// <summary>The shape's corners, measured from its centre.</summary>
    private protected abstract IEnumerable<Vector2> Corners { get; }

    Matrix3x2 ToWorld => Matrix3x2.CreateTranslation(Offset) * transform.Matrix;

    /// <summary>A shape that is scaled to nothing contains no point.</summary>
    public bool Contains(Vector2 worldPoint) =>
        Matrix3x2.Invert(ToWorld, out var toLocal) && ContainsLocal(Vector2.Transform(worldPoint, toLocal));

    public bool Overlaps(Collider other) =>
        Bounds.Overlaps(other.Bounds) && Polygons.Overlap(WorldCorners(), other.WorldCorners());

    protected override void OnActivated()
    {
        TimesActivated++;
        Physics.Colliders.Add(this);
    }

    protected override void OnDeactivated() => Physics.Colliders.Remove(this);

    private protected abstract bool ContainsLocal(Vector2 point);

    Vector2[] WorldCorners()
    {
        var toWorld = ToWorld;
        return [.. Corners.Select(corner => Vector2.Transform(corner, toWorld))];
    }
}
