/*
 * Builds the ads part of the developer menu through static methods that the menu finds by their
 * marks. OnCreateMenu closes any earlier page, makes a new instance and lets it lay out rows for
 * each kind of ad; the buttons then call AdsManager, and events come back through Follow into the
 * AdFormat objects. While the page is open the interstitial interval is 0 and the view leaves room
 * for the banner; OnClosedMenu restores the interval and stops listening. A running height,
 * counted down from the content's top, is handed from row to row.
 */
using System.Text;
using AdType = Wyx.AdFormat;

namespace Wyx;

/// <summary>The developer menu's ads tools: a build line, a debug switch, and a page that shows, watches and moves each kind of ad.</summary>
public sealed partial class HiddenMenuAdsExtension : CanvasConstructor
{
    const float RowHeight = 75;
    const float InfoHeight = 32;
    const float ReservedForBanner = 0.17f;

    public static HiddenMenuAdsExtension? instance;

    public UiRect contentRect = null!;
    public IAdManager? adManager;
    public Toggle? bannerDownToggle;
    /// <summary>
    /// Indexed by the number of the AdType, so the three kinds must be numbered 0 to 2; a slot is
    /// null until CreateFormatScope fills it.
    /// </summary>
    public readonly AdFormat?[] adFormats;
    public int interstiitalInterval;

    IBannerView? bannerView;

    HiddenMenuAdsExtension()
        : base("Ads Manager", new SceneNode("ads").Rect()) => adFormats = new AdFormat?[3];

    static IAdMediation Sdk => AdsManager.mediation;

    /// <summary>
    /// The menu writes this line before it builds the GUI blocks, so it shows the interval as it
    /// stood before this page makes it 0.
    /// </summary>
    [HiddenMenuExtension(HiddenMenuExtension.BuildInfo, 100)]
    public static void AddAdsInfo(StringBuilder info) =>
        info.Append(Sdk.Name)
            .Append(": <b>")
            .Append(Sdk.Version)
            .Append("</b>|Audience:<b>")
            .Append(Sdk.Audience)
            .Append("</b>|Inter delay:<b>")
            .Append(Sdk.InterstitialInterval)
            .Append("</b>|Banner refresh:<b>")
            .Append(Sdk.BannerRefreshInterval)
            .Append("</b>|Consent:<b>")
            .Append(Sdk.Consent)
            .Append("</b>\n");

    [HiddenMenuExtension(HiddenMenuExtension.Utility)]
    public static void AddDebugModeToggle(UiRect row) =>
        AddToggle(row, "Debug Ads", Sdk.Settings.IsDebugging, ToggleDebugMode);

    public static void ToggleDebugMode(ChangeToggle toggle, bool enabled)
    {
        WyxDebug.ADS.SetEnabled(enabled);
        Sdk.Settings.IsDebugging = enabled;
    }

    /// <summary>
    /// The menu passes its content and the height used so far, and takes the returned float as the
    /// new height. Priority -100 puts the page after blocks of higher priority.
    /// </summary>
    [HiddenMenuExtension(HiddenMenuExtension.GUIBlock, -100)]
    public static float OnCreateMenu(UiRect content, float contentHeight)
    {
        // A page still open must restore the interval first; otherwise the new one would read 0
        // and later restore that.
        OnClosedMenu();
        instance = new HiddenMenuAdsExtension();
        return instance.OnCreateMenuInstance(content, contentHeight);
    }

    [HiddenMenuExtension(HiddenMenuExtension.OnClosed)]
    public static void OnClosedMenu()
    {
        instance?.OnClosedInstance();
        instance = null;
    }

