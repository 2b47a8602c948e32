/*
 * Darkens the screen, asks the offers and then either waits for an ad, loads an offer's scene
 * additively or goes straight on to LoadAction. When an offer's scene is shown, the transition
 * pauses with the screen clear until CompleteOffer darkens it again and resumes the load. A
 * target_scene that differs from transition_name marks a scene to unload, and LoadAction sets the
 * name back afterwards.
 */
namespace Wyx;

/// <summary>A simulated transition that asks the offers, and shows an offer's scene on top of the current one.</summary>
public class SimulationTransitionOffersHandler : SimulatedTransition
{
    readonly string transition_name;

    public SimulationTransitionOffersHandler(string name, Action? on_screen_obscured, float override_duration)
        : base(name, on_screen_obscured, override_duration) => transition_name = name;

    public override void CompleteOffer(ISceneOffer offer)
    {
        Channel.Log("Complete offer");
        Darken(ContinueLoad);
    }

    protected override void ScreenGotObscured()
    {
        ScreenObscured();
        var reply = OfferReply.Skipped;
        // The lambda keeps the reply because WaitForAd returns just a bool, and false covers a
        // skipped offer, one shown without ads and an ad that has already gone.
        if (
            WaitForAd(() =>
                (reply = SceneLoaderBase.CheckAllOffers(transition_name, SceneLoaderBase.simulation_scene))
                == OfferReply.ShowWithAds
            )
        )
            return;
        if (reply == OfferReply.ShownNoAds && !IsStopped)
        {
            ShowLoadingUI();
            Channel.Log($"Load Offer scene: {target_scene}");
            if (SceneDirector.Load(target_scene, additive: true) is { } load)
            {
                loadAction = RoutineHandler.Start(ShowOfferScene(load));
                return;
            }
        }
        // Reached also when Load gives null, so that a scene that can't be loaded does not leave
        // the screen dark.
        ContinueLoad();
    }

    protected override IEnumerator LoadAction()
    {
        var startTime = Clock.RealTime;
        // The offer's scene is unloaded while the screen is dark; without an offer's scene the
        // names are equal and nothing is unloaded.
        if (target_scene != transition_name)
        {
            yield return SceneDirector.Unload(target_scene);
            target_scene = transition_name;
        }
        yield return LoadAndWait(startTime);
        AnalyticsManager.Log(AnalyticsEvents.LogScreen, transition_name);
        CompleteAndCallBack();
    }

    // The transition stays current while the offer's scene is shown, until the offer completes.
    IEnumerator ShowOfferScene(SceneOperation load)
    {
        yield return WaitOutAnimation(Clock.RealTime);
        yield return load;
        SceneDirector.SetActive(SceneDirector.Find(target_scene) ?? SceneDirector.Active);
        ServiceFade.HideLoadingUI();
        // ContinueLoad ignores calls while loadAction is set, so it must be cleared here or
        // CompleteOffer could not start LoadAction.
        loadAction = null;
        ServiceFade.FadeScreen(0, fade_out_duration, null, fade_color);
        CanvasConstructor.CreateEventSystemIfNotExist();
    }
}
