using Wyx;

namespace Tinsel.Tests;

/// <summary>A mediation service that always has an ad, and does with it what the test says.</summary>
public sealed class ScriptedAds : IAdMediation, IAdManager, IBannerView
{
    int depth;

    public event Action<AdImpression>? Opened;
    public event Action<AdFormat, string>? FailedToShow;
    public event Action? RewardEarned;
    public event Action<AdFormat>? Closed;
    public event Action<AdFormat>? Loaded;
    public event Action<AdFormat, int>? FailedToLoad;
    public event Action<AdFormat>? Clicked;
    public event Action<AdImpression>? Impression
    {
        add { }
        remove { }
    }
    public event Action<string>? Failed
    {
        add { }
        remove { }
    }

    public AdPreset Preset { get; } =
        new(AdTypeFlags.Small | AdTypeFlags.Interstitial | AdTypeFlags.Rewarded, ["main", "promo"]);
    public AdSettings Settings { get; } = new();
    public bool IsTestMode { get; init; }
    public bool ShowsOnReturnToApp { get; set; }
    public LastPageContent LastPage { get; set; } = new();
    public BannerSize Size => BannerSize.Banner;
    public Vector2 SizeInPixels => new(320, 50);
    public BannerPosition Position { get; set; }
    public bool Active { get; set; }

    public List<AdManagerOptions> Managers { get; } = [];

    public int InterstitialInterval { get; set; } = 90;

    /// <summary>How many listen to the load events; a page that leaves must leave none behind.</summary>
    public int LoadListeners =>
        (Loaded?.GetInvocationList().Length ?? 0)
        + (FailedToLoad?.GetInvocationList().Length ?? 0)
        + (Clicked?.GetInvocationList().Length ?? 0);

    public void Load(AdFormat format) => Loaded?.Invoke(format);

    public void FailLoad(AdFormat format, int code) => FailedToLoad?.Invoke(format, code);

    public void Click() => Clicked?.Invoke(Showing!.Value);

    public string ErrorText(int code) => $"no fill ({code})";

    /// <summary>The fullscreen ad that is up.</summary>
    public AdFormat? Showing { get; private set; }

    /// <summary>Runs inside the call that shows an ad.</summary>
    public Action? WhileShowing { get; set; }

    /// <summary>Starts the game as on a phone, and waits in a stand-in for the menu until its ads are set up.</summary>
    public static ScriptedAds Start(Playing game, HostPlatform platform = HostPlatform.Android, bool testMode = true)
    {
        var ads = new ScriptedAds { IsTestMode = testMode };
        (Host.Platform, AdsManager.mediation) = (platform, ads);
        game.Open(_ => { }, nameof(Scenes.MainMenu));
        Assert.Empty(ads.Managers);
        game.WaitUntil(() => AdsManager.current is not null, atMost: 5);
        return ads;
    }

    public void Close(bool rewarded = false)
    {
        var format = Showing!.Value;
        Showing = null;
        if (rewarded)
            RewardEarned?.Invoke();
        Closed?.Invoke(format);
    }

    public void Fail() => FailedToShow?.Invoke(Showing!.Value, "no fill");

    public void Show(AdFormat format)
    {
        Showing = format;
        WhileShowing?.Invoke();
        Opened?.Invoke(new(format, "Network", "", ++depth * 0.25, depth));
    }

    public IAdManager CreateManager(AdManagerOptions options)
    {
        Managers.Add(options);
        return this;
    }

    public void RestartInterstitialInterval() { }

    public bool IsEnabled(AdFormat format) => true;

    public void SetEnabled(AdFormat format, bool enabled) { }

    public bool IsReady(AdFormat format) => true;

    public IBannerView GetBannerView(BannerSize size) => this;
}
