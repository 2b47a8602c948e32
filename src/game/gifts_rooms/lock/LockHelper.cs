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

/// <summary>The help for turning by hand: each ring not yet right in turn, to 45° and then into place.</summary>
public sealed class LockHelper5Years : LockHelper
{
    public LockGame5YearsController LockGameController = null!;

    public LockHelper5Years() => HelpInterval = 3;

    // The current ring is none before the first touch and the solved one after it, so help takes the next one due.
    public override IEnumerator RotateRing()
    {
        if (Lock.RingsImages.FirstOrDefault(ring => !LockGameController.IsRight(ring)) is not { } ring)
            yield break;
        LockGameController.OnStartRotateRing(ring);
        if (Lock.CurrentRingToRotate != ring)
            yield break;
        yield return Lock.RotateCurrentRing(TurnTowardsPlace(Maths.Wrap(ring.transform.Angles.Z, 360)));
        LockGameController.OnFinishRotationAction(ring);
    }

    /// <summary>Every ring comes to 45° first, so that its last step into place is the same one.</summary>
    public static float TurnTowardsPlace(float angle) =>
        angle is > 0 and < 180
            ? angle >= Lock.Step
                ? -Lock.Step
                : Lock.Step - angle
            : angle <= Lock.Step
                ? Lock.Step
                : Lock.Step - angle;

    protected override void OnStarted()
    {
        LockGameController = World.FindAll<LockGame5YearsController>()[0];
        base.OnStarted();
    }
}
