using Wyx;

namespace Scripts_Halvern.Debuging;

/// <summary>The developer menu's switches for the log console and the debug buttons, which then stay across scenes.</summary>
public static class DebugOverlays
{
    const string ConsoleNode = "Console";

    static readonly LogKind[] EveryKind = Enum.GetValues<LogKind>();

    static CustomConsole? Console => World.Find<CustomConsole>();

    [HiddenMenuExtension(HiddenMenuExtension.Utility, -10)]
    public static void AddConsoleToggle(UiRect row) =>
        CanvasConstructor.AddToggle(row, "Console", Console is not null, (_, on) => SwitchConsole(on));

    [HiddenMenuExtension(HiddenMenuExtension.Utility, -20)]
    public static void AddDebugToolsToggle(UiRect row) =>
        CanvasConstructor.AddToggle(
            row,
            "Debug Tools",
            ServiceContainer.sceneObject.Has<FPSCounter>(),
            (_, on) => SwitchDebugTools(on)
        );

    // The console takes its node with it when it goes, so it has a node of its own rather than the services'.
    public static void SwitchConsole(bool on)
    {
        if (on && Console is null)
        {
            var holder = new SceneNode(ConsoleNode) { Active = false };
            holder.KeepAcrossScenes();
            holder.Add<CustomConsole>(console => (console.Show, console.Filter) = (false, EveryKind));
            holder.Active = true;
        }
        else if (!on)
            Console?.DestroyComponent();
    }

    public static void SwitchDebugTools(bool on)
    {
        var services = ServiceContainer.sceneObject;
        if (on && !services.Has<FPSCounter>())
        {
            services.Add<SceneButtonsShower>();
            services.Add<FPSCounter>();
            services.Add<PlayerPrefsCleaner>();
            services.Add<SpeachSkipper>();
        }
        else if (!on)
        {
            services.Get<SceneButtonsShower>()?.DestroyComponent();
            services.Get<FPSCounter>()?.DestroyComponent();
            services.Get<PlayerPrefsCleaner>()?.DestroyComponent();
            services.Get<SpeachSkipper>()?.DestroyComponent();
        }
    }
}
