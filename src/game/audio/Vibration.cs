/*
 * Gates and forwards vibration requests to a device plugin, according to a stored switch. Each
 * request goes through CallNative, which drops it unless the platform is Android and the switch is
 * on, and which looks the plugin up on first use and then keeps it. The switch lives in one static
 * state, read from the preferences when first needed. A missing or throwing plugin makes that
 * state invalid, and nothing here leaves it again.
 */
namespace Wyx;

/// <summary>The player's vibration switch, and the way to the device's motor.</summary>
public static class Vibration
{
    public const string native_android_class_name = "com.zororudura.nativevibration.Vibration";
    public const string settings_enabled = "vibroEnabled";

    const int code_invalid = -5;
    const int code_unknown = -1;
    const int code_disabled = 0;
    const int code_enabled = 1;

    static IVibrator? native_android_class;
    static int valid_state = code_unknown;

    public static event Action<bool>? OnVibroEnabled;

    /// <summary>Finds the device's plugin by its class name. A desktop has none.</summary>
    public static Func<string, IVibrator?> FindPlugin { get; set; } = _ => null;

    public static bool IsAllowPlatform(HostPlatform platform) => platform == HostPlatform.Android;

    public static bool IsEnabled()
    {
        // Only the unknown state reads the preferences, so later calls use the cached value. With
        // nothing stored, the default of 1 counts as enabled.
        if (valid_state == code_unknown)
            valid_state = Preferences.GetInt(settings_enabled, code_enabled);
        return valid_state == code_enabled;
    }

    /// <summary>Once the plugin has failed, the switch is still stored and announced, but vibration stays off.</summary>
    public static void SetEnabled(bool enabled, bool save_settings = false)
    {
        var code = enabled ? code_enabled : code_disabled;
        if (save_settings)
        {
            Preferences.SetInt(settings_enabled, code);
            NextFrameCall.SavePrefs();
        }
        if (valid_state != code_invalid)
            valid_state = code;
        CatchedException.Guard("Vibration", () => OnVibroEnabled?.Invoke(enabled));
    }

    public static void Vibrate(long milliseconds) => CallNative(plugin => plugin.Vibrate(milliseconds));

    public static void VibratePattern(long[] pattern) => CallNative(plugin => plugin.VibratePattern(pattern));

    public static void Cancel() => CallNative(plugin => plugin.Stop());

    static void CallNative(Action<IVibrator> call)
    {
        // The platform is tested first, so elsewhere a request neither reads the setting nor turns
        // the state invalid for want of a plugin.
        if (!IsAllowPlatform(Host.Platform) || !IsEnabled())
            return;
        // Covers the plugin's own call as well as the lookup: an exception from either is logged
        // and turns vibration off.
        try
        {
            if ((native_android_class ??= FindPlugin(native_android_class_name)) is { } plugin)
                call(plugin);
            else
                valid_state = code_invalid;
        }
        catch (Exception e)
        {
            Utils.LogException(e, $"Vibration: {native_android_class_name} class not found!\n");
            valid_state = code_invalid;
        }
    }
}

/// <summary>A device's vibration motor.</summary>
public interface IVibrator
{
    void Vibrate(long milliseconds);

    void VibratePattern(long[] pattern);

    void Stop();
}