    float OnCreateMenuInstance(UiRect content, float height)
    {
        // Until its first seconds have passed a phone has no manager yet: the page is then built without its parts.
        (adManager, bannerView, contentRect) = (AdsManager.current, AdsManager.bannerView, content);
        Follow(true);
        interstiitalInterval = Sdk.InterstitialInterval;
        Sdk.InterstitialInterval = 0;

        if (content.node.Parent?.Get<UiRect>() is { } view)
            view.LowerAnchor = view.LowerAnchor with { Y = ReservedForBanner };
        RefreshParentViewForBannerPosition(AdsManager.GetAdPos() > BannerPosition.TopRight);

        var title = AddText("- - - ADS - - -", content, InfoHeight, height);
        title.Color = Color.White;
        height += InfoHeight;
        CreateFormatScope(AdType.Interstitial, content, ref height);
        CreateFormatScope(AdType.Rewarded, content, ref height);
        CreateFormatScope(AdType.Banner, content, ref height);

        var tools = AddHorizontal(content, RowHeight, height);
        for (var i = 0; i < Sdk.Preset.ManagerIds.Length; i++)
        {
            // The lambda needs a copy of its own: the loop has one i for all the buttons, and by
            // the time of a tap it holds the array's length.
            var index = i;
            AddButton(tools, $"Open Debugger {i}", () => OpenMediationDebugger(index));
        }
        AddButton(tools, "ValidateAd", Sdk.ValidateIntegration);
        // The title takes 32, two kinds 117 each (75 + 42), the banner 192 (75 + 75 + 42) and the
        // tools 75, together 533: a page begun at 400 returns 933.
        return height + RowHeight;
    }

    void OnClosedInstance()
    {
        Sdk.InterstitialInterval = interstiitalInterval;
        Follow(false);
        // Still subscribed if an interstitial was asked for and has not closed; removing an absent
        // handler does nothing.
        AdsManager.OnInterstitialClosed -= OnFullScreenAdClosed;
        AdsManager.ResetLastInterstitialTime();
        // On "Close" this runs before the former scene is loaded, so the refresh is put off; made
        // at once, it would still find the menu's scene.
        DelayedCallHandler.Invoke(
            null,
            AdsManager.RefreshSmallBannerForCurrentScene,
            1,
            realtime: false,
            undestroyable: true
        );
    }

    /// <summary>
    /// Only 0 and 1 lead to a manager; another index, or a manager that does not exist yet, opens
    /// nothing.
    /// </summary>
    public void OpenMediationDebugger(int managerIndex) =>
        (
            managerIndex == 0 ? AdsManager.current
            : managerIndex == 1 ? AdsManager.promo
            : null
        )?.OpenDebugger();

    /// <summary>With the banner at the bottom the menu gives up the bottom of the screen, else the top.</summary>
    public void RefreshParentViewForBannerPosition(bool onBot)
    {
        // Anchors are shares of the parent's height: with the banner at the bottom the view spans
        // 0.17 to 1, with it at the top 0 to 0.83.
        if (contentRect.node.Parent?.Get<UiRect>() is not { } view)
            return;
        (view.LowerAnchor, view.UpperAnchor) = onBot
            ? (view.LowerAnchor with { Y = ReservedForBanner }, view.UpperAnchor with { Y = 1 })
            : (view.LowerAnchor with { Y = 0 }, view.UpperAnchor with { Y = 1 - ReservedForBanner });
    }

    public void OnShowRewarded() => AdsManager.ShowRewardedVideoAd();

    public void OnShowInterstitial()
    {
        // Removed before it is added, so that two taps before an ad closes leave a single
        // subscription.
        AdsManager.OnInterstitialClosed -= OnFullScreenAdClosed;
        AdsManager.OnInterstitialClosed += OnFullScreenAdClosed;
        AdsManager.ShowInterstitial();
    }

    public void OnFullScreenAdClosed()
    {
        AdsManager.OnInterstitialClosed -= OnFullScreenAdClosed;
        UpdateLastInfo(AdType.Interstitial);
    }

    public void OnToggledBanner(ChangeToggle toggle, bool on)
    {
        if (AdsManager.GetBannerVisible() == on)
            return;
        if (on)
            AdsManager.ShowSmallBanner();
        else
            AdsManager.HideSmallBanner();
    }

