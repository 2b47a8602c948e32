/*
 * Assembles a story character on its node and passes what its speaker and walker report on to the
 * animator. OnCreated finds the animator, adds the parameters to the first child, gets or adds the
 * other components and then subscribes to their events. The node therefore needs a first child,
 * with the animator on or below it.
 */
namespace Scripts_Halvern;

/// <summary>Who a story character is.</summary>
public enum HeroType
{
    GrumoMirel = 0,
    GrumoBastel = 1,
    GrumoMama = 2,
    GrumoPapa = 3,
    DogSon = 4,
    PigSon = 5,
    GiraffeMama = 6,
    GiraffeDaughter = 7,
    GiraffeSon = 8,
    RacoonSon = 9,
    RacoonPapa = 10,
    Dragon = 11,
    Other = 12,
}

/// <summary>A story character: ties a speaker and a walker to the animator on or below its first child.</summary>
public class Hero : Behaviour
{
    /// <summary>
    /// Compared as plain text with the animator's current state, so the spelling has to match
    /// exactly, backslash and brackets included.
    /// </summary>
    static readonly string[] FlightStates =
    [
        "FlyUp(FlyState==1)",
        @"top\peak(FlyState==2)",
        "FlyDown(FlyState==3)",
        "FlyScared",
    ];

    public HeroType HeroType;

    public Animator Animator { get; private set; } = null!;
    public CharacterAnimationParameters CharacterAnimations { get; set; } = null!;
    public AudioSource AudioSource { get; private set; } = null!;
    public SoundBehavior SoundBehavior { get; private set; } = null!;
    public WalkingBehavior Walking { get; private set; } = null!;

    /// <summary>Puts something into the character's hand, or onto any other child.</summary>
    public void PutOnSubject(SceneNode subject, string childObjName, Quaternion rotation, Vector3 position)
    {
        // The parent comes first, because the local rotation and position are relative to it.
        subject.SetParent(node.Find(childObjName));
        subject.transform.LocalRotation = rotation;
        subject.transform.LocalPosition = position;
    }

    /// <summary>
    /// A flip needs a living animator, a character in flight with no flip requested, and one of the
    /// listed states.
    /// </summary>
    public bool CanMakeFlip() =>
        Animator.IsAlive()
        && CharacterAnimations is { Flying: true, MakeFlip: false }
        && FlightStates.Contains(Animator.State());

    public virtual SelectableBehaviour AddSelectableBehaviour() => node.GetOrAdd<SelectableBehaviour>();

    public override string ToString() => HeroType.ToString();

    protected override void OnCreated()
    {
        Animator = node.GetInChildren<Animator>()!;
        CharacterAnimations = node.Children[0].Add<CharacterAnimationParameters>();
        AudioSource = node.GetOrAdd<AudioSource>();
        SoundBehavior = node.GetOrAdd<SoundBehavior>();
        // The handlers read CharacterAnimations when the event is raised, so a replacement set
        // later receives the values.
        SoundBehavior.PlayTalkingAnimation += talking => CharacterAnimations.Talking = talking;
        Walking = node.GetOrAdd<WalkingBehavior>();
        Walking.PlayWalkingAnimation += walking => CharacterAnimations.Walking = walking;
        Walking.SetWalkSpeedParameter += speed => CharacterAnimations.WalkSpeed = speed;
    }
}
