namespace Wyx;

public static partial class AdsManager
{
    [Obsolete("Use the format's own method.")]
    public static bool Show(AdFormat format)
    {
        if (format != AdFormat.Banner)
            return ShowInternal(format, current);
        ShowSmallBanner();
        return true;
    }

    [Obsolete("Use ShowRewardedAd.")]
    public static bool TryShowRewardedVideoAd(
        Action? successful,
        Action? fail,
        bool successOnDisabled = false,
        bool not_used = false
    ) => ShowRewardedAd(successful, fail);

    [Obsolete("Use ShowRewardedAd.")]
    public static bool ShowRewardedElseInterAd(Action? successful, Action? fail, bool successOnDisabled = false) =>
        ShowRewardedAd(successful, fail);

    [Obsolete("Use SetBannerPosition.")]
    public static void RefreshSmallBanner(BannerPosition position, BannerSize size) => SetBannerPosition(position);

    [Obsolete("The mediation service keeps the interval.")]
    public static bool IsInterDelayPassed() => true;

    [Obsolete("The mediation service keeps the interval.")]
    public static float GetInterDelayLeft() => 0;

    [Obsolete("The mediation service keeps the interval.")]
    public static void SetInterDelayDone() { }

    [Obsolete("The mediation service keeps the interval.")]
    public static bool ShowInterstitial(bool ignore_delay) =>
        ShowOrClose(AdFormat.Interstitial, CallbackInterstitialClosed);

    [Obsolete("The mediation service keeps the interval.")]
    public static bool ShowRewardedVideoAd(bool ignore_delay) => ShowRewardedVideoAd();
}

/// <summary>The ads facade under its earlier name.</summary>
[Obsolete("Use AdsManager.")]
public static class ManagerGoogle
{
    public static bool Show(AdFormat format, string? network) => AdsManager.Show(format);

    public static bool IsAdmobEnabled() => AdsManager.IsAdsEnabled();

    public static void HideSmallBanner(bool not_used_arg) => AdsManager.HideSmallBanner();

    public static void ShowSmallBanner(bool not_used_arg, BannerPosition ad_pos) => AdsManager.ShowSmallBanner(ad_pos);

    public static bool ShowInterstitial(bool not_used_arg, bool ignore_delay) => AdsManager.ShowInterstitial(false);

    public static void ShowFullscreenBanner(bool not_used_arg, bool ignore_delay) => AdsManager.ShowInterstitial();

    public static bool ShowRewardedVideoAd(bool not_used_arg, bool ignore_delay) =>
        AdsManager.ShowRewardedVideoAd(false);
}
