/*
 * Relays the static App events to handlers kept in static fields. Subscribing goes through
 * Subscribe, which makes sure the agent exists; the agent hooks App in OnActivated and unhooks it
 * in OnDeactivated, so handlers stay registered but hear nothing while it is inactive.
 */
namespace Wyx;

/// <summary>Passes the application's pause, focus and quit on as safe events, and saves the preferences at quit.</summary>
public class ApplicationEventAgent : AgentObject<ApplicationEventAgent>
{
    static SafeEvent<Action<bool>>? applicationPause;
    static SafeEvent<Action<bool>>? applicationFocus;
    static SafeEvent<Action>? applicationQuit;

    public static event Action<bool> OnPause
    {
        add => applicationPause = Subscribe(applicationPause, value);
        remove => applicationPause -= value;
    }

    public static event Action<bool> OnFocus
    {
        add => applicationFocus = Subscribe(applicationFocus, value);
        remove => applicationFocus -= value;
    }

    public static event Action OnQuit
    {
        add => applicationQuit = Subscribe(applicationQuit, value);
        remove => applicationQuit -= value;
    }

    protected override void OnActivated()
    {
        App.PauseChanged += App_PauseChanged;
        App.FocusChanged += App_FocusChanged;
        App.Quitting += App_Quitting;
    }

    protected override void OnDeactivated()
    {
        App.PauseChanged -= App_PauseChanged;
        App.FocusChanged -= App_FocusChanged;
        App.Quitting -= App_Quitting;
    }

    /// <summary>
    /// Checks for the agent first, because without one nothing would forward App's events to the
    /// handler. The first subscription finds the event null, and the sum becomes the new field
    /// value.
    /// </summary>
    static SafeEvent<T>? Subscribe<T>(SafeEvent<T>? safeEvent, T handler)
        where T : class
    {
        CheckAgent();
        return safeEvent + handler;
    }

    void App_PauseChanged(bool paused) => applicationPause?.Invoke(paused);

    void App_FocusChanged(bool focused) => applicationFocus?.Invoke(focused);

    void App_Quitting()
    {
        // Handlers run before the save, so preferences they write at quit are still stored.
        applicationQuit?.Invoke();
        Preferences.Save();
    }
}
