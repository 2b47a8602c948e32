namespace Wyx;

/// <summary>One named value of an event as the mobile analytics service takes it: a text, a whole number or a fraction.</summary>
public readonly record struct AnalyticsParameter(string Name, object Value)
{
    public AnalyticsParameter(string name, string value)
        : this(name, (object)value) { }

    public AnalyticsParameter(string name, long value)
        : this(name, (object)value) { }

    public AnalyticsParameter(string name, double value)
        : this(name, (object)value) { }
}

/// <summary>The outside mobile analytics service.</summary>
public interface IAnalyticsSdk
{
    const string ScreenViewEvent = "screen_view";
    const string ScreenClassParameter = "screen_class";
    const string ScreenNameParameter = "screen_name";

    void LogEvent(string name);

    void LogEvent(string name, AnalyticsParameter[] parameters);
}

/// <summary>The engine's own analytics service.</summary>
public interface IEngineAnalytics
{
    bool LimitUserTracking { set; }
    bool DeviceStats { set; }

    void CustomEvent(string name);

    /// <summary>The values are texts, floats or ints.</summary>
    void CustomEvent(string name, IDictionary<string, object> data);
}

/// <summary>The engine's settings that the maker can change from afar.</summary>
public interface IRemoteSettings
{
    /// <summary>Raised when new settings have come in.</summary>
    event Action Updated;

    int GetInt(string key, int defaultValue);
}

/// <summary>A build without analytics: every event is dropped, and no setting ever comes from afar.</summary>
public sealed class OfflineAnalytics : IAnalyticsSdk, IEngineAnalytics, IRemoteSettings
{
    public event Action Updated
    {
        add { }
        remove { }
    }

    public bool LimitUserTracking
    {
        set { }
    }

    public bool DeviceStats
    {
        set { }
    }

    public void LogEvent(string name) { }

    public void LogEvent(string name, AnalyticsParameter[] parameters) { }

    public void CustomEvent(string name) { }

    public void CustomEvent(string name, IDictionary<string, object> data) { }

    public int GetInt(string key, int defaultValue) => defaultValue;
}
