namespace Tinsel.Engine;

/// <summary>Where a node stands: in space, though it is drawn flat, so a turn about y is a squash.</summary>
public sealed class Transform : Component
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Matrix4x4 world;
    bool stale = true;

    // Whether a child has worked out its world matrix from this one's since this one's last went out of date. Until
    // one has, going out of date need not visit the children: a toy of dozens of parts is mostly seen as a whole.
    bool isReadBelow;

    [NotCopied]
    int version;

    internal Transform() { }

    public Transform? Parent => node.Parent?.transform;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, Rotations.Normalise(value));
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Vector3 LocalAngles
    {
        get => Rotations.ToAngles(localRotation);
        set => LocalRotation = Rotations.FromAngles(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is { } parent ? parent.Rotation * Mirrored(localRotation, parent.WorldScale) : localRotation;
        set =>
            LocalRotation = Parent is { } parent
                ? Mirrored(Quaternion.Conjugate(parent.Rotation) * value, parent.WorldScale)
                : value;
    }

    public Vector3 Angles
    {
        get => Rotations.ToAngles(Rotation);
        set => Rotation = Rotations.FromAngles(value);
    }

    /// <summary>The product of the scales from here up. Setting it leaves alone an axis that a parent has flattened.</summary>
    public Vector3 WorldScale
    {
        get => Parent is { } parent ? parent.WorldScale * localScale : localScale;
        set => LocalScale = Parent is { } parent ? Divide(value, parent.WorldScale, localScale) : value;
    }

    /// <summary>Local to world as it is seen, without depth.</summary>
    public Matrix3x2 Matrix
    {
        get
        {
            ref readonly var m = ref WorldMatrix;
            return new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        }
    }

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (stale)
            {
                world = LocalMatrix;
                if (Parent is { } parent)
                {
                    world *= parent.WorldMatrix;
                    parent.isReadBelow = true;
                }
                stale = false;
            }
            return ref world;
        }
    }

    /// <summary>Rises each time the world matrix goes out of date, so that what is worked out from it can be kept.</summary>
    internal int Version => version;

    /// <summary>From the node's own space to its parent's.</summary>
    internal Matrix4x4 LocalMatrix
    {
        get
        {
            var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
            local.Translation = localPosition;
            return local;
        }
    }

    /// <summary>Set on a node whose children are each drawn apart, such as the items of a scroll view.</summary>
    internal bool HoldsItems { get; set; }

    /// <summary>The drawables below this node, if it is one of those items.</summary>
    [field: NotCopied]
    internal DrawGroup? Group { get; set; }

    internal (Vector3 Position, Quaternion Rotation, Vector3 Scale) WorldPlacement
    {
        get => (Position, Rotation, WorldScale);
        set => (Position, Rotation, WorldScale) = value;
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>An axis scaled to nothing gives 0 on that axis, never NaN.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var inParent = Parent?.ToLocal(worldPoint) ?? worldPoint;
        return Divide(
            Vector3.Transform(inParent - localPosition, Quaternion.Conjugate(localRotation)),
            localScale,
            default
        );
    }

    /// <summary>
    /// Has the drawings below the node painted ahead, off the frame thread, as they will be seen with the node standing at
    /// <paramref name="position"/>, so that its arrival there does not wait for them. They are asked for at the next frame.
    /// </summary>
    public void Foresee(Vector3 position) => Compositor.Foresee(this, position);

    /// <summary>Turns by angles about the node's own axes.</summary>
    public void Rotate(Vector3 angles) => LocalRotation *= Rotations.FromAngles(angles);

    internal void Invalidate()
    {
        if (stale)
            return;
        stale = true;
        version++;
        if (!isReadBelow)
            return;
        isReadBelow = false;
        foreach (var child in node.ChildSpan)
            child.transform.Invalidate();
    }

    // Panels and canvases are put in their place every frame, and may have thousands of nodes below them.
    void Change<T>(ref T setting, T value)
        where T : IEquatable<T>
    {
        if (setting.Equals(value))
            return;
        setting = value;
        Invalidate();
        DrawList.NoteShift(node);
        // A layout puts its children back where it wants them.
        if (node.Parent is { MayHoldLayout: true } parent)
            parent.NoteLayoutChange();
        // Where the pictures below a node lie is kept in the node's own space, which its own move leaves as it is.
        if (node.MayHoldUi)
            node.Parent?.NoteShapeChange();
    }

    // Under a mirrored parent a turn is seen the other way round.
    static Quaternion Mirrored(Quaternion q, Vector3 scale)
    {
        var sign = Vector3.CopySign(Vector3.One, scale);
        return new(q.X * sign.Y * sign.Z, q.Y * sign.X * sign.Z, q.Z * sign.X * sign.Y, q.W);
    }

    static Vector3 Divide(Vector3 a, Vector3 b, Vector3 ifZero) =>
        new(Divide(a.X, b.X, ifZero.X), Divide(a.Y, b.Y, ifZero.Y), Divide(a.Z, b.Z, ifZero.Z));

    static float Divide(float a, float b, float ifZero) => MathF.Abs(b) < 1e-9f ? ifZero : a / b;
}
