/*
 * Forwards each call to AdsManager and keeps no state of its own. The network and ignore_delay
 * arguments have no effect, just like those named not_used_arg.
 */
namespace Wyx;

/// <summary>The ads facade under its earlier name.</summary>
[Obsolete("Use AdsManager.")]
public static class ManagerGoogle
{
    public static bool Show(AdFormat format, string? network) => AdsManager.Show(format);

    public static bool IsAdmobEnabled() => AdsManager.IsAdsEnabled();

    public static void HideSmallBanner(bool not_used_arg) => AdsManager.HideSmallBanner();

    public static void ShowSmallBanner(bool not_used_arg, BannerPosition ad_pos) => AdsManager.ShowSmallBanner(ad_pos);

    /// <summary>
    /// Passes a fixed false, whatever the arguments, and returns the result; ShowFullscreenBanner
    /// leaves the parameter at its default and drops the result.
    /// </summary>
    public static bool ShowInterstitial(bool not_used_arg, bool ignore_delay) => AdsManager.ShowInterstitial(false);

    public static void ShowFullscreenBanner(bool not_used_arg, bool ignore_delay) => AdsManager.ShowInterstitial();

    public static bool ShowRewardedVideoAd(bool not_used_arg, bool ignore_delay) =>
        AdsManager.ShowRewardedVideoAd(false);
}
