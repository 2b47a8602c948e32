/*
 * Presses once and then holds the pressed clip while a timer runs, whose length is the caller's
 * duration and not that of a clip.
 */
using System.Globalization;

namespace Scripts_Halvern;

/// <summary>Presses a place and stays down; a negative time means until told otherwise.</summary>
public sealed class TapNHold : StandingPrimitive<TapNHold>
{
    public TapNHold(Vector3 tapPosition, float duration)
        : base(tapPosition)
    {
        // -1 becomes 1000 seconds, while 0 stays 0.
        this.duration = duration < 0 ? FingerUtils.INFINITY : duration;
        OnStepComplete(DefineAnimation);
    }

    public TapNHold(Transform transform, float duration)
        : this(transform.Position, duration) { }

    protected override string ClipName => nameof(FingerAnimations.Tap_Down);

    protected override float Length => duration;

    protected override void DefineAnimation()
    {
        // The parent comes from SetParent. The hand is hung there before CreateTweens sets its
        // position.
        if (parent.IsAlive())
            finger.node.SetParent(parent.node);
        finger.SetAnimation(ClipName, nameof(FingerAnimations.Tap_Down_Idle), loop: true);
    }

    protected override void CreateTweens()
    {
        Logbook.Info(duration.ToString(CultureInfo.InvariantCulture));
        base.CreateTweens();
    }
}
