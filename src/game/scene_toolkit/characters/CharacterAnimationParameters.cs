/*
 * Gives typed access to an animator's parameters under fixed names. The properties hold no copy: a
 * read asks the animator and a write goes straight to it, with enums passed as their numbers.
 * OnCreated has to find the animator before a property is used. Hero adds this component to its
 * first child and feeds Talking, Walking and WalkSpeed from the speaker's and walker's events.
 */
namespace Scripts_Halvern;

/// <summary>The parameters of a story character's animator, by name and type.</summary>
public class CharacterAnimationParameters : Behaviour
{
    Animator animator = null!;

    public bool Walking
    {
        get => animator.GetBool("Walking");
        set => animator.SetBool("Walking", value);
    }

    public bool Final
    {
        get => animator.GetBool("Final");
        set => animator.SetBool("Final", value);
    }

    /// <summary>
    /// Hero.CanMakeFlip requires this to be true and MakeFlip to be false.
    /// </summary>
    public bool Flying
    {
        get => animator.GetBool("Flying");
        set => animator.SetBool("Flying", value);
    }

    public bool MakeFlip
    {
        get => animator.GetBool("MakeFlip");
        set => animator.SetBool("MakeFlip", value);
    }

    public bool Laughing
    {
        get => animator.GetBool("Laughing");
        set => animator.SetBool("Laughing", value);
    }

    public bool Sad
    {
        get => animator.GetBool("Sad");
        set => animator.SetBool("Sad", value);
    }

    public bool Joing
    {
        get => animator.GetBool("Joing");
        set => animator.SetBool("Joing", value);
    }

    public bool Sitting
    {
        get => animator.GetBool("Sitting");
        set => animator.SetBool("Sitting", value);
    }

    public bool Scared
    {
        get => animator.GetBool("Scared");
        set => animator.SetBool("Scared", value);
    }

    public bool Talking
    {
        get => animator.GetBool("Talking");
        set => animator.SetBool("Talking", value);
    }

    /// <summary>
    /// MoveEyesOnPosOverSeconds turns this on and leaves it on; handing the eyes back is up to the
    /// caller.
    /// </summary>
    public bool EyeControll
    {
        get => animator.GetBool("EyeControll");
        set => animator.SetBool("EyeControll", value);
    }

    public float SpeedMultiplier
    {
        get => animator.GetFloat("SpeedMultiplier");
        set => animator.SetFloat("SpeedMultiplier", value);
    }

    public float WalkSpeed
    {
        get => animator.GetFloat("WalkSpeed");
        set => animator.SetFloat("WalkSpeed", value);
    }

    public float SadPower
    {
        get => animator.GetFloat("SadPower");
        set => animator.SetFloat("SadPower", value);
    }

    /// <summary>
    /// The casts are unchecked: an animator value of 4 comes back as an IdleTypes value without a
    /// name.
    /// </summary>
    public IdleTypes IdleType
    {
        get => (IdleTypes)animator.GetInt("IdleType");
        set => animator.SetInt("IdleType", (int)value);
    }

    public TalkTypes TalkType
    {
        get => (TalkTypes)animator.GetInt("TalkType");
        set => animator.SetInt("TalkType", (int)value);
    }

    /// <summary>
    /// The animator's parameter is "HideType", with a capital T that the property lacks.
    /// </summary>
    public HideTypes Hidetype
    {
        get => (HideTypes)animator.GetInt("HideType");
        set => animator.SetInt("HideType", (int)value);
    }

    /// <summary>
    /// Stored as "WalkType", the parameter name that PlayerController also uses, but with other
    /// numbers: 2 is WalkJumping here and SpecRun in WalkAnimType.
    /// </summary>
    public WalkingTypes WalkingType
    {
        get => (WalkingTypes)animator.GetInt("WalkType");
        set => animator.SetInt("WalkType", (int)value);
    }

    public FlyingTypes FlyState
    {
        get => (FlyingTypes)animator.GetInt("FlyState");
        set => animator.SetInt("FlyState", (int)value);
    }

    /// <summary>
    /// FlyFlipTypes begins at 1, so a parameter at 0 reads as no named trick.
    /// </summary>
    public FlyFlipTypes FlyFlipType
    {
        get => (FlyFlipTypes)animator.GetInt("FlyFlipType");
        set => animator.SetInt("FlyFlipType", (int)value);
    }

    public LaughingTypes LaughType
    {
        get => (LaughingTypes)animator.GetInt("LaughType");
        set => animator.SetInt("LaughType", (int)value);
    }

    public SadTypes SadType
    {
        get => (SadTypes)animator.GetInt("SadType");
        set => animator.SetInt("SadType", (int)value);
    }

    public SittingTypes SitType
    {
        get => (SittingTypes)animator.GetInt("SitType");
        set => animator.SetInt("SitType", (int)value);
    }

    /// <summary>
    /// Combines two float parameters; setting it writes both, X first.
    /// </summary>
    public Vector2 EyePosition
    {
        get => new(animator.GetFloat("EyeBackToFront"), animator.GetFloat("EyeDownToUp"));
        set
        {
            animator.SetFloat("EyeBackToFront", value.X);
            animator.SetFloat("EyeDownToUp", value.Y);
        }
    }

    public Tween MoveEyesOnPosOverSeconds(Vector2 toPos, float seconds)
    {
        // Switched on before the tween, which starts from the present EyePosition and writes back
        // through the property, so both parameters move together.
        EyeControll = true;
        return Tweens.Value(() => EyePosition, position => EyePosition = position, toPos, seconds).For(this);
    }

    public WalkingTypes GetRandomHappyWalk() => WalkingTypes.Walk;

    /// <summary>
    /// Searches this node and those below it, so the component has to sit on or above the animator.
    /// </summary>
    protected override void OnCreated() => animator = node.GetInChildren<Animator>()!;
}
