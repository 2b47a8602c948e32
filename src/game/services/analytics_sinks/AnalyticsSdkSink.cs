namespace Wyx;

/// <summary>Hands the hub's events to the mobile analytics service, and the screens among them as sampled screen views.</summary>
public static class AnalyticsSdkSink
{
    // The first letter is a Cyrillic capital Es, as the setting was named where it is kept.
    const string ScreenViewFactorKey = "\u0421uttingScreenViewEvent";
    const string ScreenClass = "game.scene";
    const int TextLimit = 100;

    public static int screenViewReduceFactor = 10;

    /// <summary>Drawn anew at each update of the remote settings: until the next, every screen view goes or none.</summary>
    public static bool collectScreenView = true;

    /// <summary>A build with analytics puts its service here before the first scene.</summary>
    public static IAnalyticsSdk sdk { get; set; } = new OfflineAnalytics();

    public static IRemoteSettings remoteSettings { get; set; } = new OfflineAnalytics();

    [StartupHook(StartupMoment.AfterFirstScene)]
    internal static void Subscribe()
    {
        Logbook.Info("Initialising the analytics services.");
        AnalyticsManager.OnLogEvent -= Log;
        AnalyticsManager.OnLogEvent += Log;
        RefreshCollectScreenViewEvent();
        remoteSettings.Updated -= RefreshCollectScreenViewEvent;
        remoteSettings.Updated += RefreshCollectScreenViewEvent;
    }

    public static void RefreshCollectScreenViewEvent()
    {
        var factor = remoteSettings.GetInt(ScreenViewFactorKey, screenViewReduceFactor);
        collectScreenView = factor <= 1 || Dice.Range(1, factor + 1) == 1;
    }

    public static void Log(string event_name, Dictionary<string, object>? fields)
    {
        if (event_name.Length > AnalyticsManager.event_name_limit)
            event_name = event_name[..AnalyticsManager.event_name_limit];
        try
        {
            if (fields is not { Count: > 0 })
                sdk.LogEvent(event_name);
            else if (event_name == nameof(AnalyticsEvents.LogScreen))
                LogScreenView(fields);
            else
                sdk.LogEvent(event_name, [.. fields.Select(field => GetParameter(field.Key, field.Value))]);
        }
        catch (Exception e)
        {
            Logbook.Exception(e);
        }
    }

    /// <summary>A number becomes a number, and anything else its trimmed text, at most 100 letters long.</summary>
    public static AnalyticsParameter GetParameter(string key, object? value) =>
        value switch
        {
            null => new(key, 0L),
            int or long => new(key, (long)Convert.ToInt32(value)),
            float or double => new(key, Convert.ToDouble(value)),
            _ => new(key, Cut(value.ToString()?.Trim() ?? "")),
        };

    static void LogScreenView(Dictionary<string, object> fields)
    {
        if (!collectScreenView)
            return;
        AnalyticsParameter[] screen =
        [
            new(IAnalyticsSdk.ScreenClassParameter, ScreenClass),
            new(IAnalyticsSdk.ScreenNameParameter, fields[AnalyticsManager.default_field_name].ToString() ?? ""),
        ];
        var others = fields.Where(field => field.Key != AnalyticsManager.default_field_name);
        sdk.LogEvent(
            IAnalyticsSdk.ScreenViewEvent,
            [.. screen, .. others.Select(field => GetParameter(field.Key, field.Value))]
        );
    }

    static string Cut(string text) => text.Length > TextLimit ? text[..TextLimit] : text;
}
