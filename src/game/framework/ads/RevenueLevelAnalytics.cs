/*
 * Turns a player's growing ad measure into one-off events. Init asks for the remote configuration,
 * whose arrival fills config; until then Collect finds no level and does nothing.
 */
namespace Wyx;

/// <summary>Sends an event, once for an installation, when its ads pass a threshold of the remote configuration.</summary>
public static class RevenueLevelAnalytics
{
    const string SentPref = "wyxAdsAnalytic";

    static List<KeyValuePair<string, object?>> config = [];

    static bool CountsRevenue => Host.Platform == HostPlatform.IOS;

    public static void Init() => RemoteConfig.Update(OnRemoteConfigUpdated);

    public static string GetRevenueLevelKey() => CountsRevenue ? "Revenue" : "Depth";

    public static void OnRemoteConfigUpdated()
    {
        if (RemoteConfig.GetDictionary($"WyxAds{GetRevenueLevelKey()}Level") is not { } levels)
            return;
        config = [.. levels.Where(level => level.Value is long or double)];
        config.Sort(CompareOrderInDictionaryByValue);
    }

    /// <summary>Uses up one threshold an impression, the largest reached first.</summary>
    public static void Collect(AdImpression data)
    {
        var measure = CountsRevenue ? data.LifetimeRevenue : data.Depth;
        // The list runs downwards, so the first match is the largest. With levels 10, 5 and 1 and
        // a measure of 6, this impression takes 5 and the next takes 1.
        var reached = config.FindIndex(level => Convert.ToDouble(level.Value) <= measure);
        if (reached < 0)
            return;
        var name = config[reached].Key;
        config.RemoveAt(reached);
        // The level is already out of the list, so one sent in an earlier session is used up
        // silently.
        if (Preferences.GetInt(SentPref + name) != 0)
            return;
        Preferences.SetInt(SentPref + name, 1);
        AnalyticsManager.Log(
            name,
            new Dictionary<string, object> { ["value"] = data.LifetimeRevenue, ["currency"] = "USD" }
        );
    }

    /// <summary>
    /// The sides are swapped to sort downwards.
    /// </summary>
    public static int CompareOrderInDictionaryByValue(
        KeyValuePair<string, object?> left,
        KeyValuePair<string, object?> right
    ) => Convert.ToDouble(right.Value).CompareTo(Convert.ToDouble(left.Value));
}
