namespace Wyx;

/// <summary>A transition that ends in another scene, or in the first scene when its target does not exist.</summary>
public abstract class SceneChangingTransition(string? target, float fade_duration)
    : TransitionHandler(target, fade_duration)
{
    protected const float StartProgress = 0.01f;

    SceneOperation? operation;

    public override TransitionHandler AllowSceneActivation(bool allow = true)
    {
        operation?.MayProceed = allow;
        return base.AllowSceneActivation(allow);
    }

    protected override void Abandon()
    {
        base.Abandon();
        operation?.Cancel();
    }

    /// <summary>Loads the queued resources and the target, reporting the load's progress through a mapping.</summary>
    protected IEnumerator LoadTarget(Func<float, float> shownProgress)
    {
        var startTime = Clock.RealTime;
        // Without resources to load, the scene is asked for in this frame rather than the next.
        if (handle_loadables && SceneLoaderBase.LoadResourcesAction() is { } loading)
            yield return loading;
        if (IsStopped)
            yield break;

        Channel.Log($"Load target scene: {target_scene}");
        if (!SceneDirector.Knows(target_scene))
            target_scene = SceneLoaderBase.first_scene;
        operation = SceneDirector.Load(target_scene);
        if (operation is null)
        {
            Channel.Error($"First scene {target_scene} are not found.");
            WarningPanel.ShowNoConnection(true, true);
            yield break;
        }
        // The scene wakes only after its progress has been reported, or the music it starts would be refused.
        operation.MayProceed = false;
        yield return null;
        SceneLoaderBase.ChangeLoadProgress(Math.Min(shownProgress(operation.Progress), 1));
        operation.MayProceed = allow_done_transition;

        yield return WaitOutAnimation(startTime);
        while (!operation.IsDone)
        {
            SceneLoaderBase.ChangeLoadProgress(Math.Min(shownProgress(operation.Progress), 1));
            yield return null;
        }
        SceneLoaderBase.ChangeLoadProgress(1);
        while (!allow_done_transition || !SceneLoaderBase.IsSceneActive(target_scene))
            yield return null;
        Complete();
    }
}
