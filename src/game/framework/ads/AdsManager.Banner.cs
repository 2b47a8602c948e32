/*
 * Passes requests to show, hide or move the banner to bannerLifecycle, and holds the view that the
 * ad manager supplies. CreateBanner obtains that view and listens to it; until then the getters
 * answer with fixed defaults. SetBannerActiveInternal switches the view and raises the shown or
 * hidden event.
 */
namespace Wyx;

public static partial class AdsManager
{
    /// <summary>The banner's size, when set before the manager is created.</summary>
    public static BannerSize bannerSize;

    /// <summary>
    /// Filled from the start, so the public methods can be called before CreateBanner has run.
    /// </summary>
    internal static BaseBannerLifecycle bannerLifecycle = new SmallBannerAdLifecycle(null);

    static SafeEvent<Action>? bannerShownEvent;
    static SafeEvent<Action>? bannerHiddenEvent;

    public static event Action OnBannerShown
    {
        add => bannerShownEvent += value;
        remove => bannerShownEvent -= value;
    }

    public static event Action OnBannerHidden
    {
        add => bannerHiddenEvent += value;
        remove => bannerHiddenEvent -= value;
    }

    public static BaseBannerLifecycle smallBannerLifecycle => bannerLifecycle;

    internal static IBannerView? bannerView { get; private set; }

    public static bool GetBannerVisible() => bannerLifecycle.IsVisible();

    public static BannerSize GetAdSize() => bannerView?.Size ?? BannerSize.Banner;

    public static BannerPosition GetAdPos() => bannerView?.Position ?? BannerPosition.BottomCenter;

    public static Vector2 GetBannerSizeInPX() => bannerView?.SizeInPixels ?? Vector2.Zero;

    /// <summary>Like hiding and moving it, this holds until the end of the scene.</summary>
    public static void ShowSmallBanner() => bannerLifecycle.Show();

    public static void ShowSmallBanner(BannerPosition position)
    {
        // The position is handed over before the banner is asked to appear.
        SetBannerPosition(position);
        ShowSmallBanner();
    }

    public static void HideSmallBanner() => bannerLifecycle.Hide();

    public static void SetBannerPosition(BannerPosition position) => bannerLifecycle.SetPositionInternal(position);

    public static void RefreshSmallBannerForCurrentScene() => bannerLifecycle.RefreshForCurrentScene();

    /// <summary>
    /// The shown event needs both a true argument and a view; a call with true before CreateBanner
    /// raises the hidden event instead.
    /// </summary>
    internal static void SetBannerActiveInternal(bool active)
    {
        (active && bannerView is not null ? bannerShownEvent : bannerHiddenEvent)?.Invoke();
        // Switched after the event, so this call has not yet changed the view when handlers run.
        bannerView?.Active = active;
    }

    static void CreateBanner(IAdManager manager, AdPreset preset)
    {
        // The first size that is not zero wins: with bannerSize unset and a preset of Leaderboard,
        // the result is Leaderboard. The last entry guarantees that First finds one.
        BannerSize[] wishes = [bannerSize, preset.BannerSize, BannerSize.Banner];
        bannerView = manager.GetBannerView(wishes.First(size => size != default));
        bannerView.Impression += CallbackBannerImpression;
        bannerView.Failed += CallbackBannerFail;
    }

    static void CallbackBannerImpression(AdImpression data)
    {
        Channel.Log("Callback Banner Ad Shown");
        CallbackSaveImpression(data);
    }

    static void CallbackBannerFail(string error) =>
        Channel.Log($"Callback Banner Ad Failed to Show with error: {error}");
}
