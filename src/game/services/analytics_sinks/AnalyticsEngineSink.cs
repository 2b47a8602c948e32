/*
 * Passes the events raised by AnalyticsManager on to the engine's service. Subscrbe attaches Log
 * before the first scene, and Log then reshapes the fields of each event into values the service
 * takes. The service has to be in the engine property before Subscrbe runs, because the iOS
 * privacy switches are set only on the instance found there.
 */
namespace Wyx;

/// <summary>Hands the hub's events to the engine's analytics service as custom events.</summary>
public static class AnalyticsEngineSink
{
    /// <summary>A build with analytics puts the engine's service here before the first scene.</summary>
    public static IEngineAnalytics engine { get; set; } = new OfflineAnalytics();

    [StartupHook(StartupMoment.BeforeFirstScene)]
    internal static void Subscrbe()
    {
        AwakeStatic.Done(typeof(AnalyticsEngineSink));
        if (Host.Platform == HostPlatform.IOS)
            (engine.LimitUserTracking, engine.DeviceStats) = (true, false);
        // Removing first keeps a single subscription if this runs again, so no event is sent
        // twice.
        AnalyticsManager.OnLogEvent -= Log;
        AnalyticsManager.OnLogEvent += Log;
    }

    public static void Log(string event_name, Dictionary<string, object>? fields)
    {
        try
        {
            if (fields is not { Count: > 0 })
            {
                engine.CustomEvent(event_name);
                return;
            }
            // A screen event keeps only its default field, renamed "screen". Elsewhere other types
            // become text: a long 5 is sent as "5".
            var data =
                event_name == nameof(AnalyticsEvents.LogScreen)
                    ? new() { ["screen"] = fields[AnalyticsManager.default_field_name].ToString()! }
                    : fields.ToDictionary(
                        field => field.Key,
                        field => field.Value is string or float or int ? field.Value : field.Value.ToString()!
                    );
            engine.CustomEvent(event_name, data);
        }
        catch (Exception e)
        {
            // A failure is reported here, so it does not reach the code that raised the event.
            WyxDebug.Analytics.Exception("Engine analytics service", e);
        }
    }
}
