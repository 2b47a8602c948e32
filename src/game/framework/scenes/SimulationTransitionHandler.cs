/*
 * Runs a callback behind a dark screen, with an optional ad first: the load starts at once when no
 * ad is up, or else when the ad closes.
 */
namespace Wyx;

/// <summary>A simulated transition that may show an ad while the screen is dark.</summary>
public class SimulationTransitionHandler(Action? on_screen_obscured, Action? show_ads, float override_duration)
    : SimulatedTransition(SceneLoaderBase.simulation_scene, on_screen_obscured, override_duration)
{
    protected override void ScreenGotObscured()
    {
        ScreenObscured();
        // WaitForAd stands last because it is the call that shows the ad; when it returns true,
        // the base class calls ContinueLoad at the ad's close.
        if (
            show_ads is null
            || AdsInterop.isFullscreenAdVisible
            || IsStopped
            || !WaitForAd(() => Channel.Guard("offer", show_ads))
        )
            ContinueLoad();
    }

    protected override IEnumerator LoadAction()
    {
        yield return LoadAndWait(Clock.RealTime);
        CompleteAndCallBack();
    }
}
