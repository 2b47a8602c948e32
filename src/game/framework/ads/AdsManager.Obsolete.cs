/*
 * Keeps older method signatures callable by forwarding them to the current banner and fullscreen
 * methods. The interval methods hold no state and answer as though the delay had always passed.
 */
namespace Wyx;

public static partial class AdsManager
{
    [Obsolete("Use the format's own method.")]
    public static bool Show(AdFormat format)
    {
        // Goes straight to ShowInternal, so a false result queues no closing callback, unlike
        // ShowInterstitial.
        if (format != AdFormat.Banner)
            return ShowInternal(format, current);
        ShowSmallBanner();
        return true;
    }

    /// <summary>
    /// Only the two callbacks are passed on; the flags change nothing.
    /// </summary>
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

    /// <summary>
    /// Only the position takes effect; the size is not read.
    /// </summary>
    [Obsolete("Use SetBannerPosition.")]
    public static void RefreshSmallBanner(BannerPosition position, BannerSize size) => SetBannerPosition(position);

    [Obsolete("The mediation service keeps the interval.")]
    public static bool IsInterDelayPassed() => true;

    [Obsolete("The mediation service keeps the interval.")]
    public static float GetInterDelayLeft() => 0;

    [Obsolete("The mediation service keeps the interval.")]
    public static void SetInterDelayDone() { }

    /// <summary>
    /// Behaves like the overload without a parameter, but also returns whether the request was
    /// dealt with.
    /// </summary>
    [Obsolete("The mediation service keeps the interval.")]
    public static bool ShowInterstitial(bool ignore_delay) =>
        ShowOrClose(AdFormat.Interstitial, CallbackInterstitialClosed);

    [Obsolete("The mediation service keeps the interval.")]
    public static bool ShowRewardedVideoAd(bool ignore_delay) => ShowRewardedVideoAd();
}
