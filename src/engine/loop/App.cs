using System.Reflection;

namespace Tinsel.Engine;

/// <summary>The application's life: start, pause, focus and quit.</summary>
public static class App
{
    static readonly List<(StartupMoment Moment, Action Run)> hooks = [];
    static readonly List<Assembly> installed = [];

    /// <summary>The system took the game away (true) or gave it back.</summary>
    public static event Action<bool>? PauseChanged;

    public static event Action<bool>? FocusChanged;

    public static event Action? Quitting;

    public static bool IsPaused { get; private set; }

    /// <summary>Set by <see cref="Quit"/>; whoever runs the loop ends it after this frame.</summary>
    public static bool QuitRequested { get; private set; }

    public static bool IsQuitting { get; private set; }

    /// <summary>The assemblies that were installed, in order.</summary>
    public static IReadOnlyList<Assembly> Installed => installed;

    /// <summary>Takes note of an assembly's scenes, resources and start-up hooks.</summary>
    public static void Install(Assembly assembly)
    {
        const BindingFlags Static =
            BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        if (!installed.Contains(assembly))
            installed.Add(assembly);
        foreach (var method in assembly.GetTypes().SelectMany(type => type.GetMethods(Static)))
        foreach (var mark in method.GetCustomAttributes<RegistrationAttribute>(inherit: false))
            mark.Register(method);
    }

    /// <summary>Runs the start-up hooks around the loading of the first scene.</summary>
    public static void Start(string firstScene)
    {
        SafeFile.ClearCutShort(Folders.Data);
        RunHooks(StartupMoment.BeforeFirstScene);
        SceneDirector.LoadNow(firstScene);
        RunHooks(StartupMoment.AfterFirstScene);
    }

    public static void Quit() => QuitRequested = true;

    internal static void AddHook(StartupMoment moment, Action hook) => hooks.Add((moment, hook));

    internal static void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;
        IsPaused = paused;
        Guard.Run(PauseChanged, paused);
        AudioMixer.Sync();
        // A paused program may be ended without another frame.
        if (paused)
        {
            Preferences.Save();
            FileWriter.Flush();
        }
    }

    internal static void SetFocused(bool focused) => Guard.Run(FocusChanged, focused);

    /// <summary>Says goodbye to everything on stage, saves the preferences and waits for every write.</summary>
    internal static void ShutDown()
    {
        if (IsQuitting)
            return;
        IsQuitting = true;
        Guard.Run(Quitting);
        SceneDirector.ClearAll();
        Preferences.Save();
        FileWriter.Flush();
    }

    static void RunHooks(StartupMoment moment)
    {
        foreach (var hook in hooks.Where(hook => hook.Moment == moment))
            Guard.Run(hook.Run);
    }
}
