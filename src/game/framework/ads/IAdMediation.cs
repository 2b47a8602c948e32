namespace Wyx;

/// <summary>The outside service that supplies ads. It raises its events on the frame thread.</summary>
public interface IAdMediation
{
    AdPreset Preset { get; }
    AdSettings Settings { get; }

    /// <summary>Starts the least gap between two interstitials anew.</summary>
    void RestartInterstitialInterval();

    /// <summary>Throws <see cref="NotSupportedException"/> where the service cannot run.</summary>
    IAdManager CreateManager(AdManagerOptions options);

    /// <summary>What the service calls itself, in a word.</summary>
    string Name => "Ads";

    string Version => "";

    /// <summary>The audience that requests are tagged with.</summary>
    string Audience => "Unknown";

    /// <summary>The least gap between two interstitials, in seconds.</summary>
    int InterstitialInterval
    {
        get => 0;
        set { }
    }

    /// <summary>Seconds between two banners.</summary>
    int BannerRefreshInterval => 0;

    /// <summary>The player's answer about personal data, by name.</summary>
    string Consent => Settings.HasConsent ? "Accepted" : "Unknown";

    /// <summary>What an error code of a failed load means.</summary>
    string ErrorText(int code) => $"Error {code}";

    /// <summary>Checks the service's set-up and writes what it found to the log.</summary>
    void ValidateIntegration() { }
}

/// <summary>One account with the mediation service: its ads and its banner.</summary>
public interface IAdManager
{
    event Action<AdImpression>? Opened;
    event Action<AdFormat, string>? FailedToShow;
    event Action? RewardEarned;
    event Action<AdFormat>? Closed;

    /// <summary>No real ad is served, so nothing is promoted either.</summary>
    bool IsTestMode { get; }

    bool ShowsOnReturnToApp { set; }
    LastPageContent LastPage { set; }

    /// <summary>An ad of the format has arrived and can be shown.</summary>
    event Action<AdFormat>? Loaded
    {
        add { }
        remove { }
    }

    /// <summary>An ad of the format could not be fetched, with the service's error code.</summary>
    event Action<AdFormat, int>? FailedToLoad
    {
        add { }
        remove { }
    }

    event Action<AdFormat>? Clicked
    {
        add { }
        remove { }
    }

    bool IsEnabled(AdFormat format);
    void SetEnabled(AdFormat format, bool enabled);
    bool IsReady(AdFormat format);
    void Show(AdFormat format);
    IBannerView GetBannerView(BannerSize size);

    /// <summary>Opens the service's own page of its networks and their state.</summary>
    void OpenDebugger() { }
}

/// <summary>The small banner, which the mediation service draws over the game.</summary>
public interface IBannerView
{
    event Action<AdImpression>? Impression;
    event Action<string>? Failed;

    event Action? Loaded
    {
        add { }
        remove { }
    }

    BannerSize Size { get; }
    Vector2 SizeInPixels { get; }
    BannerPosition Position { get; set; }
    bool Active { set; }
}
