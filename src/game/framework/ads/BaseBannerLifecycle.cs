/*
 * Settles the banner's state from three inputs: the scene's rules in the virtual methods, the
 * overrides set from code, and the curtain. As the curtain falls the overrides are dropped and the
 * banner is hidden or moved; once it is up again, RestoreImpression applies the rules of the
 * current scene. ShowInternal only enters this object among the ordered views, and
 * OnVisibilityChanged then switches the banner itself. The instance held in
 * AdsManager.bannerLifecycle is the only one allowed to show it.
 */
namespace Wyx;

/// <summary>Decides when the banner shows: by the scene's rules, never behind the curtain and never over a panel.</summary>
public abstract class BaseBannerLifecycle : IFadeCallbackReceiver, IOrderedView
{
    const WyxDebug Channel = WyxDebug.ADS;

    /// <summary>What code has forced until the end of the scene, if anything.</summary>
    bool? visibleByAPI;

    /// <summary>
    /// Undefined means that no position is forced.
    /// </summary>
    BannerPosition positionByAPI = BannerPosition.Undefined;
    bool visibleNow;
    /// <summary>
    /// Holds the wish, while visibleNow holds what was last applied through the view order: under a
    /// panel the pair is true and false.
    /// </summary>
    bool shouldVisible;
    bool screenIsFaded;

    /// <summary>Takes over from a previous lifecycle, if there is one.</summary>
    protected BaseBannerLifecycle(BaseBannerLifecycle? previous)
    {
        // visibleNow is carried over with the rest, so for a banner already on screen
        // OnVisibilityChanged(true) finds no change and does not switch it again.
        if (previous is not null)
        {
            ServiceFade.RemoveReceiver(previous);
            previous.RemoveView();
            (visibleNow, shouldVisible) = (previous.visibleNow, previous.shouldVisible);
            (visibleByAPI, positionByAPI, screenIsFaded) = (
                previous.visibleByAPI,
                previous.positionByAPI,
                previous.screenIsFaded
            );
            // Has to precede ShowInternal, because IsAllowedToShow refuses every instance but the
            // registered one.
            AdsManager.bannerLifecycle = this;
            if (shouldVisible)
                ShowInternal();
        }
        ServiceFade.AddReceiver(this);
    }

    public void Show()
    {
        visibleByAPI = true;
        Channel.Log("Force show banner until end of scene");
        // Behind the curtain only the override is stored; OnScreenBecameFullyVisible applies it
        // later through RestoreImpression.
        if (!screenIsFaded)
            ShowInternal();
    }

    public void Hide()
    {
        visibleByAPI = false;
        Channel.Log("Force hide banner until end of scene");
        if (!screenIsFaded)
            HideInternal();
    }

    public void SetPositionInternal(BannerPosition position)
    {
        positionByAPI = position;
        Channel.Log($"Force change banner position to {position} until end of scene");
        if (!screenIsFaded)
            AdsManager.bannerView?.Position = position;
    }

    public void RefreshForCurrentScene()
    {
        DropOverrides();
        RestoreImpression();
    }

    /// <summary>Applies the rules of the active scene.</summary>
    public void RestoreImpression()
    {
        // Nothing is lost by leaving here, since OnScreenBecameFullyVisible clears the flag and
        // calls this again.
        if (screenIsFaded)
            return;
        var scene = SceneLoaderBase.GetCurrentSceneName();
        if (!IsVisible(scene))
        {
            HideInternal();
            return;
        }
        var position = GetPosition(scene);
        Channel.Log($"Banner can be visible with position {position}");
        AdsManager.bannerView?.Position = position;
        ShowInternal();
    }

    public bool IsVisible() => visibleNow;

    /// <summary>
    /// An override wins outright, even on the initial scene. Without one the initial scene is
    /// refused before IsVisibleOnScene is asked. Refuse returns false, so the right-hand side only
    /// adds the reason to the log.
    /// </summary>
    public bool IsVisible(string onScene) =>
        (visibleByAPI ?? (onScene != SceneLoaderBase.init_scene && IsVisibleOnScene(onScene)))
        || Refuse(
            visibleByAPI == false
                ? "lifecycle is overridden until end of scene."
                : $"Scene {onScene} in lifecycle black list"
        );

