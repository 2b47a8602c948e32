/*
 * Fixes the order in which a gesture plays: show the hand, choose its clip, then create the tween
 * whose events run the callback lists. FingerTutorial hands over the finger, plays the first step
 * and links the steps through onCompleteCallbacks. Gestures fill in DefineAnimation and
 * CreateTweens, and pass their tween through tParams or Looped, which connect it to those lists.
 */
namespace Scripts_Halvern;

/// <summary>One step of a hint: it poses the hand and runs a tween, which is the step's clock.</summary>
public abstract class TutorialPrimitiveBase
{
    internal readonly List<Action> onStartCallbacks = [];
    /// <summary>
    /// Run in the order added. FingerTutorial adds its link to the next step when it is built, so
    /// callbacks set on the gesture before that run first.
    /// </summary>
    internal readonly List<Action> onCompleteCallbacks = [];
    internal readonly List<Action> onStepCompleteCallbacks = [];
    internal readonly List<Action> onPauseCallbacks = [];
    internal readonly List<Action> onUpdateCallbacks = [];
    internal readonly List<Action> onWaypointChangeCallbacks = [];

    protected int loops = 1;
    protected LoopStyle loopType;
    protected float duration = 1;
    protected float delay;
    protected Ease ease = Ease.Linear;
    protected bool speedBased;
    protected bool unscaledTime;
    protected Finger finger = null!;

    public static void StartCallbacks(List<Action> list)
    {
        // An index instead of foreach lets a callback add to the very list it is called from
        // without an exception.
        for (var i = 0; i < list.Count; i++)
            list[i]();
    }

    /// <summary>
    /// Must come before Play, and may come again later with a different hand.
    /// </summary>
    public virtual void SetFinger(Finger finger) => this.finger = finger;

    public void Play()
    {
        finger.Show();
        DefineAnimation();
        CreateTweens();
    }

    public abstract void Kill();

    public abstract void Pause();

    /// <summary>Ends the step now, as if it had run its course.</summary>
    public abstract void Complete();

    public virtual TutorialPrimitiveBase SetEase(Ease ease)
    {
        this.ease = ease;
        return this;
    }

    protected virtual void DefineAnimation() { }

    protected virtual void CreateTweens() { }

    /// <summary>Gives a tween the step's settings and callbacks.</summary>
    protected Tween tParams(Tween tween) =>
        Looped(tween)
            .OnStart(() => StartCallbacks(onStartCallbacks))
            .OnUpdate(() => StartCallbacks(onUpdateCallbacks))
            .WithEase(ease)
            .WithDelay(delay)
            .BySpeed(speedBased);

    /// <summary>
    /// DragNDrop uses this without tParams, because it sets ease, speed and the start and update
    /// callbacks on the parts of its sequence.
    /// </summary>
    protected Tween Looped(Tween tween) =>
        tween
            .For(finger)
            .WithLoops(loops, loopType)
            .InRealTime(unscaledTime)
            .OnLoop(() => StartCallbacks(onStepCompleteCallbacks))
            .OnComplete(() => StartCallbacks(onCompleteCallbacks));
}
