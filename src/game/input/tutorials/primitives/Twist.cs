/*
 * Chooses the clip for the way of turning and has the hand both follow and hang under a parent,
 * while StandingPrimitive places and times it.
 */
namespace Scripts_Halvern;

/// <summary>The way in which the hand twists.</summary>
public enum RotationType
{
    ClockWise,
    CounterClockWise,
}

/// <summary>Turns something with finger and thumb.</summary>
public sealed class Twist(Vector3 twistPosition, RotationType rotationType) : StandingPrimitive<Twist>(twistPosition)
{
    public Twist(Transform transform, RotationType rotationType)
        : this(transform.Position, rotationType) { }

    /// <summary>
    /// CounterClockWise goes with a clip called AntiClockWise, so the name cannot be built from the
    /// enum as in Zoom.
    /// </summary>
    protected override string ClipName =>
        rotationType == RotationType.ClockWise
            ? nameof(FingerAnimations.Twist_ClockWise)
            : nameof(FingerAnimations.Twist_AntiClockWise);

    protected override float Length => FingerUtils.TWIST_ANIM_LENGTH;

    /// <summary>
    /// CarriedBy also remembers the transform, so a hand taken later is hung under it too.
    /// </summary>
    public override Twist SetParent(Transform transform) => base.SetParent(transform).CarriedBy(transform);
}
