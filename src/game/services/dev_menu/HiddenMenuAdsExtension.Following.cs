/*
 * Connects the ads page to the events of AdsManager, the ad manager and the banner view, and
 * passes them to the AdFormat of their kind. Follow(true) runs once the page has stored the
 * manager and the view; Follow(false) runs on closing with the same two objects, so that the same
 * handlers come off. The alias AdType is needed because the nested class AdFormat hides
 * Wyx.AdFormat inside this class.
 */
using AdType = Wyx.AdFormat;

namespace Wyx;

// What the page listens to while it is open, and lets go of when the menu closes.
public sealed partial class HiddenMenuAdsExtension
{
    /// <summary>
    /// Both branches must list the same events: one left out when switching off would keep a closed
    /// page alive and writing to its texts.
    /// </summary>
    void Follow(bool on)
    {
        if (on)
        {
            AdsManager.OnBannerShown += BannerShown;
            AdsManager.OnBannerHidden += BannerHidden;
            AdsManager.OnInterstitialShown += InterstitialShown;
            AdsManager.OnInterstitialClosed += InterstitialClosed;
            AdsManager.OnRewardedShown += RewardedShown;
            AdsManager.OnRewardedComplete += RewardedComplete;
            AdsManager.OnRewardedClosed += RewardedClosed;
        }
        else
        {
            AdsManager.OnBannerShown -= BannerShown;
            AdsManager.OnBannerHidden -= BannerHidden;
            AdsManager.OnInterstitialShown -= InterstitialShown;
            AdsManager.OnInterstitialClosed -= InterstitialClosed;
            AdsManager.OnRewardedShown -= RewardedShown;
            AdsManager.OnRewardedComplete -= RewardedComplete;
            AdsManager.OnRewardedClosed -= RewardedClosed;
        }
        // Null when the page was opened before a manager existed; one that arrives later is not
        // followed by this page.
        if (adManager is { } manager)
        {
            if (on)
            {
                manager.FailedToShow += ManagerFailedToShow;
                manager.Clicked += ManagerClicked;
                manager.Loaded += Manager_OnLoadedAd;
                manager.FailedToLoad += ManagerFailedToLoad;
            }
            else
            {
                manager.FailedToShow -= ManagerFailedToShow;
                manager.Clicked -= ManagerClicked;
                manager.Loaded -= Manager_OnLoadedAd;
                manager.FailedToLoad -= ManagerFailedToLoad;
            }
        }
        if (bannerView is { } banner)
        {
            if (on)
            {
                banner.Loaded += BannerLoaded;
                banner.Failed += BannerFailed;
                banner.Impression += BannerImpression;
            }
            else
            {
                banner.Loaded -= BannerLoaded;
                banner.Failed -= BannerFailed;
                banner.Impression -= BannerImpression;
            }
        }
    }

    /// <summary>
    /// Follow(true) runs before the rows are built, so a slot may still be null; the callers' ?.
    /// then drops the event.
    /// </summary>
    AdFormat? Of(AdType type) => adFormats[(int)type];

    void BannerShown() => Of(AdType.Banner)?.OnShown();

    void BannerHidden() => Of(AdType.Banner)?.OnClosed();

    /// <summary>
    /// The view cannot be null here, since Follow subscribes this handler only on an existing view.
    /// </summary>
    void BannerLoaded() => Of(AdType.Banner)?.OnLoaded(bannerView!);

    void BannerFailed(string error) => Of(AdType.Banner)?.OnLoadFailed(error);

    void BannerImpression(AdImpression data) => Of(AdType.Banner)?.OnShown(bannerView!, data);

    void InterstitialShown() => Of(AdType.Interstitial)?.OnShown();

    void InterstitialClosed() => Of(AdType.Interstitial)?.OnClosed();

    void RewardedShown() => Of(AdType.Rewarded)?.OnShown();

    void RewardedComplete() => Of(AdType.Rewarded)?.OnCompleted();

    void RewardedClosed() => Of(AdType.Rewarded)?.OnClosed();

    void ManagerFailedToShow(AdType type, string error) => Of(type)?.OnShowFailed(error);

    void ManagerClicked(AdType type) => Of(type)?.OnClick();

    void ManagerFailedToLoad(AdType type, int code) => Of(type)?.OnLoadFailed(code);
}
