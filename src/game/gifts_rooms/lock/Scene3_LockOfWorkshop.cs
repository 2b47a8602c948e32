/*
 * Plays the workshop scene from arrival to departure. OnStarted prepares the help and the lock,
 * then starts one routine that chains Arrive, PlayPuzzle and OpenDoor, which ends in Complete.
 * Skip reaches Complete from any point of that chain, so the shared clean-up in StopHelping has to
 * work whether or not the puzzle has begun. The hint and its waiting routine are kept in fields
 * that the puzzle code also uses.
 */
using Scripts_Halvern.Extenders;
using Scripts_Halvern.ScenesManagment;
using Wyx;

namespace Scripts_Halvern;

/// <summary>The children come to the workshop, find it locked, and go in once the lock's picture is whole.</summary>
public partial class Scene3_LockOfWorkshop : Behaviour
{
    const string HowToPlay = "swgm-32";

    internal Camera _camera = null!;
    internal Button _skipButton = null!;
    public Hero Mirel = null!;
    public Hero Tuvim = null!;
    public Lock Lock = null!;

    /// <summary>Turns the ring anticlockwise and leaves to the left.</summary>
    public SceneNode RotateRightButton = null!;
    public SceneNode RotateLeftButton = null!;
    internal Transform _fingerTapPoint = null!;
    public HelpByTimeIfUserDontDoRightAction HelpController = null!;
    public TalkPhraseHelp PhraseHelp = null!;
    public SceneNode TemplateGoodEffect1 = null!;
    public SceneNode TemplateGoodEffect2 = null!;
    public SceneNode TemplateFinishEffect = null!;
    internal float _fingerTipScale = 0.5f;

    /// <summary>How far a press on an arrow may slip, in world units.</summary>
    internal float _pressTolerance = 0.05f;

    /// <summary>When set, the rings are turned by hand, and there are no arrows.</summary>
    internal LockGame5YearsController? _turnByHand;

    /// <summary>What Mirel says to explain the puzzle, and help repeats.</summary>
    internal string _howToPlay = HowToPlay;

    /// <summary>
    /// With arrows, one tap hint is made at the start and replayed; by hand, a new stroke replaces
    /// it for each showing. It is null until then, hence the null checks.
    /// </summary>
    FingerTutorial? _tutorial;
    Routine? _tipRoutine;

    public virtual void LoadNextScene(Scenes scene)
    {
        Narrator.StopTalking();
        // Ends the scene's chain, so a skipped arrival or puzzle does not carry on during the
        // load.
        this.StopAllRoutines();
        ScenesFSM.LoadScene(scene);
    }

    public void Complete()
    {
        // Written for a skip as well as for a solved lock, and before the scene is left.
        Preferences.SetInt(Scene_MainMenu.StorySeenKey, 1);
        LoadNextScene(Scenes.Map_Workshop);
    }

    public void Skip()
    {
        StopHelping();
        Complete();
    }

    protected override void OnActivated() => _skipButton.Clicked.Add(Skip);

    protected override void OnDeactivated() => _skipButton.Clicked.Remove(Skip);

    protected override void OnStarted()
    {
        PhraseHelp = node.Add<TalkPhraseHelp>(help => help.Speaker = Narrator.Instance);
        HelpController = HelpByTimeIfUserDontDoRightAction.GetNewInstance(10);
        HelpController.AddUserHelpers(PhraseHelp);

        // The value is also the index of the child shown in each "Images" group. It must be set
        // before SetUp, which shows that child and collects the rings from it.
        Lock.Image = (LockImage)Dice.Range(0, Enum.GetValues<LockImage>().Length);
        Lock.SetUp();
        // PlayPuzzle and OpenDoor are iterators, so their bodies run only when the chain reaches
        // them; _turnByHand is tested then, not here.
        this.StartRoutine(Arrive().Append(PlayPuzzle(), OpenDoor()));

        if (_turnByHand is null)
            _tutorial = Hint(new Tap(_fingerTapPoint, scaleWhileTap: true));
    }

