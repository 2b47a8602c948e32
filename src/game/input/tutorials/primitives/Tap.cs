/*
 * Chooses a clip and its length for a single or double tap, and leaves placing, looping and timing
 * to StandingPrimitive.
 */
namespace Scripts_Halvern;

/// <summary>Taps a place.</summary>
public sealed class Tap(Vector3 tapPosition, bool scaleWhileTap = false) : StandingPrimitive<Tap>(tapPosition)
{
    /// <summary>
    /// The place is read once, so the hand stays there if the object moves, unless SetParent is
    /// used.
    /// </summary>
    public Tap(Transform transform, bool scaleWhileTap = false)
        : this(transform.Position, scaleWhileTap) { }

    protected override string ClipName =>
        scaleWhileTap ? nameof(FingerAnimations.Tap_Scaling) : nameof(FingerAnimations.Tap);

    /// <summary>
    /// Both forms run on the length of Tap, so Tap_Scaling has to match it for the loops to keep
    /// step.
    /// </summary>
    protected override float Length => FingerUtils.TAP_ANIM_LENGTH;
}

/// <summary>Taps a place twice; it has no scaling form.</summary>
public sealed class DoubleTap : StandingPrimitive<DoubleTap>
{
    public DoubleTap(Vector3 tapPosition, bool scaleWhileTap = false)
        : base(tapPosition) { }

    public DoubleTap(Transform transform, bool scaleWhileTap = false)
        : base(transform.Position) { }

    protected override string ClipName => nameof(FingerAnimations.Double_Tap);

    protected override float Length => FingerUtils.DOUBLE_TAP_ANIM_LENGTH;
}
