namespace Wyx;

/// <summary>A scene offer that shows an interstitial while the curtain is down.</summary>
public abstract class InterstitialOffer : ISceneOffer
{
    public abstract int priority { get; }

    protected abstract IAdManager? Manager { get; }

    public abstract bool IsEmpty();

    public bool IsValid() => true;

    public string? OfferScene() => null;

    public abstract ICollection<string>? ScenesList();

    public abstract bool CanBeShown(string current_scene);

    public virtual void OnShow(string current_scene) { }

    public OfferReply TryShow(string current_scene, string target_scene)
    {
        if (!CanBeShown(current_scene) || !AdsManager.ShowInternal(AdFormat.Interstitial, Manager))
            return OfferReply.Skipped;
        OnShow(current_scene);
        return OfferReply.ShowWithAds;
    }
}

/// <summary>Shows an interstitial after every scene but the listed ones.</summary>
public abstract class InterstitialAdsBaseOffer : InterstitialOffer
{
    public override int priority => -300;

    protected override IAdManager? Manager => AdsManager.current;

    public override bool IsEmpty() => false;

    public override bool CanBeShown(string current_scene) =>
        current_scene != SceneLoaderBase.init_scene && ScenesList()?.Contains(current_scene) != true;
}

/// <summary>This game's interstitials, which never follow the menu or the rating dialogue.</summary>
[InitializeSceneOffer]
public class InterstitialAdsOffer : InterstitialAdsBaseOffer
{
    readonly HashSet<string> not_allowed_interstitial = new() { Scenes.None, Scenes.MainMenu, Scenes.RateMeScene };

    public override ICollection<string> ScenesList() => not_allowed_interstitial;
}

/// <summary>Shows the maker's own promotion after the listed scenes, to a player who has no other ads.</summary>
public abstract class PremiumInterAdBaseOffer : InterstitialOffer
{
    public override int priority => -290;

    protected override IAdManager? Manager => AdsManager.promo;

    public override bool IsEmpty() => ScenesList() is not { Count: > 0 };

    public override bool CanBeShown(string current_scene) =>
        current_scene != SceneLoaderBase.init_scene
        && !AdsInterop.AllowAdditionalAd
        && ScenesList()?.Contains(current_scene) == true;
}

/// <summary>This game names no scene for a promotion, so the loader drops the offer as empty.</summary>
[InitializeSceneOffer]
public class PremiumInterAdOffer : PremiumInterAdBaseOffer
{
    readonly HashSet<string> showInterAfterScenes = [];

    public override ICollection<string> ScenesList() => showInterAfterScenes;
}
