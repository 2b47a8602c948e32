namespace Wyx;

/// <summary>Freezes game time and sound, for the system's pause and for the player's own.</summary>
public static class PauseManager
{
    static SafeEvent<Action<bool>>? pauseEvent;
    static bool pauseState;
    static bool allowAppPause = true;

    public static event Action<bool> OnPause
    {
        add => pauseEvent += value;
        remove => pauseEvent -= value;
    }

    public static bool IsPaused() => pauseState;

    /// <summary>The player's pause, which the system's resume does not end.</summary>
    public static void SetPause(bool pause)
    {
        allowAppPause = !pause;
        Apply(pause);
    }

    public static void TogglePause() => SetPause(!pauseState);

    [StartupHook(StartupMoment.AfterFirstScene)]
    internal static void StaticAwake()
    {
        AwakeStatic.Done(typeof(PauseManager));
        ApplicationEventAgent.OnPause += ApplicationEventAgent_OnPause;
    }

    static void ApplicationEventAgent_OnPause(bool paused)
    {
        if (allowAppPause && !AdsInterop.isFullscreenAdVisible)
            Apply(paused);
    }

    static void Apply(bool paused)
    {
        if (paused == pauseState)
            return;
        pauseState = paused;
        Clock.Scale = paused ? 0 : 1;
        Ear.Paused = paused;
        if (paused)
            RoutineHandler.Start(UpdateTimeScale());
        pauseEvent?.Invoke(paused);
    }

    // A fixed step only comes when somebody has set time running again, which a pause does not allow.
    static IEnumerator UpdateTimeScale()
    {
        while (pauseState)
        {
            Clock.Scale = 0;
            yield return Waits.FixedStep;
        }
    }
}
