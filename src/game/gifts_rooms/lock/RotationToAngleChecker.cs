namespace Scripts_Halvern;

/// <summary>The place where a ring's checker lies when the ring is right; it tells which ring has come there.</summary>
public sealed class RotationToAngleChecker : Behaviour, ITriggerListener
{
    /// <summary>The name of the small collider that each ring shows for a moment after a turn.</summary>
    public const string CheckerName = "RotationChecker";

    public event Action<SceneNode>? RingRotatedToRightAngle;

    // The rings' own discs cover this place whatever their angle, so only the checkers count.
    void ITriggerListener.OnTriggerEntered(Collider other)
    {
        if (other.node.Name == CheckerName && other.node.Parent is { } ring)
            RingRotatedToRightAngle?.Invoke(ring);
    }

    protected override void OnStarted() => node.Get<Collider>()!.IsTrigger = true;
}
