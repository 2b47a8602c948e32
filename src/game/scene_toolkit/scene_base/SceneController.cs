using Wyx;

namespace Scripts_Halvern.ScenesManagment;

/// <summary>Drives a story scene: prepares it on the first frame, then runs it as one scenario routine.</summary>
public abstract class SceneController(Scenes controlledSceneName) : Behaviour
{
    public Scenes ControlledSceneName { get; } = controlledSceneName;

    protected Camera Camera { get; set; } = null!;

    public virtual void OnFirstLaunch() { }

    public virtual void PrepareSceneToScenario() => Camera = Camera.Main!;

    public abstract IEnumerator RunScenario();

    /// <summary>Ends whatever the scene started that would outlive it. Runs at the latest when the scene goes.</summary>
    public virtual void ReleaseScene() => this.StopAllRoutines();

    public virtual void LoadNextScene(Scenes nextScene)
    {
        Narrator.Instance.StopTalking();
        StopCoroutines();
        ScenesFSM.LoadScene(nextScene);
    }

    /// <summary>For a scenario that must not run on while the curtain falls.</summary>
    protected virtual void StopCoroutines() { }

    protected override void OnStarted()
    {
        PrepareSceneToScenario();
        this.StartRoutine(RunScenario());
    }

    protected override void OnDestroyed() => ReleaseScene();
}

/// <summary>A controller with nothing to play.</summary>
public class EmptySceneController() : SceneController(Scenes.EmptySceneMode)
{
    public override IEnumerator RunScenario()
    {
        yield break;
    }
}
