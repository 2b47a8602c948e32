/*
 * Shows interstitial and rewarded ads and reports how they end. Requests pass through ShowOrClose
 * to ShowInternal, which raises AdsInterop.isFullscreenAdVisible and calls the manager; the
 * manager's events, wired in FollowEndings, lower the flag and announce the close. If ShowInternal
 * returns false, ShowOrClose queues the closing callback itself. The callbacks given to
 * ShowRewardedAd wait in two one-time events, which completion and closing empty between them.
 */
namespace Wyx;

public static partial class AdsManager
{
    static SafeEvent<Action>? interstitialShowEvent;
    static SafeEvent<Action>? interstitialClosedEvent;
    static SafeEvent<Action>? rewardedShowEvent;
    static SafeEvent<Action>? rewardedCompletedEvent;
    static SafeEvent<Action>? rewardedClosedEvent;
    static SafeEvent<Action>? rewardedSuccessfulOnceEvent;
    static SafeEvent<Action>? rewardedFailOnceEvent;
    /// <summary>
    /// Set just before the visible flag is raised and left alone when an ad ends, so it says what
    /// is on screen only while that flag is true.
    /// </summary>
    static AdFormat lastShown = AdFormat.None;

    public static event Action OnInterstitialShown
    {
        add => interstitialShowEvent += value;
        remove => interstitialShowEvent -= value;
    }

    public static event Action OnInterstitialClosed
    {
        add => interstitialClosedEvent += value;
        remove => interstitialClosedEvent -= value;
    }

    public static event Action OnRewardedShown
    {
        add => rewardedShowEvent += value;
        remove => rewardedShowEvent -= value;
    }

    public static event Action OnRewardedComplete
    {
        add => rewardedCompletedEvent += value;
        remove => rewardedCompletedEvent -= value;
    }

    public static event Action OnRewardedClosed
    {
        add => rewardedClosedEvent += value;
        remove => rewardedClosedEvent -= value;
    }

    public static bool IsDisplayedInterstitial() => AdsInterop.isFullscreenAdVisible;

    public static bool IsDisplayedRewardedVideo() => AdsInterop.isFullscreenAdVisible;

    public static void ResetLastInterstitialTime() => mediation.RestartInterstitialInterval();

    /// <summary>Whoever waits for the close hears it even when no ad could be shown.</summary>
    public static void ShowInterstitial() => ShowOrClose(AdFormat.Interstitial, CallbackInterstitialClosed);

    /// <summary>
    /// False means no ad was shown; the close is then queued, and it runs any waiting fail
    /// callback.
    /// </summary>
    public static bool ShowRewardedVideoAd() => ShowOrClose(AdFormat.Rewarded, CallbackRewardClosed);

    /// <summary>Exactly one of the two callbacks is called, once.</summary>
    public static bool ShowRewardedAd(Action? success, Action? fail)
    {
        if (AdsInterop.isFullscreenAdVisible && lastShown != AdFormat.Rewarded)
        {
            // An interstitial's close would never answer them, and a later rewarded ad must not.
            if (fail is not null)
                NextFrameCall.Add(fail);
            return false;
        }

        // Registered first, because an ad can fail inside the call that shows it.
        rewardedSuccessfulOnceEvent += success;
        rewardedFailOnceEvent += fail;
        // If a rewarded ad is already on screen, the new callbacks simply wait for its outcome.
        if (!AdsInterop.isFullscreenAdVisible)
            return ShowRewardedVideoAd();
        Channel.Warning("Rewarded video ad already displayed, subscribed to current shown.");
        return true;
    }

