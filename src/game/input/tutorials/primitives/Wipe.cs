/*
 * Supplies the clips and lengths for rubbing and for shaking, which StandingPrimitive places and
 * repeats.
 */
namespace Scripts_Halvern;

/// <summary>Rubs a place with the flat hand.</summary>
public sealed class Wipe(Vector3 cleanPosition) : StandingPrimitive<Wipe>(cleanPosition)
{
    public Wipe(Transform transform)
        : this(transform.Position) { }

    protected override string ClipName => nameof(FingerAnimations.Wipe);

    /// <summary>
    /// One pass of the timer is one run of the clip, so SetLoops(5) in Test gives five runs.
    /// </summary>
    protected override float Length => FingerUtils.WIPE_ANIM_LENGTH;
}

/// <summary>Holds something and shakes it.</summary>
public sealed class Shake(Vector3 shakePosition) : StandingPrimitive<Shake>(shakePosition)
{
    public Shake(Transform transform)
        : this(transform.Position) { }

    protected override string ClipName => nameof(FingerAnimations.Shake);

    protected override float Length => FingerUtils.SHAKE_ANIM_LENGTH;
}
