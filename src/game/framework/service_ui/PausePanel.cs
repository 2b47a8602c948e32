namespace Wyx;

/// <summary>A panel that is shown exactly while the game is paused, and makes Escape pause it.</summary>
public class PausePanel : DialoguePanel
{
    internal bool show_on_esc = true;

    /// <summary>When off, a pause by the system lasts until the player ends it.</summary>
    internal bool ignore_application_pause = true;

    SleeplessSceneBaseOffer? sleeplessScene;

    public override void ShowPannel(bool param, bool use_tween)
    {
        base.ShowPannel(param, use_tween);
        if (sleeplessScene is not null)
            SleeplessSceneBaseOffer.SetSleepTimeout(
                !param && sleeplessScene.IsNotSleep(SceneLoaderBase.GetCurrentSceneName())
            );
    }

    public override void OnBlockerClick() => PauseManager.SetPause(false);

    public void OnPause(bool pause)
    {
        if (!AdsInterop.isFullscreenAdVisible)
            ShowPannel(pause, true);
    }

    public void KeyListener_OnKeyPressed(Key key)
    {
        if (key == Key.Escape)
            PauseManager.TogglePause();
    }

    public void IgnoreApplicationPause(bool param) => ignore_application_pause = param;

    protected override void OnStarted()
    {
        base.OnStarted();
        sleeplessScene = SceneLoaderBase.FindOffer<SleeplessSceneBaseOffer>();
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        OnPause(PauseManager.IsPaused());
        PauseManager.OnPause += OnPause;
        App.PauseChanged += App_PauseChanged;
        if (show_on_esc)
            KeyListener.AddKey(Key.Escape, KeyListener_OnKeyPressed);
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        PauseManager.OnPause -= OnPause;
        App.PauseChanged -= App_PauseChanged;
        KeyListener.OnKeyPressed -= KeyListener_OnKeyPressed;
        if (PauseManager.IsPaused())
            PauseManager.SetPause(false);
    }

    void App_PauseChanged(bool suspended)
    {
        if (suspended && !ignore_application_pause)
            PauseManager.SetPause(true);
    }
}

/// <summary>A button that pauses the game, or resumes it.</summary>
public class PauseButton : ButtonClickHandler
{
    internal bool pause;

    public override void OnButtonClick() => PauseManager.SetPause(pause);
}

/// <summary>A button that pauses and resumes in turn.</summary>
public class PauseToggleButton : ButtonClickHandler
{
    public override void OnButtonClick() => PauseManager.TogglePause();
}
