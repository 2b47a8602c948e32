/*
 * Waits for the first scene, then has the mediation build an ad manager and connects it to the
 * player's ad rights, the banner and analytics. AwakeManager starts CreateManager, at once on a
 * desktop and after a delay on a phone. Until that succeeds current is null and the readiness
 * queries answer false, save for a free reward. Afterwards changes in AdsInterop flow down to the
 * manager's formats and the mute setting, while impressions flow back into the preferences and
 * RevenueLevelAnalytics.
 */
namespace Wyx;

/// <summary>The game's one door to the ads: sets the mediation up and keeps one fullscreen ad on screen at most.</summary>
public static partial class AdsManager
{
    /// <summary>
    /// The format's name is appended to make the key, as in "LastActiveNetworkRewarded", so
    /// changing this text or renaming a format loses sight of the values already saved.
    /// </summary>
    public const string lastNetworkPrefs = "LastActiveNetwork";

    const WyxDebug Channel = WyxDebug.ADS;
    const float CreationDelay = 5;

    static SafeEvent<Action<bool>>? adsEnabledEvent;

    /// <summary>
    /// CallEnabledAdsChanged raises it, and CreateManager subscribes that method once the manager
    /// exists. OnEnabledAdsChanged passes its handlers straight to AdsInterop and does not depend
    /// on the manager.
    /// </summary>
    public static event Action<bool> OnAdsEnabled
    {
        add => adsEnabledEvent += value;
        remove => adsEnabledEvent -= value;
    }

    public static event Action<AdTypeFlags> OnEnabledAdsChanged
    {
        add => AdsInterop.OnEnabledAdsChanged += value;
        remove => AdsInterop.OnEnabledAdsChanged -= value;
    }

    /// <summary>A build with ads puts its service here before the manager is created.</summary>
    public static IAdMediation mediation { get; set; } = new OfflineAds();

    /// <summary>
    /// Null until CreateManager runs, and still null after it if the service could not be created,
    /// so callers have to allow for that.
    /// </summary>
    public static IAdManager? current { get; private set; }

    /// <summary>Shows the maker's own promotions to a player who has no other ads.</summary>
    public static IAdManager? promo { get; private set; }

    public static bool IsAdsEnabled() => AdsInterop.AllowAdditionalAd;

    /// <summary>
    /// HasFlag wants all the bits asked for: Small | Rewarded is true only if both are enabled, and
    /// None is true for everyone.
    /// </summary>
    public static bool IsAdsEnabled(AdTypeFlags types) => AdsInterop.enabledAds.HasFlag(types);

    public static bool IsAdsProcessing(AdFormat format) => current?.IsEnabled(format) ?? false;

    /// <summary>A player without rewarded ads gets the reward for nothing, so for them one is always ready.</summary>
    public static bool IsAdReady(AdFormat format) => IsFreeReward(format) || (current?.IsReady(format) ?? false);

    public static bool IsInterstitialReady() => IsAdReady(AdFormat.Interstitial);

    public static bool IsRewardedReady() => IsAdReady(AdFormat.Rewarded);

    public static string GetInfoLastActiveAd(AdFormat format) => Preferences.GetString(lastNetworkPrefs + format);

    [StartupHook(StartupMoment.AfterFirstScene)]
    internal static void AwakeManager()
    {
        AwakeStatic.Done(typeof(AdsManager));
        Channel.SetEnabled(mediation.Settings.IsDebugging);
        // The delay keeps a phone's start quick. A desktop has nothing to wait for, and would only log errors meanwhile.
        if (Host.IsMobile)
            DelayedCallHandler.DelayedCallScaled(CreateManager, CreationDelay, undestroyable: true);
        else
            CreateManager();
    }

    /// <summary>
    /// With the Rewarded flag off, IsAdReady(Rewarded) is true even while current is null, so
    /// "ready" does not prove that the manager holds an ad.
    /// </summary>
    static bool IsFreeReward(AdFormat format) => format == AdFormat.Rewarded && !IsAdsEnabled(AdTypeFlags.Rewarded);

