namespace Wyx;

/// <summary>Answers the questions meant for an editor; the game has none, so every request is declined.</summary>
public static class EditorBridge
{
    public static bool isEditor => Host.IsDevelopmentEnvironment;
    public static bool isPlaying => true;
    public static HostPlatform targetPlatform => Host.Platform;
    public static string bundleIdentifier => Host.Identifier;

    public static T GetPreference<T>(string key, T defaultValue) => defaultValue;

    public static bool TryDelayCall(Action call) => false;

    public static bool TryStartRoutine(IEnumerator routine) => false;

    public static bool DisplayDialog(string title, string message, string accept, string cancel) => false;

    public static void SaveAsset(object asset, string path) { }

    public static T? LoadAsset<T>(string path)
        where T : class => null;
}
