namespace Wyx;

/// <summary>The channels of the log.</summary>
public enum WyxDebug
{
    Game = 0,
    ADS = 1,
    Audio = 2,
    Analytics = 3,
    AssetBundles = 4,
    SceneLoader = 6,
    Localization = 7,
}

/// <summary>Tags log lines with their channel; information appears only while the channel is on.</summary>
public static class WyxDebugExtensions
{
    const byte Unset = 0;
    const byte On = 1;
    const byte Off = 2;

    internal static readonly byte[] debugMode = new byte[8];

    public static void Log(this WyxDebug channel, string message)
    {
        if (channel.IsEnabled())
            Logbook.Info(channel.GetTag() + message);
    }

    public static void Log(this WyxDebug channel, object target, string message) =>
        channel.Log(target.GetType().Name + message);

    public static void Warning(this WyxDebug channel, string message) => Logbook.Warn(channel.GetTag() + message);

    public static void Error(this WyxDebug channel, string message) => Logbook.Error(channel.GetTag() + message);

    public static void Exception(this WyxDebug channel, string message, Exception e) =>
        CatchedException.Log(channel.GetTag() + message, e);

    /// <summary>Runs an action, and logs its failure on the channel instead of passing it on.</summary>
    public static bool Guard(this WyxDebug channel, string message, Action? action) =>
        CatchedException.Guard(channel.GetTag() + message, action);

    public static bool IsEnabled(this WyxDebug channel) =>
        debugMode[(int)channel] != Unset
            ? debugMode[(int)channel] == On
            : channel switch
            {
                WyxDebug.Audio => WyxSettings.settings.audio_controller_debug,
                WyxDebug.SceneLoader => WyxSettings.settings.scene_loader_debug,
                WyxDebug.Analytics => EditorBridge.GetPreference(AnalyticsManager.debug_mode_editor_prefs, false),
                _ => Host.IsDebugBuild,
            };

    public static void SetEnabled(this WyxDebug channel, bool enabled) => debugMode[(int)channel] = enabled ? On : Off;

    /// <summary>Plain on a device; in the development environment, bold and in the channel's colour.</summary>
    public static string GetTag(this WyxDebug channel)
    {
        if (!Utils.isEditor || ColorOf(channel) is not { } color)
            return $"Wyx {channel} ► ";
        var label = channel == WyxDebug.Game ? SceneDirector.Active.Name : $"Wyx {channel}";
        return $"<color=#{color}><b>{label} ► </b></color>";
    }

    /// <summary>Switching the toggle off returns every channel to its default rather than silencing it.</summary>
    [HiddenMenuExtension(HiddenMenuExtension.Utility, 100)]
    public static void AddDebugToggleToHiddenMenu(UiRect parent) =>
        CanvasConstructor.AddToggle(
            parent,
            "Debug Wyx",
            debugMode[(int)WyxDebug.Game] == On,
            (_, on) => Array.Fill(debugMode, on ? On : Unset)
        );

    static string? ColorOf(WyxDebug channel) =>
        channel switch
        {
            WyxDebug.Game => "02BD8E",
            WyxDebug.ADS => "0CB307",
            WyxDebug.Audio => "8604CC",
            WyxDebug.Analytics => "CF5304",
            WyxDebug.AssetBundles => "BD026C",
            WyxDebug.SceneLoader => "00D1D0",
            WyxDebug.Localization => "D13B08",
            _ => null,
        };
}
