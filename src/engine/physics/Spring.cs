namespace Tinsel.Engine;

/// <summary>A damped spring from the body of its node to another body, or to a point of the world.</summary>
public sealed class Spring : Component
{
    public PhysicsBody? FarBody { get; set; }

    /// <summary>Where the far end is fixed while no body is connected.</summary>
    public Vector2 Anchor { get; set; }

    /// <summary>The length at rest.</summary>
    public float Length { get; set; } = 0.2f;

    /// <summary>Swings a second.</summary>
    public float Frequency { get; set; } = 5;

    /// <summary>0 swings for ever; 1 just fails to overshoot.</summary>
    public float DampingRatio { get; set; } = 0.5f;

    internal void Pull()
    {
        if (node.Get<PhysicsBody>() is not { } body)
            return;
        var other = FarBody.OrNull();
        var (near, far) = (body.IsKinematic ? 0 : 1, other is { IsKinematic: false } ? 1 : 0);
        if (near + far == 0)
            return;

        var span = (other?.Position ?? Anchor) - body.Position;
        var along = span.Normalised;
        var parting = Vector2.Dot((other?.Velocity ?? default) - body.Velocity, along);

        // Solved for the speed at the end of the step, which stays stable however stiff the spring is.
        var swing = MathF.Tau * Frequency;
        var stiffness = swing * swing * Clock.FixedDelta;
        var braking = (2 * DampingRatio * swing + stiffness) * Clock.FixedDelta;
        var pull = along * (stiffness * (span.Length() - Length) + braking * parting) / (1 + braking * (near + far));
        body.Velocity += pull * near;
        other?.Velocity -= pull * far;
    }

    protected override void OnActivated() => Physics.Springs.Add(this);

    protected override void OnDeactivated() => Physics.Springs.Remove(this);
}
