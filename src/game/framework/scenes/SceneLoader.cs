/*
 * Puts the Scenes enumeration in front of the string names that SceneLoaderBase works with:
 * requests pass a value's name on, and names that come back are parsed. The event for a changed
 * scene is relayed from SceneDirector, to which this class is subscribed only while it has
 * listeners of its own.
 */
namespace Wyx;

/// <summary>The scene loader as the game uses it: scenes by their enumeration.</summary>
public static class SceneLoader
{
    static OnSceneLoadedDelegate? onSceneLoaded;

    public delegate void OnSceneLoadedDelegate(Scenes from, Scenes to);

    public static event OnSceneLoadedDelegate OnSceneLoaded
    {
        add
        {
            // Tested before the listener is added, so only the first one subscribes to the
            // director; otherwise each change would be reported several times.
            if (onSceneLoaded is null)
                SceneDirector.ActiveSceneChanged += SceneDirector_ActiveSceneChanged;
            onSceneLoaded += value;
        }
        remove
        {
            onSceneLoaded -= value;
            // Tested after the removal, so the subscription ends with the last listener.
            if (onSceneLoaded is null)
                SceneDirector.ActiveSceneChanged -= SceneDirector_ActiveSceneChanged;
        }
    }

    /// <summary>
    /// The handler returned may be that of a transition already running, and settings chained to it
    /// would then change that one. It is null if nothing runs and the request is not valid.
    /// </summary>
    public static TransitionHandler? SwitchToScene(Scenes target, float fade_duration = -1) =>
        SceneLoaderBase.SwitchToScene(target.ToString(), fade_duration);

    public static TransitionHandler? SwitchToScene(Scenes target, float fade_duration, LoadMode scene_load_mode) =>
        SceneLoaderBase.SwitchToScene(target.ToString(), fade_duration, scene_load_mode);

    /// <summary>
    /// TransitionMethod.None turns the fade into 0, whatever fade_duration says, and Default is
    /// first replaced by the method in the settings.
    /// </summary>
    public static TransitionHandler? SwitchToScene(
        Scenes target,
        TransitionMethod transition_type,
        float fade_duration = -1,
        LoadMode scene_load_mode = LoadMode.Replace
    ) => SceneLoaderBase.SwitchToScene(target.ToString(), transition_type, fade_duration, scene_load_mode);

    public static Scenes GetCurrentScene() => Parse(SceneLoaderBase.GetCurrentSceneName());

    public static TransitionHandler? SimulateTransition(
        Action? on_screen_obscured,
        bool show_ads,
        float override_duration = -1
    ) =>
        SceneLoaderBase.SimulateTransition(
            on_screen_obscured,
            show_ads ? AdsManager.ShowInterstitial : null,
            override_duration
        );

    /// <summary>Moves the banner, and shows or hides it if told to, until the end of the scene.</summary>
    public static void OverrideBannerSettings(bool? visible, BannerPosition position)
    {
        AdsManager.SetBannerPosition(position);
        if (visible == true)
            AdsManager.ShowSmallBanner();
        else if (visible == false)
            AdsManager.HideSmallBanner();
    }

    static Scenes Parse(string? name) => Utils.ToEnum(name, Scenes.None);

    static void SceneDirector_ActiveSceneChanged(Scene from, Scene to) =>
        onSceneLoaded?.Invoke(Parse(from.Name), Parse(to.Name));
}
