using Scripts_Halvern.Extenders;

namespace Scripts_Halvern;

/// <summary>Lets the child turn the lock's rings with a finger; a ring let go near its place snaps into it.</summary>
public sealed class LockGame5YearsController : Behaviour
{
    /// <summary>How long a ring's checker stays out after a turn, for the right place to see it.</summary>
    const float CheckTime = 0.2f;

    public Lock Lock = null!;
    public bool IsRingLightAppearing;
    public readonly List<SceneNode> RightRotatedRings = [];
    public RotationToAngleChecker AngleChecker = null!;
    public HelpByTimeIfUserDontDoRightAction HelpController = null!;

    /// <summary>A ring has snapped into place and its dark copy is gone.</summary>
    public event Action<SceneNode>? RingRotatedSuccessfully;

    public bool IsRight(SceneNode ring) => RightRotatedRings.Contains(ring);

    public void OnStartRotateRing(SceneNode ring)
    {
        if (IsRingLightAppearing || ring == Lock.CurrentRingToRotate || IsRight(ring))
            return;
        IsRingLightAppearing = true;
        var old = Lock.CurrentRingToRotate;
        Lock.CurrentRingToRotate = ring;
        this.StartRoutine(ChangeLight(old, ring));
    }

    public void OnFinishRotationAction(SceneNode ring)
    {
        Logbook.Info($"OnFinishRotationAction:{ring.Name}");
        var checker = ring.Find(RotationToAngleChecker.CheckerName)!;
        checker.Active = true;
        Tweens.Delay(CheckTime, () => checker.OrNull()?.Active = false).For(this);
    }

    protected override void OnStarted()
    {
        Lock = World.FindAll<Lock>()[0];
        HelpController = World.FindAll<HelpByTimeIfUserDontDoRightAction>()[0];
        AngleChecker = World.FindAll<RotationToAngleChecker>()[0];
        AngleChecker.RingRotatedToRightAngle += RotatingFinishedSuccesfully;
        foreach (var ring in Lock.RingsImages)
        {
            ring.Get<Collider>()!.enabled = true;
            var turning = ring.Add<DragRotationZAxis>();
            turning.StartRotating += OnStartRotateRing;
            turning.FinishRotating += OnFinishRotationAction;
            turning.StartRotating += CountAsRightAction;
            turning.FinishRotating += CountAsRightAction;
        }
    }

    protected override void OnDestroyed()
    {
        if (AngleChecker.IsAlive())
            AngleChecker.RingRotatedToRightAngle -= RotatingFinishedSuccesfully;
    }

    void CountAsRightAction(SceneNode ring) => HelpController.NotifyUserDidRightAction();

    IEnumerator ChangeLight(SceneNode? old, SceneNode ring)
    {
        Logbook.Info($"ShowLightOfRing:{ring.Name}");
        if (old is not null)
            yield return Lock.ShowRingLight(old, false);
        yield return Lock.ShowRingLight(ring, true);
        IsRingLightAppearing = false;
    }

    void RotatingFinishedSuccesfully(SceneNode ring)
    {
        // The checker may be seen twice when help and a finger let go of the ring together.
        if (IsRight(ring))
            return;
        Logbook.Info($"RotatingFinishedSuccesfully:{ring.Name}");
        RightRotatedRings.Add(ring);
        ring.transform.TweenRotate(Vector3.Zero, 0.3f);
        ring.Get<DragRotationZAxis>()!.CanBeRotated = false;
        this.StartRoutine(Lock.ShowRingLight(ring, false));
        this.StartRoutine(Lock.HideShadowedSubImage(ring).Append(() => RingRotatedSuccessfully?.Invoke(ring)));
    }
}
