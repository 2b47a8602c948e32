/*
 * Changes scene by way of an empty one, so the old scene is unloaded before the target is loaded.
 * After the fade, SceneFaded starts LoadEmptyScene, which asks the offers when the unload is done;
 * CheckAllOffers then leads to LoadAction, at once or after an ad.
 */
namespace Wyx;

/// <summary>A transition that lets go of the old scene before it asks the offers and loads the new one.</summary>
public class TransitionViaEmpty(string? target) : SceneChangingTransition(target, -1)
{
    protected override void PrepareTransition()
    {
        Channel.Log("Prepare transition via empty");
        Darken(SceneFaded);
    }

    protected override IEnumerator LoadAction()
    {
        ServiceFade.SetAlpha(1);
        // Loading follows the unload's share of the bar, which ends at 0.5: a progress of 0 maps
        // to 0.6 and 0.8 to 1.
        yield return LoadTarget(progress => progress * 0.5f + 0.6f);
    }

    void SceneFaded()
    {
        ScreenObscured();
        ShowLoadingUI();
        SceneLoaderBase.ChangeLoadProgress(StartProgress);
        // This routine is not kept in loadAction, since ContinueLoad would then refuse to start
        // the load. Abandon therefore does not kill it, and it has to check IsStopped itself
        // before it asks the offers.
        if (!IsStopped)
            RoutineHandler.Start(LoadEmptyScene(SceneLoaderBase.GetCurrentSceneName()));
    }

    IEnumerator LoadEmptyScene(string current_scene)
    {
        Channel.Log("Load empty scene");
        SceneDirector.CreateEmpty(SceneLoaderBase.empty_scene);
        var unload = SceneDirector.Unload(current_scene);
        while (unload is { IsDone: false })
        {
            SceneLoaderBase.ChangeLoadProgress(unload.Progress * 0.5f);
            yield return null;
        }
        // The curtain is made transparent while an ad is waited for; LoadAction sets it back to 1
        // before loading.
        if (!IsStopped && CheckAllOffers(current_scene))
            ServiceFade.SetAlpha(0);
    }
}
