/*
 * Gathers general helpers: facts about the host, a stored installation id, time stamps kept in the
 * preferences, hashing, exception logging and the creation of assets. SetCurrentTimeToPref writes
 * a stamp that HasTimePassed later reads, so the two must agree on key and format. The asset
 * methods build an object and hand it to EditorBridge to save.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Wyx;

/// <summary>Small services used all over the game: identity, time stamps, random choices, copies and texts.</summary>
public static partial class Utils
{
    const string InstallationIdPref = "UID";

    public static bool isEditor => EditorBridge.isEditor;

    public static HostPlatform GetTargetPlatform() => EditorBridge.targetPlatform;

    public static string GetApplicationBundle(HostPlatform platform) => EditorBridge.bundleIdentifier;

    /// <summary>The id of this installation, made up when first asked for.</summary>
    public static string GetUID()
    {
        // An id is made only while none is stored, so later calls return the same one for as long
        // as the preference lasts.
        if (!Preferences.Has(InstallationIdPref))
        {
            Preferences.SetString(InstallationIdPref, Guid.NewGuid().ToString());
            NextFrameCall.SavePrefs();
        }
        return Preferences.GetString(InstallationIdPref);
    }

    /// <summary>
    /// The result is 32 lowercase hex digits, computed from the UTF-8 bytes of the text.
    /// </summary>
    public static string Md5Sum(string strToEncrypt) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(strToEncrypt)));

    public static void SetCurrentTimeToPref(string prefKey)
    {
        // With the Local kind, ToBinary stores the moment in universal time and FromBinary turns
        // it back into local time, so a change of time zone does not shift the stamp.
        var now = DateTime.SpecifyKind(Clock.Now, DateTimeKind.Local);
        Preferences.SetString(prefKey, now.ToBinary().ToString(CultureInfo.InvariantCulture));
        NextFrameCall.SavePrefs();
    }

    public static bool HasTimePassed(string prefKey, int days, bool defVal) =>
        HasTimePassed(prefKey, TimeSpan.FromDays(days), defVal);

    public static bool HasTimePassed(string prefKey, TimeSpan delay, bool defVal)
    {
        try
        {
            var stamp = long.Parse(Preferences.GetString(prefKey), CultureInfo.InvariantCulture);
            return Clock.Now > DateTime.FromBinary(stamp) + delay;
        }
        catch (Exception e) when (e is FormatException or OverflowException or ArgumentException)
        {
            // Text that is no whole number ends here, as does a number that is no date or a sum
            // beyond the range of DateTime.
            return defVal;
        }
    }

    public static void LogException(this Exception e, string prefix) => CatchedException.Log(prefix, e);

    public static T? CreateScriptableAsset<T>(string path, bool askCreateAsset)
        where T : class, new()
    {
        var question =
            $"Failed to read current settings. You can create default settings or try again later. Path: {path}";
        // The question comes up only when the caller wants it and a file already exists at the
        // path; null then means that the user declined.
        if (
            askCreateAsset
            && System.IO.File.Exists(path)
            && !EditorBridge.DisplayDialog("Confirm creation of the settings asset", question, "Create", "Cancel")
        )
            return null;
        var asset = new T();
        EditorBridge.SaveAsset(asset, path);
        return asset;
    }

    /// <summary>
    /// The type is looked for in the assembly that holds Utils, so typeName needs its namespace but
    /// no assembly.
    /// </summary>
    public static T CreateScriptableAsset<T>(string path, string typeName)
        where T : class, new() =>
        CreateScriptableAssetWithType<T>(path, $"{typeName}, {typeof(Utils).Assembly.GetName().Name}");

    public static T CreateScriptableAssetWithType<T>(string path, string typeName)
        where T : class, new()
    {
        try
        {
            var asset = (T)Activator.CreateInstance(Type.GetType(typeName, throwOnError: true)!)!;
            EditorBridge.SaveAsset(asset, path);
            return asset;
        }
        catch (Exception)
        {
            // An unknown type, a failed cast or a failed save ends here with a plain T.
            return new T();
        }
    }

    [Obsolete("Only an editor can rewrite an asset.")]
    public static object? TryReplaceScriptLinkInAsset(string path, string scriptInfo) =>
        EditorBridge.LoadAsset<object>(path);
}