    public void ChangeBannerSide(ChangeToggle toggle, bool toBotSide)
    {
        var position = AdsManager.GetAdPos();
        if (toBotSide == position > BannerPosition.TopRight)
            return;
        // Relies on the numbering of BannerPosition: the top places come first and each bottom
        // place is 3 above its top one, so a step of 3 changes the edge and keeps the side.
        AdsManager.SetBannerPosition(position < BannerPosition.BottomCenter ? position + 3 : position - 3);
        RefreshParentViewForBannerPosition(toBotSide);
    }

    public void MoveBannerLeft() => MoveBanner(BannerPosition.BottomLeft, BannerPosition.TopLeft);

    public void MoveBannerCenter() => MoveBanner(BannerPosition.BottomCenter, BannerPosition.TopCenter);

    public void MoveBannerRight() => MoveBanner(BannerPosition.BottomRight, BannerPosition.TopRight);

    public void Manager_OnLoadedAd(AdType type) => adFormats[(int)type]?.OnLoaded();

    public void UpdateLastInfo(AdType type) =>
        adFormats[(int)type]?.UpdateLastNetwork(AdsManager.GetInfoLastActiveAd(type));

    /// <summary>
    /// The toggle, not the banner's present position, picks the edge; without a toggle it is the
    /// top.
    /// </summary>
    void MoveBanner(BannerPosition bottom, BannerPosition top) =>
        AdsManager.SetBannerPosition(bannerDownToggle is { IsOn: true } ? bottom : top);

    void CreateFormatScope(AdType type, UiRect content, ref float height)
    {
        var row = AddHorizontal(content, RowHeight, height);
        row.node.Name = type.ToString();
        // Each arm ends in node, which gives the toggle and the buttons one common type for the
        // switch; the value itself is not used.
        _ = type switch
        {
            AdType.Banner => AddToggle(row, "Banner", AdsManager.GetBannerVisible(), OnToggledBanner).node,
            AdType.Rewarded => AddButton(row, "Rewarded", OnShowRewarded).node,
            _ => AddButton(row, "Interstitial", OnShowInterstitial).node,
        };
        var format = adFormats[(int)type] = new(type);
        format.adReadyInfo = CreateInfoFiled(height, row);
        format.adStatus = CreateInfoFiled(height, row);
        height += RowHeight;

        if (type == AdType.Banner)
        {
            var sides = AddHorizontal(content, RowHeight, height);
            bannerDownToggle = AddToggle(
                sides,
                "Ad Bot|Top",
                AdsManager.GetAdPos() > BannerPosition.TopRight,
                ChangeBannerSide
            );
            AddButton(sides, "Ad Left", MoveBannerLeft);
            AddButton(sides, "Ad Center", MoveBannerCenter);
            AddButton(sides, "Ad Right", MoveBannerRight);
            height += RowHeight;
        }

        format.lastAdNetwork = CreateSelectedInfoFiled(height, content);
        format.lastAdNetwork.node.Name = $"Last {type}";
        height += InfoHeight + 10;
        // An ad that loaded before Follow began raises no event here, so its readiness is asked
        // for.
        if (adManager?.IsReady(type) == true)
            Manager_OnLoadedAd(type);
        // Writes into lastAdNetwork, and so must come after that field is created.
        UpdateLastInfo(type);
    }

    public Text CreateInfoFiled(float contentHeight, UiRect row)
    {
        var text = AddText(row, new(0, 1, 1, 1), new(0, -contentHeight, 0, InfoHeight), 0.5f, 1);
        text.Color = Color.White;
        return text;
    }

    public InputField CreateSelectedInfoFiled(float contentHeight, UiRect content)
    {
        var field = AddInputField(content);
        var rect = field.Rect;
        rect.Pivot = new(0.5f, 1);
        (rect.LowerAnchor, rect.UpperAnchor) = (new(0, 1), new(1, 1));
        (rect.PinnedAt, rect.ExtraSize) = (new(0, -contentHeight), new(0, InfoHeight));
        field.node.Get<Image>()?.Color = new Color32(190, 200, 200);
        // Only to read and copy from; the keyboard stays with the menu.
        field.Interactable = false;
        return field;
    }
}
