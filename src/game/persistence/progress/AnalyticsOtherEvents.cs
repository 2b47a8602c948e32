/*
 * Subscribes to the application's events on creation and unsubscribes on destruction, so that a
 * destroyed component is no longer called and its reports don't double those of a successor.
 */
using Wyx;

/// <summary>Reports the application's pause, resume and quit to the analytics hub.</summary>
public class AnalyticsOtherEvents : Behaviour
{
    protected override void OnCreated()
    {
        App.PauseChanged += App_PauseChanged;
        App.Quitting += App_Quitting;
    }

    protected override void OnDestroyed()
    {
        App.PauseChanged -= App_PauseChanged;
        App.Quitting -= App_Quitting;
    }

    /// <summary>
    /// A pause is logged as "AppPaused_True_", a resume as "AppPaused_False_".
    /// </summary>
    void App_PauseChanged(bool paused) => AnalyticsManager.LogEvent(AnalyticsEvents.Custom, $"AppPaused_{paused}_");

    void App_Quitting() =>
        AnalyticsManager.LogEvent(
            AnalyticsEvents.Custom,
            "OnApplicationQuit_" + SceneLoaderBase.GetStringCurrentScene()
        );
}
