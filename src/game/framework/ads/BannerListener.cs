/*
 * Keeps a component informed of the banner's size and place. While active it listens to
 * AdsManager, and each event, like the activation itself, leads to UpdateBannerPanel, which reads
 * the state afresh and hands it to the subclass through BannerUpdated.
 */
namespace Wyx;

/// <summary>A component that makes room for the banner.</summary>
public abstract class BannerListener : Behaviour
{
    /// <summary>The point of the screen, in fractions, at which a banner in that position stands.</summary>
    public static Vector2 GetAnchor(BannerPosition position) =>
        position switch
        {
            BannerPosition.TopCenter => new(0.5f, 1),
            BannerPosition.TopLeft => new(0, 1),
            BannerPosition.TopRight => new(1, 1),
            BannerPosition.BottomCenter => new(0.5f, 0),
            BannerPosition.BottomRight => new(1, 0),
            _ => Vector2.Zero,
        };

    /// <summary>
    /// A hidden banner is reported as size zero at the anchor (0.5, 0), so a subclass gives the
    /// room back without a separate call.
    /// </summary>
    public void UpdateBannerPanel()
    {
        if (AdsManager.GetBannerVisible())
            BannerUpdated(AdsManager.GetBannerSizeInPX(), GetAnchor(AdsManager.GetAdPos()));
        else
            BannerUpdated(Vector2.Zero, GetAnchor(BannerPosition.BottomCenter));
    }

    protected virtual void BannerUpdated(Vector2 size, Vector2 anchor) { }

    protected override void OnActivated()
    {
        // Events raised while the component was inactive were missed, so the present state is read
        // at once.
        UpdateBannerPanel();
        AdsManager.OnAdsEnabled += AdsManager_OnAdsEnabled;
        AdsManager.OnBannerHidden += UpdateBannerPanel;
        AdsManager.OnBannerShown += UpdateBannerPanel;
    }

    /// <summary>
    /// Has to mirror OnActivated: the events are static and would otherwise keep calling, and keep
    /// alive, a component no longer in use.
    /// </summary>
    protected override void OnDeactivated()
    {
        AdsManager.OnAdsEnabled -= AdsManager_OnAdsEnabled;
        AdsManager.OnBannerHidden -= UpdateBannerPanel;
        AdsManager.OnBannerShown -= UpdateBannerPanel;
    }

    void AdsManager_OnAdsEnabled(bool adsEnabled) => UpdateBannerPanel();
}