    /// <summary>
    /// A forced position comes first, then the scene's own; without a scene name the banner stays
    /// where AdsManager has it.
    /// </summary>
    public BannerPosition GetPosition(string? onScene)
    {
        if (positionByAPI != BannerPosition.Undefined)
            return positionByAPI;
        return string.IsNullOrEmpty(onScene) ? AdsManager.GetAdPos() : GetPositionOnScene(onScene);
    }

    public virtual void OnScreenBeganToGetDark()
    {
        // This is what ends an override with its scene. One set after this point, behind the
        // curtain, survives into the next scene.
        DropOverrides();
        screenIsFaded = true;
        var position = GetPositionOnScreenFade();
        if (position == BannerPosition.Undefined)
        {
            Channel.Log("Banner Hidden on screen began to get dark");
            HideInternal();
        }
        else if (IsAllowedToShow())
        {
            AdsManager.bannerView?.Position = position;
            // Switches the banner directly and not through AddView, so shouldVisible and
            // visibleNow keep their values from before the curtain.
            AdsManager.SetBannerActiveInternal(true);
        }
    }

    public virtual void OnScreenBecameFullyVisible()
    {
        screenIsFaded = false;
        RestoreImpression();
    }

    public virtual void OnVisibilityChanged(bool visible)
    {
        if (!shouldVisible || visible == visibleNow)
            return;
        // Leaves before visibleNow is changed, so that a later call with the same value is not
        // taken for a repeat.
        if (AdsManager.bannerView is null)
        {
            Channel.Warning("Banner was requested, but its view is not created yet");
            return;
        }
        visibleNow = visible;
        Channel.Log(visible ? "Request to show the banner view" : "Banner not visible: found view with higher order");
        AdsManager.SetBannerActiveInternal(visible);
    }

    public virtual bool IsVisibleOnScene(string scene_name) => true;

    /// <summary>The lowest there is, so that every panel hides the banner.</summary>
    public virtual int GetVisibleOrder() => int.MinValue;

    public virtual BannerPosition GetPositionOnScene(string scene_name) => BannerPosition.BottomCenter;

    /// <summary>Undefined hides the banner while the curtain is down.</summary>
    public virtual BannerPosition GetPositionOnScreenFade() => BannerPosition.Undefined;

    // Equal by class, so that the curtain never holds two of a kind.
    public override bool Equals(object? obj) => obj?.GetType() == GetType();

    /// <summary>
    /// Has to agree with Equals, or a hash-based collection could hold two instances of one class.
    /// </summary>
    public override int GetHashCode() => GetType().GetHashCode();

    static bool Refuse(string reason)
    {
        Channel.Log($"Banner not visible: {reason}");
        return false;
    }

    void DropOverrides() => (visibleByAPI, positionByAPI) = (null, BannerPosition.Undefined);

    void ShowInternal()
    {
        // The wish is kept even if showing is refused, and a lifecycle that takes over repeats it.
        shouldVisible = true;
        if (IsAllowedToShow())
            this.AddView(GetVisibleOrder());
    }

    void HideInternal()
    {
        // Both flags are cleared before RemoveView, so that any OnVisibilityChanged it sets off
        // finds no wish and does nothing.
        visibleNow = shouldVisible = false;
        this.RemoveView();
        AdsManager.SetBannerActiveInternal(false);
    }

    bool IsAllowedToShow()
    {
        // Compared by reference, because Equals would accept any instance of the same class.
        if (!ReferenceEquals(AdsManager.bannerLifecycle, this))
            return false;
        if (!Utils.isEditor && !Host.IsMobile)
            return Refuse("current runtime platform not supported!");
        if (AdsManager.bannerView is null)
            return Refuse("its view is not created yet");
        return AdsManager.IsAdsEnabled(AdTypeFlags.Small) || Refuse("banners are disabled");
    }
}
