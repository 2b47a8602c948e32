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

    bool IsEnabled(AdFormat format);
    void SetEnabled(AdFormat format, bool enabled);
    bool IsReady(AdFormat format);
    void Show(AdFormat format);
    IBannerView GetBannerView(BannerSize size);
}

/// <summary>The small banner, which the mediation service draws over the game.</summary>
public interface IBannerView
{
    event Action<AdImpression>? Impression;
    event Action<string>? Failed;

    BannerSize Size { get; }
    Vector2 SizeInPixels { get; }
    BannerPosition Position { get; set; }
    bool Active { set; }
}