    /// <summary>True when the request is dealt with, so that its closing will be announced.</summary>
    public static bool ShowInternal(AdFormat format, IAdManager? manager)
    {
        if (format is not (AdFormat.Interstitial or AdFormat.Rewarded))
            return false;
        if (AdsInterop.isFullscreenAdVisible)
        {
            Channel.Error($"Show {format} failed: Fullscreen Ad already visible");
            // True although nothing new is shown: the ending of the visible ad serves as the
            // announcement, so ShowOrClose must not queue another.
            return true;
        }
        if (IsFreeReward(format))
        {
            // Completion must be queued before the close. The other way round, EndRewarded would
            // drop the success callback and run the fail callback.
            NextFrameCall.Add(CallbackRewardCompleted);
            NextFrameCall.Add(CallbackRewardClosed);
            return true;
        }
        if (manager is null)
        {
            Channel.Error($"Show {format} failed: Ads Manager bridge not created");
            return false;
        }
        if (!manager.IsReady(format))
        {
            Channel.Log($"Show {format} failed. Ad not ready.");
            return false;
        }

        lastShown = format;
        // Raised before the manager is called, because a failure inside Show lowers it again;
        // raised afterwards, it would stay up with no ad on screen.
        AdsInterop.isFullscreenAdVisible = true;
        (format == AdFormat.Rewarded ? rewardedShowEvent : interstitialShowEvent)?.Invoke();
        Channel.Log($"Call Show {format}");
        try
        {
            manager.Show(format);
        }
        catch (Exception e)
        {
            // An exception takes the same path as a reported failure. The method still returns
            // true, since the close has now been announced.
            Manager_FailedToShow(format, e.Message);
        }
        return true;
    }

    static bool ShowOrClose(AdFormat format, Action closed)
    {
        if (ShowInternal(format, current))
            return true;
        // Left to the next frame, so the caller gets its return value before the close is
        // announced.
        NextFrameCall.Add(closed);
        return false;
    }

    static void FollowEndings(IAdManager manager)
    {
        manager.FailedToShow += Manager_FailedToShow;
        manager.Closed += Manager_Closed;
    }

    static void Manager_FailedToShow(AdFormat format, string error)
    {
        Channel.Warning($"{format} Ad Failed to Show: {error}");
        // Lowered before the closing events, so their handlers already find the screen free. The
        // two close callbacks lower it after theirs.
        AdsInterop.isFullscreenAdVisible = false;
        if (format == AdFormat.Rewarded)
            EndRewarded();
        else
            interstitialClosedEvent?.Invoke();
    }

    static void Manager_Closed(AdFormat format)
    {
        if (format == AdFormat.Rewarded)
            CallbackRewardClosed();
        else
            CallbackInterstitialClosed();
    }

    static void CallbackInterstitialClosed()
    {
        Channel.Log("Callback Interstitial Ad Closed");
        interstitialClosedEvent?.Invoke();
        // Also runs when no ad was shown; writing false again still notifies the listeners of the
        // flag.
        AdsInterop.isFullscreenAdVisible = false;
    }

    static void CallbackRewardCompleted()
    {
        Channel.Log("Callback Rewarded Ad Completed");
        // Emptied first, so that the EndRewarded call that follows at closing finds no fail
        // callback to run.
        rewardedFailOnceEvent?.Clear();
        rewardedSuccessfulOnceEvent?.InvokeAndClear();
        rewardedCompletedEvent?.Invoke();
    }

    static void CallbackRewardClosed()
    {
        Channel.Log("Callback Rewarded Ad Closed");
        // The interstitial interval restarts on this path even if no rewarded ad could be shown,
        // but not after Manager_FailedToShow.
        ResetLastInterstitialTime();
        EndRewarded();
        AdsInterop.isFullscreenAdVisible = false;
    }

    /// <summary>
    /// After a completed ad both one-time events are already empty and only the closed event has an
    /// effect. Without completion, the success callbacks are discarded and the fail callbacks run.
    /// </summary>
    static void EndRewarded()
    {
        rewardedSuccessfulOnceEvent?.Clear();
        rewardedFailOnceEvent?.InvokeAndClear();
        rewardedClosedEvent?.Invoke();
    }
}
