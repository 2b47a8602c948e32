namespace Tinsel.Engine;

/// <summary>Lets gravity and springs move a node. Bodies pass through one another.</summary>
public sealed class PhysicsBody : Component
{
    bool isKinematic;

    [NotCopied]
    Vector2? destination;

    public Vector2 Velocity { get; set; }

    /// <summary>Only the game moves a kinematic body. Becoming one stops it.</summary>
    public bool IsKinematic
    {
        get => isKinematic;
        set
        {
            isKinematic = value;
            if (value)
                Velocity = default;
        }
    }

    public float Heaviness { get; set; } = 1;

    /// <summary>How fast speed is lost, per second.</summary>
    public float Damping { get; set; }

    public Vector2 Position
    {
        get => transform.Position.XY;
        set => transform.Position = value.WithZ(transform.Position.Z);
    }

    /// <summary>Degrees, anticlockwise.</summary>
    public float Angle
    {
        get => transform.Angles.Z;
        set => transform.Angles = transform.Angles.WithZ(value);
    }

    /// <summary>Puts the body at a point in the next fixed step.</summary>
    public void MoveTo(Vector2 point) => destination = point;

    internal void Accelerate()
    {
        if (!IsKinematic)
            Velocity = (Velocity + Physics.Gravity * Heaviness * Clock.FixedDelta) / (1 + Damping * Clock.FixedDelta);
    }

    internal void Advance()
    {
        if (destination is { } point)
            Position = point;
        else if (Velocity != default)
            Position += Velocity * Clock.FixedDelta;
        destination = null;
    }

    protected override void OnActivated() => Physics.Bodies.Add(this);

    protected override void OnDeactivated() => Physics.Bodies.Remove(this);
}
