namespace Wyx;

/// <summary>How a caller would like a scene loaded; the loader always replaces the current one.</summary>
public enum LoadMode
{
    Replace,
    Add,
}

/// <summary>The one way to change scene: holds the current transition, the offers it asks and the resources it loads.</summary>
public static partial class SceneLoaderBase
{
    public const string init_scene = nameof(Scenes.InitScene);
    public const string empty_scene = nameof(Scenes.None);
    public const string simulation_scene = "Simulation-Scene";

    const WyxDebug Channel = WyxDebug.SceneLoader;

    static TransitionHandler? transition_handler;
    static SafeEvent<Action>? screenObscured;

    public static event Action OnScreenObscured
    {
        add => screenObscured += value;
        remove => screenObscured -= value;
    }

    public static event Action<float>? OnLoadProgressChange;

    public static string first_scene => WyxSettings.settings.first_scene_name;

    public static float transition_duration => WyxSettings.settings.transition_duration;

    /// <summary>From a request until the curtain has cleared, which is a little longer than a transition lasts.</summary>
    internal static bool IsBusy => IsLoadingLevel() || ServiceFade.Instance is { node.Active: true };

    /// <summary>Asks for a scene. A negative fade is the settings'; a refused request gets the running transition.</summary>
    public static TransitionHandler? SwitchToScene(string? target_scene, float fade_duration = -1) =>
        ApplyTransition(new TransitionHandlerMain(target_scene, fade_duration));

    public static TransitionHandler? SwitchToScene(
        string? target_scene,
        float fade_duration,
        LoadMode scene_load_mode
    ) => SwitchToScene(target_scene, fade_duration);

    public static TransitionHandler? SwitchToScene(
        string? target_scene,
        TransitionMethod transition_type,
        float fade_duration = -1,
        LoadMode scene_load_mode = LoadMode.Replace
    )
    {
        if (transition_type == TransitionMethod.Default)
            transition_type = WyxSettings.settings.transition_method;
        return SwitchToScene(target_scene, transition_type == TransitionMethod.None ? 0 : fade_duration);
    }

    /// <summary>Unloads the current scene before the next is loaded, so that the two never share memory.</summary>
    public static TransitionHandler? SwitchViaEmpty(string? target_scene) =>
        ApplyTransition(new TransitionViaEmpty(target_scene));

    /// <summary>Darkens and clears the screen without changing the scene, with an ad in between if asked.</summary>
    public static TransitionHandler? SimulateTransition(
        Action? on_screen_obscured,
        Action? show_ads = null,
        float override_duration = -1
    ) => ApplyTransition(new SimulationTransitionHandler(on_screen_obscured, show_ads, override_duration));

    /// <summary>Darkens and clears the screen, and asks the offers as if a scene of that name were left.</summary>
    public static TransitionHandler? SimulateTransition(
        string name,
        Action? on_screen_obscured,
        float override_duration = -1
    ) => ApplyTransition(new SimulationTransitionOffersHandler(name, on_screen_obscured, override_duration));

    public static TransitionHandler? ApplyTransition(TransitionHandler handler)
    {
        if (transition_handler is not null)
            Channel.Error("There is still a transition to the scene, so the next transition is impossible!");
        else if (handler.IsValid())
        {
            transition_handler = handler;
            Channel.Log($"Apply {handler.GetType().Name}: {handler.target_scene}");
        }
        return transition_handler;
    }

    public static void CompleteTransition()
    {
        if (transition_handler is not null)
            Channel.Log($"Complete {transition_handler.GetType().Name}: {transition_handler.target_scene}");
        transition_handler = null;
    }

    public static void SetTargetScene(string scene)
    {
        if (transition_handler is null)
            Channel.Error("You can set the target scene only when switching the scene transition.");
        else
            transition_handler.target_scene = scene;
    }

    public static bool IsLoadingLevel() => transition_handler is not null;

    public static TransitionHandler? GetTransitionHandler() => transition_handler;

    public static string GetCurrentSceneName() => SceneDirector.Active.Name;

    public static string GetStringCurrentScene() => GetCurrentSceneName();

    public static string GetTargetSceneName() => transition_handler?.target_scene ?? GetCurrentSceneName();

    /// <summary>The build's first scene also answers to "None".</summary>
    public static bool IsSceneActive(string scene_name) =>
        GetCurrentSceneName().Equals(scene_name, StringComparison.OrdinalIgnoreCase)
        || (GetCurrentSceneName() == init_scene && empty_scene.Equals(scene_name, StringComparison.OrdinalIgnoreCase));

    [Obsolete("Always false; use IsSceneActive.")]
    public static bool IsSceneLoaded(string name) => false;

    public static void ScreenObscured()
    {
        Channel.Log("Call Screen Obscured event");
        screenObscured?.Invoke();
    }

    public static void ChangeLoadProgress(float percent) =>
        Channel.Guard(nameof(OnLoadProgressChange), () => OnLoadProgressChange?.Invoke(percent));

    [StartupHook(StartupMoment.AfterFirstScene)]
    internal static void StaticAwake()
    {
        AwakeStatic.Done(typeof(SceneLoaderBase));
        if (GetCurrentSceneName() == init_scene)
            // There is nothing yet to fade from: the curtain is the first picture, and the menu comes half a second
            // sooner. Nor is anything left behind it, so it clears in half the time. The load is too short for the
            // wreath's lights to tell anything, and their first drawing would cost as much as the load. A window shows
            // the curtain before the first frame, so the change begins with it.
            SwitchToScene(first_scene)
                ?.FadeInDuration(0)
                .FadeOutDuration(transition_duration / 2)
                .VisibleLoading(false);
    }
}
