namespace Wyx;

/// <summary>The mediation of a build without ads: nothing is ever ready and nothing is requested.</summary>
public sealed class OfflineAds : IAdMediation
{
    // An empty preset would be stored as the player's wish for no ads, and outlive this build.
    public AdPreset Preset { get; } =
        new(AdTypeFlags.Small | AdTypeFlags.Interstitial | AdTypeFlags.Rewarded, ["offline"]);

    public AdSettings Settings { get; } = new();

    public void RestartInterstitialInterval() { }

    public IAdManager CreateManager(AdManagerOptions options) => new Manager();

    public string Name => "Offline";

    public string Version => "none";

    /// <summary>Loads nothing, so there is nothing to check.</summary>
    public void ValidateIntegration() => Logbook.Info("Offline ads: nothing to check, this build has no ads.");

    /// <summary>Has no ad to show, ever.</summary>
    sealed class Manager : IAdManager
    {
        public event Action<AdImpression>? Opened
        {
            add { }
            remove { }
        }
        public event Action<AdFormat, string>? FailedToShow;
        public event Action? RewardEarned
        {
            add { }
            remove { }
        }
        public event Action<AdFormat>? Closed
        {
            add { }
            remove { }
        }

        public bool IsTestMode => true;
        public bool ShowsOnReturnToApp
        {
            set { }
        }
        public LastPageContent LastPage
        {
            set { }
        }

        public bool IsEnabled(AdFormat format) => false;

        public void SetEnabled(AdFormat format, bool enabled) { }

        public bool IsReady(AdFormat format) => false;

        public void Show(AdFormat format) => FailedToShow?.Invoke(format, "This build has no ads.");

        public IBannerView GetBannerView(BannerSize size) => new Banner(size);

        public void OpenDebugger() => Logbook.Info("Offline ads: no networks to show, this build has no ads.");
    }

    /// <summary>A banner that stays empty.</summary>
    sealed class Banner(BannerSize size) : IBannerView
    {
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

        public BannerSize Size => size;
        public Vector2 SizeInPixels => Vector2.Zero;
        public BannerPosition Position { get; set; } = BannerPosition.BottomCenter;
        public bool Active
        {
            set { }
        }
    }
}