    IEnumerator Arrive()
    {
        (Mirel.CharacterAnimations.IdleType, Mirel.CharacterAnimations.WalkingType) = (
            IdleTypes.Snow_Mirel_idle,
            WalkingTypes.Snow_mirel_walk
        );
        (Tuvim.CharacterAnimations.IdleType, Tuvim.CharacterAnimations.WalkingType) = (
            IdleTypes.Snow_Tavo_idle,
            WalkingTypes.Snow_Tavo_walk
        );
        yield return null;

        Mirel.Animator.Play("Snow_Mirel_idle");
        Tuvim.Animator.Play("Snow_Tavo_idle");
        // Both walk at once, but only Tuvim's arrival is waited for.
        this.StartRoutine(Mirel.Walking.Walk("MirelPhrasePos"));
        yield return Tuvim.Walking.Walk("TuvimPhrasePos");
        Tuvim.Animator.Play("Snow_Tavo_idle");
        yield return Narrator.Talk("swtg-18");
        yield return Waits.Seconds(0.3f);

        yield return Mirel.SoundBehavior.Talk("swgm-31", _howToPlay);
        // Help starts only after the puzzle has been explained.
        HelpController.StartWork();
        yield return Waits.Seconds(0.3f);

        // Neither walk is waited for; the puzzle begins half a second later, even if they are
        // still on their way.
        this.StartRoutine(Mirel.Walking.Walk("MirelStartPos"));
        this.StartRoutine(Tuvim.Walking.Walk("TuvimStartPos"));
        yield return Waits.Seconds(0.5f);
    }

    IEnumerator OpenDoor()
    {
        StopHelping();
        var doorway = Lock.node.Parent!;
        this.StartRoutine(Lock.node.DissapearObjectOverSeconds(1, true));
        this.StartRoutine(doorway.Find("Snow")!.DissapearObjectOverSeconds(1, true));
        // The effect lasts 5 seconds and the wait below 4, so the door starts to open while it is
        // still showing.
        Logbook.Info($"particle:{ShowAtLock(TemplateFinishEffect, seconds: 5).Name}");
        yield return Waits.Seconds(4);

        var door = doorway.Find("Image")!.Get<Animator>()!;
        door.enabled = true;
        // Not waited for, so the narrator speaks while the door opens.
        this.StartRoutine(Narrator.Talk("swgm-178"));
        yield return door.PlayFullAnimation("OpenAnimation");
        yield return Waits.Seconds(1);

        // The zoom takes 4 seconds, but Complete follows after 1, so the scene is left while the
        // camera is still closing in.
        _camera.TweenSize(_camera.Size - 2, 4);
        yield return Waits.Seconds(1);
        Complete();
    }

    FingerTutorial Hint<T>(TutorialPrimitive<T> gesture)
        where T : TutorialPrimitive<T>
    {
        // The gesture repeats without end, so it stays until StopTip or a newer hint stops it. The
        // caller has to play it.
        var hint = new FingerTutorial(gesture.SetLoops(Tween.Endless));
        hint.GetFinger.SetScale(_fingerTipScale);
        return hint;
    }

    void StopHelping()
    {
        HelpController.Stop();
        // Empties the list that the puzzle filled with the how-to-play phrase, so help has nothing
        // left to repeat.
        PhraseHelp.PhrasesToTalk.Clear();
        StopTip();
    }

    /// <summary>
    /// Takes x and y from the lock but depth and rotation from the template, so each effect keeps
    /// its own layer. Only the copy is destroyed, so the template can be used for every ring.
    /// </summary>
    SceneNode ShowAtLock(SceneNode template, float seconds)
    {
        var effect = template.Copy(
            Lock.transform.Position.WithZ(template.transform.Position.Z),
            template.transform.Rotation
        );
        effect.Destroy(seconds);
        return effect;
    }
}
