/*
 * Plays a sequence of press, carry and lift, in which two timers leave room for the clips and only
 * the carry moves the hand. The end of the carry changes the clip to the lift. Completion and
 * looping belong to the whole sequence, so the next step of a hint waits until the lift is over.
 */
namespace Scripts_Halvern;

/// <summary>Presses, carries along a path and lets go.</summary>
public sealed class DragNDrop : TutorialPrimitive<DragNDrop>
{
    readonly Vector3[] wayPoints;
    PathShape type;

    public DragNDrop(
        Vector3[] points,
        float duration,
        PathShape type = PathShape.Spline,
        PathMode mode = PathMode.Full3D
    )
    {
        (wayPoints, this.duration, this.type) = (FingerUtils.Copy(points), duration, type);
        // The pass before ended with Tap_Up and Idle, so each new loop has to set the press clip
        // again.
        OnStepComplete(DefineAnimation);
    }

    public DragNDrop(
        Transform[] points,
        float duration,
        PathShape type = PathShape.Spline,
        PathMode mode = PathMode.Full3D
    )
        : this(Array.ConvertAll(points, point => point.Position), duration, type, mode) { }

    public DragNDrop(Vector3 start, Vector3 end, float duration)
        : this([start, end], duration) { }

    public DragNDrop(
        Transform start,
        Transform end,
        float duration,
        PathShape type = PathShape.Spline,
        PathMode mode = PathMode.Full3D
    )
        : this([start.Position, end.Position], duration, type, mode) { }

    /// <summary>
    /// Takes effect at the next Play, since the type is read when the tweens are created.
    /// </summary>
    public DragNDrop SetPathType(PathShape type) => With(() => this.type = type);

    public DragNDrop SetPathMode(PathMode mode) => this;

    public override void Pause()
    {
        // Without this the carry would go on moving a hand whose clip stands still.
        tween?.Pause();
        base.Pause();
    }

    protected override void DefineAnimation() =>
        finger.SetAnimation(FingerAnimations.Tap_Down, FingerAnimations.Tap_Down_Idle, loop: false);

    protected override void CreateTweens()
    {
        Kill();
        finger.transform.Position = wayPoints[0];
        var press = Tweens.Timer(FingerUtils.TAP_DOWN_ANIM_LENGTH).OnStart(Started).OnUpdate(Updated);
        var carry = finger
            .transform.TweenPath(wayPoints, duration, type, _ => Updated())
            .BySpeed(speedBased)
            .WithEase(ease)
            .OnStart(Started)
            .OnUpdate(Updated)
            .OnComplete(() => finger.SetAnimation(FingerAnimations.Tap_Up, FingerAnimations.Idle, loop: false));
        var lift = Tweens.Timer(FingerUtils.TAP_DOWN_ANIM_LENGTH).OnUpdate(Updated);
        // With a Tap_Down clip of 0.5 seconds and a duration of 2, not based on speed, one pass
        // takes 0.5 + 2 + 0.5 = 3 seconds.
        tween = Looped(Tweens.Sequence().Append(press).Append(carry).Append(lift))
            .OnPause(() => StartCallbacks(onPauseCallbacks));
    }

    void Started() => StartCallbacks(onStartCallbacks);

    void Updated() => StartCallbacks(onUpdateCallbacks);
}
