/*
 * Runs the default scene change: once the screen is dark, ChangeScene raises the obscured event
 * and asks the offers, and LoadAction then shows the loading UI and loads the target.
 */
namespace Wyx;

/// <summary>The ordinary transition: darken, ask the offers, load, clear.</summary>
public class TransitionHandlerMain(string? target, float fade_duration = -1)
    : SceneChangingTransition(target, fade_duration)
{
    protected override void PrepareTransition()
    {
        Channel.Log("Prepare default transition");
        Darken(ChangeScene);
    }

    protected override IEnumerator LoadAction()
    {
        ShowLoadingUI();
        SceneLoaderBase.ChangeLoadProgress(StartProgress);
        yield return LoadTarget(progress => progress + 0.05f);
    }

    void ChangeScene()
    {
        ScreenObscured();
        // The result can be dropped, since CheckAllOffers itself calls ContinueLoad, now or after
        // an ad.
        CheckAllOffers(SceneLoaderBase.GetCurrentSceneName());
    }
}
