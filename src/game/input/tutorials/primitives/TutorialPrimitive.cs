namespace Scripts_Halvern;

/// <summary>What all the gestures share: one tween, and setters that give back the gesture's own class.</summary>
public abstract class TutorialPrimitive<TSelf> : TutorialPrimitiveBase
    where TSelf : TutorialPrimitive<TSelf>
{
    protected Tween? tween;

    Transform? carrier;

    public override void Kill() => tween?.Kill();

    /// <summary>Only the hand stands still; the step's time runs on.</summary>
    public override void Pause() => finger.Pause();

    public override void Complete()
    {
        Kill();
        StartCallbacks(onCompleteCallbacks);
    }

    public override void SetFinger(Finger finger)
    {
        base.SetFinger(finger);
        if (carrier.IsAlive())
            finger.node.SetParent(carrier.node);
    }

    public TSelf OnStart(Action callback) => With(() => onStartCallbacks.Add(callback));

    public TSelf OnComplete(Action callback) => With(() => onCompleteCallbacks.Add(callback));

    public TSelf OnPause(Action callback) => With(() => onPauseCallbacks.Add(callback));

    public TSelf OnStepComplete(Action callback) => With(() => onStepCompleteCallbacks.Add(callback));

    public TSelf OnUpdate(Action callback) => With(() => onUpdateCallbacks.Add(callback));

    public TSelf OnWayPointChange(Action callback) => With(() => onWaypointChangeCallbacks.Add(callback));

    public TSelf SetDelay(float seconds) => With(() => delay = seconds);

    /// <summary>-1 repeats for ever.</summary>
    public TSelf SetLoops(int cycles, LoopStyle type = LoopStyle.Restart) =>
        With(() => (loops, loopType) = (cycles, type));

    public TSelf SetSpeedBase() => With(() => speedBased = true);

    public override TSelf SetEase(Ease ease) => (TSelf)base.SetEase(ease);

    public TSelf SetUpdate(bool unscaledTime) => With(() => this.unscaledTime = unscaledTime);

    /// <summary>Hangs the hand under a transform, now or as soon as the step is given a hand.</summary>
    protected TSelf CarriedBy(Transform parent)
    {
        carrier = parent;
        finger.OrNull()?.node.SetParent(parent.node);
        return (TSelf)this;
    }

    protected TSelf With(Action change)
    {
        change();
        return (TSelf)this;
    }
}
