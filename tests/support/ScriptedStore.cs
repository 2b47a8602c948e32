using Wyx;

namespace Tinsel.Tests;

/// <summary>
/// The store and the analytics of a phone, as a test plays them: a review waits to be answered, an update check
/// reports what the test says, and every event is written down.
/// </summary>
public sealed class ScriptedStore
    : InAppReview.IPlatform,
        InAppUpdate.IPlatform,
        IAnalyticsSdk,
        IEngineAnalytics,
        IRemoteSettings
{
    public event Action? Updated;

    /// <summary>Each review that has been asked for, answered or not.</summary>
    public List<InAppReviewAndroid> Reviews { get; } = [];

    /// <summary>The update check under way.</summary>
    public InAppUpdateLoadable? Update { get; private set; }

    /// <summary>Whether the update check is over as soon as it starts.</summary>
    public bool SkipsUpdate { get; set; } = true;

    /// <summary>The screen-view sampling factor that the remote settings give; null gives the default.</summary>
    public int? ScreenViewFactor { get; set; }

    public List<string> SdkEvents { get; } = [];
    public List<string> EngineEvents { get; } = [];
    public bool LimitUserTracking { get; set; }
    public bool DeviceStats { get; set; } = true;

    /// <summary>Plays a phone with these back ends in the engine, before the game starts.</summary>
    public static ScriptedStore Install(HostPlatform platform = HostPlatform.Android)
    {
        var store = new ScriptedStore();
        Host.Platform = platform;
        (InAppReview.platform, InAppUpdate.platform) = (store, store);
        (AnalyticsSdkSink.sdk, AnalyticsSdkSink.remoteSettings, AnalyticsEngineSink.engine) = (store, store, store);
        return store;
    }

    /// <summary>Starts the game as on a phone, and waits in the menu until the ads, which have none to show, are set up.</summary>
    public static ScriptedStore Start(Playing game)
    {
        var store = Install();
        game.Open(Scenes.MainMenu);
        game.WaitUntil(() => AdsManager.current is not null, atMost: 6);
        return store;
    }

    public void Launch(InAppReviewAndroid listener) => Reviews.Add(listener);

    public void CheckForUpdates(InAppUpdateLoadable loadable)
    {
        Update = loadable;
        if (SkipsUpdate)
            loadable.OnSkippedUpdate();
    }

    public int GetInt(string key, int defaultValue) =>
        key == "\u0421uttingScreenViewEvent" ? ScreenViewFactor ?? defaultValue : defaultValue;

    public void UpdateRemoteSettings() => Updated?.Invoke();

    public void LogEvent(string name) => SdkEvents.Add(name);

    public void LogEvent(string name, AnalyticsParameter[] parameters) =>
        SdkEvents.Add($"{name} {string.Join(' ', parameters.Select(Describe))}");

    public void CustomEvent(string name) => EngineEvents.Add(name);

    public void CustomEvent(string name, IDictionary<string, object> data) =>
        EngineEvents.Add($"{name} {string.Join(' ', data.Select(field => Describe(new(field.Key, field.Value))))}");

    static string Describe(AnalyticsParameter parameter) =>
        $"{parameter.Name}={parameter.Value}:{parameter.Value.GetType().Name}";
}
