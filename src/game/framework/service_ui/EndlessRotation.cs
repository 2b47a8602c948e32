namespace Wyx;

/// <summary>Turns its node by the same step in every frame, paused or not.</summary>
public class EndlessRotation : Behaviour
{
    /// <summary>Degrees a frame about each axis.</summary>
    public Vector3 speed { get; set; } = Vector3.UnitZ;

    protected override void OnFrame() => transform.LocalRotation *= Rotations.FromAngles(speed);
}
