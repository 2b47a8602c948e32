namespace Wyx;

/// <summary>The formats of ad; their names are part of preference keys.</summary>
public enum AdFormat
{
    Banner = 0,
    Interstitial = 1,
    Rewarded = 2,
    Native = 3,
    None = 4,
}

/// <summary>Where on the screen the banner stands.</summary>
public enum BannerPosition
{
    TopCenter = 0,
    TopLeft = 1,
    TopRight = 2,
    BottomCenter = 3,
    BottomLeft = 4,
    BottomRight = 5,
    Undefined = 7,
}

/// <summary>The shapes of banner; zero means that none has been chosen.</summary>
public enum BannerSize
{
    Banner = 1,
    AdaptiveBanner = 2,
    SmartBanner = 3,
    Leaderboard = 4,
    MediumRectangle = 5,
    AdaptiveFullWidth = 6,
    ThinBanner = 7,
}

/// <summary>One showing of an ad, with the player's totals so far.</summary>
public sealed record AdImpression(AdFormat Format, string Network, string Creative, double LifetimeRevenue, int Depth);

/// <summary>What the build was set up to show; a second manager is for promoting the maker's own games.</summary>
public sealed record AdPreset(AdTypeFlags DefaultFormats, string[] ManagerIds, BannerSize BannerSize = default);

/// <summary>What a manager is created with; the extras go to the mediated networks.</summary>
public sealed record AdManagerOptions(string? Id, AdTypeFlags Formats, IReadOnlyDictionary<string, string> Extras);

/// <summary>The switches that all managers share.</summary>
public sealed class AdSettings
{
    public bool IsDebugging { get; set; }
    public bool CollectsAnalytics { get; set; }
    public bool InterstitialMayReplaceRewarded { get; set; }
    public bool HasConsent { get; set; }
    public bool IsMuted { get; set; }
}
