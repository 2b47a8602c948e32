/*
 * Keeps the enabled ad types, the mute switch and the fullscreen flag in static fields, and
 * announces writes to them through events. The static constructor calls InitAndGetAd before the
 * first property, event or method is used, so readers of enabledAds find the stored choice already
 * applied. Later changes go through the enabledAds setter, which masks, saves and announces them.
 */
namespace Wyx;

/// <summary>The kinds of ad, as a set.</summary>
[Flags]
public enum AdTypeFlags
{
    None = 0,
    Small = 1,
    Interstitial = 2,
    Rewarded = 4,
    Native = 8,
    MediumRectangle = 16,
    Everything = 31,
}

/// <summary>What the rest of the game needs to know of the ads: which are on, and whether one covers the screen.</summary>
public static class AdsInterop
{
    public const string enabledAdTypesInPrefs = "typesadsavailable";
    public const string deprecatedAdStateInPrefs = "AdmobDisabled";

    static AdTypeFlags enabledAdsFlags;
    static bool muteSoundsField;
    static bool fullscreenAdVisibleField;
    static SafeEvent<Action<AdTypeFlags>>? enabledAdsChange;
    static SafeEvent<Action<bool>>? mutedSoundsChange;
    static SafeEvent<Action<bool>>? fullscreenAdVisibilityChanged;

    static AdsInterop() => InitAndGetAd(AdTypeFlags.Everything, AdTypeFlags.None);

    public static event Action<AdTypeFlags> OnEnabledAdsChanged
    {
        add => enabledAdsChange += value;
        remove => enabledAdsChange -= value;
    }

    public static event Action<bool> OnMuteSoundsChanged
    {
        add => mutedSoundsChange += value;
        remove => mutedSoundsChange -= value;
    }

    public static event Action<bool> OnFullscreenAdVisibilityChanged
    {
        add => fullscreenAdVisibilityChanged += value;
        remove => fullscreenAdVisibilityChanged -= value;
    }

    /// <summary>
    /// The enabledAds setter masks with this. Changing it alone does not filter the types already
    /// enabled.
    /// </summary>
    public static AdTypeFlags supportedAds { get; set; }

    public static AdTypeFlags minimumAds => AdTypeFlags.None;

    public static bool AllowAdditionalAd => enabledAdsFlags != AdTypeFlags.None && (Utils.isEditor || Host.IsMobile);

    public static AdTypeFlags enabledAds
    {
        get => enabledAdsFlags;
        set
        {
            // Unsupported types are dropped before the comparison: with 3 supported, a request for
            // 6 becomes 2, and if 2 is already enabled nothing is saved or announced.
            value &= supportedAds;
            if (value == enabledAdsFlags)
                return;
            Preferences.SetInt(enabledAdTypesInPrefs, (int)value);
            Preferences.Delete(deprecatedAdStateInPrefs);
            NextFrameCall.SavePrefs();
            // Set before the event, so that a handler reading enabledAds sees the new value.
            enabledAdsFlags = value;
            enabledAdsChange?.Invoke(value);
        }
    }

    public static bool muteSounds
    {
        get => muteSoundsField;
        set
        {
            if (value == muteSoundsField)
                return;
            muteSoundsField = value;
            mutedSoundsChange?.Invoke(value);
        }
    }

    /// <summary>Every write is announced, changed or not: that is how a waiting transition hears that no ad came.</summary>
    public static bool isFullscreenAdVisible
    {
        get => fullscreenAdVisibleField;
        set
        {
            fullscreenAdVisibleField = value;
            fullscreenAdVisibilityChanged?.Invoke(value);
        }
    }

    /// <summary>Works the enabled types out from the preferences; a stored 0 means no ads.</summary>
    public static AdTypeFlags InitAndGetAd(AdTypeFlags supportedAds, AdTypeFlags minimumAds)
    {
        // Must come first, because the enabledAds setter below masks with it.
        AdsInterop.supportedAds = supportedAds;
        var wasEnabled = enabledAdsFlags != AdTypeFlags.None;
        var result = wasEnabled ? enabledAdsFlags : supportedAds;
        // The stored number only tells none from some: with 31 supported, a stored 2 gives 31 and
        // a stored 0 gives None. The older key counts only while this one is absent.
        if (Preferences.Has(enabledAdTypesInPrefs))
            result =
                Preferences.GetInt(enabledAdTypesInPrefs, (int)supportedAds) == 0 ? AdTypeFlags.None : supportedAds;
        else if (Preferences.GetInt(deprecatedAdStateInPrefs) != 0)
            result = minimumAds;

        // Going through the setter saves and announces a change. When nothing was enabled before,
        // as in the static constructor, the field is filled silently.
        if (wasEnabled)
            enabledAds = result;
        else
            enabledAdsFlags = result;
        return result;
    }
}