    static void CreateManager()
    {
        var (settings, preset) = (mediation.Settings, mediation.Preset);
        mediation.RestartInterstitialInterval();
        settings.CollectsAnalytics = true;
        settings.InterstitialMayReplaceRewarded = true;
        settings.HasConsent = false;

        var enabled = AdsInterop.InitAndGetAd(preset.DefaultFormats, AdTypeFlags.None);
        var extras = new Dictionary<string, string>
        {
            ["data_processing"] = "LDU_1_1000",
            ["advertiser_tracking"] = settings.HasConsent ? "1" : "0",
        };
        // The player's rights are cut down to what the preset offers: Small | Rewarded against a
        // preset of Small | Interstitial leaves Small.
        current = TryCreate(new(preset.ManagerIds.FirstOrDefault(), enabled & preset.DefaultFormats, extras));
        // Without a manager nothing below is subscribed, and no promotion is tried either.
        if (current is null)
            return;

        AdsInterop.OnEnabledAdsChanged += CallEnabledAdsChanged;
        AdsInterop.OnMuteSoundsChanged += CallMuteSoundsChanged;
        CreateBanner(current, preset);
        current.Opened += CallbackSaveImpression;
        current.RewardEarned += CallbackRewardCompleted;
        FollowEndings(current);
        current.ShowsOnReturnToApp = true;

        RevenueLevelAnalytics.Init();
        if (enabled != AdTypeFlags.None && !current.IsTestMode)
            LastPageAd.Init();
        // The lifecycle refuses to show while the banner has no view, so a scene that asked
        // earlier got nothing; its rules are applied again now.
        bannerLifecycle.RestoreImpression();

        // Takes the second id and needs at least two: ["a", "b"] gives "b", while ["a"] leaves
        // promo null.
        if (enabled == AdTypeFlags.None && preset.ManagerIds is [_, var promoId, ..])
            promo = TryCreate(new(promoId, AdTypeFlags.Interstitial, new Dictionary<string, string>()));
        if (promo is not null)
            FollowEndings(promo);
    }

    /// <summary>
    /// Turns a failure into null, so that the game goes on without ads. A service that cannot run
    /// here is logged by its message alone, any other exception in full.
    /// </summary>
    static IAdManager? TryCreate(AdManagerOptions options)
    {
        try
        {
            return mediation.CreateManager(options);
        }
        catch (NotSupportedException e)
        {
            Channel.Error(e.Message);
        }
        catch (Exception e)
        {
            Channel.Exception("Initialization", e);
        }
        return null;
    }

    static void CallEnabledAdsChanged(AdTypeFlags flags)
    {
        Channel.Log($"Call Enabled Ads Changed to {flags}");
        current?.SetEnabled(AdFormat.Banner, flags.HasFlag(AdTypeFlags.Small));
        current?.SetEnabled(AdFormat.Interstitial, flags.HasFlag(AdTypeFlags.Interstitial));
        current?.SetEnabled(AdFormat.Rewarded, flags.HasFlag(AdTypeFlags.Rewarded));
        adsEnabledEvent?.Invoke(AdsInterop.AllowAdditionalAd);
    }

    static void CallMuteSoundsChanged(bool mute)
    {
        Channel.Log($"Call Mute Sounds Changed to {mute}");
        mediation.Settings.IsMuted = mute;
    }

    /// <summary>
    /// Network "N" with creative "42" is saved as "N(42)", and without a creative as "N".
    /// GetInfoLastActiveAd reads it back by the same key.
    /// </summary>
    static void CallbackSaveImpression(AdImpression data)
    {
        Preferences.SetString(
            lastNetworkPrefs + data.Format,
            data.Creative == "" ? data.Network : $"{data.Network}({data.Creative})"
        );
        RevenueLevelAnalytics.Collect(data);
    }
}
