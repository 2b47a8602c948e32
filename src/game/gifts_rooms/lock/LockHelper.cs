namespace Scripts_Halvern;

/// <summary>Help that turns the lock's current ring for the child, a step at once and then one each interval.</summary>
public abstract class LockHelper : AUserHelper
{
    public float HelpInterval = 1;

    protected Lock Lock = null!;

    Timer? _rotateLockTimer;

    public override void GiveHelpToUser()
    {
        if (HelpStatus != PopUpStatus.Hiden)
            return;
        HelpStatus = PopUpStatus.Opened;
        this.StartRoutine(BeginHelping());
    }

    /// <summary>A step that has begun is finished.</summary>
    public override void TakeAwayHelpFromUser()
    {
        _rotateLockTimer.OrNull()?.Stop();
        HelpStatus = PopUpStatus.Hiden;
    }

    public abstract IEnumerator RotateRing();

    protected override void OnStarted()
    {
        HelpStatus = PopUpStatus.Hiden;
        Lock = World.FindAll<Lock>()[0];
        _rotateLockTimer = Timer.GiveNewInstance(HelpInterval, this);
        _rotateLockTimer.OnTick += () => this.StartRoutine(RotateRing());
    }

    protected override void OnDestroyed() => _rotateLockTimer.OrNull()?.DestroyComponent();

    IEnumerator BeginHelping()
    {
        yield return RotateRing();
        // The child may have taken over during that first step.
        if (HelpStatus == PopUpStatus.Opened)
            _rotateLockTimer!.StartWork();
    }
}

/// <summary>The help for the arrows: towards the right place by the shorter way.</summary>
public sealed class LockHelper2Years : LockHelper
{
    public override IEnumerator RotateRing() =>
        Lock.RotateCurrentRing(Lock.CurrentRingToRotate!.transform.Angles.Z > 180 ? Lock.Step : -Lock.Step);
}
