using Scripts_Halvern.Extenders;

namespace Scripts_Halvern;

/// <summary>How far a visiting elf has got.</summary>
public enum ElfActionStatus
{
    NotStarted = 0,
    OnWay = 1,
    DoAction = 2,
    GoBack = 3,
}

/// <summary>An elf who walks into the workshop, does one trick and leaves for good.</summary>
public abstract class ElfActionController : Behaviour
{
    internal Hero ControlledElf = null!;

    public ElfActionStatus Status { get; private set; }

    protected AudioSource _source => ControlledElf.SoundBehavior.Source;
    protected Animator Animator => ControlledElf.Animator;

    public IEnumerator Run()
    {
        Status = ElfActionStatus.OnWay;
        yield return GoToAction();
        Status = ElfActionStatus.DoAction;
        yield return Action();
        Status = ElfActionStatus.GoBack;
        yield return GoBack();
        node.Destroy();
    }

    protected override void OnStarted() => this.StartRoutine(Run());

    protected abstract IEnumerator GoToAction();

    protected abstract IEnumerator Action();

    protected abstract IEnumerator GoBack();

    protected void Prepare(float speed, bool keepsHeading = false, bool asLoudAsMusic = true)
    {
        ControlledElf.Walking.WalkSpeed = speed;
        if (keepsHeading)
            ControlledElf.Walking.AllowAutoSetOpinionDirectionOnFinishMove = false;
        if (asLoudAsMusic)
            _source.Volume = GameSettings.MusicVol.Value;
    }

    /// <summary>Appears at the start of the way and walks it.</summary>
    protected IEnumerator Enter(SceneNode[] way, WalkingTypes gait)
    {
        ControlledElf.node.Active = true;
        ControlledElf.transform.SetOn2DPosition(way[0]);
        return Walk(way, gait);
    }

    protected IEnumerator Walk(SceneNode[] way, WalkingTypes gait)
    {
        ControlledElf.CharacterAnimations.WalkingType = gait;
        return ControlledElf.Walking.WalkAllNonStop(way);
    }

    protected IEnumerator Perform(string trick) => Animator.PlayFullAnimation(trick, abortOnStartTransition: true);

    /// <summary>Waits for the animator to reach a state by itself and to leave it again.</summary>
    protected IEnumerator PassThrough(string state)
    {
        yield return Waits.Until(() => Animator.IsIn(state));
        yield return Waits.While(() => Animator.IsIn(state));
    }
}
