/*
 * Holds the checks that decide whether an offer's scene takes the place of the one asked for.
 * TryShow compares the scenes, then the pause, then CanBeShown, and only then lets OnShow choose
 * the reply and redirects the running transition. Subclasses supply the scene, the scenes it may
 * follow and the priority. The pause is counted from OnComplete, not from the moment of showing.
 */
namespace Wyx;

/// <summary>An offer that shows a scene of its own after certain scenes, when online and not too often.</summary>
public abstract class SceneOfferBase : ISceneOffer
{
    public const float default_interval = 65;

    /// <summary>
    /// So low that adding an interval leaves it below the clock, which lets the first showing
    /// through without a pause.
    /// </summary>
    protected float last_show_time = float.MinValue;
    protected bool allowOnSameScene;

    public abstract int priority { get; }

    public string target_scene => SceneLoaderBase.GetTargetSceneName();

    public abstract string? OfferScene();

    public abstract HashSet<string>? ScenesList();

    public virtual bool IsValid() => true;

    /// <summary>
    /// A true result keeps the offer out of the loader's list, as AddOffer and CreateOffer both ask
    /// this first.
    /// </summary>
    public virtual bool IsEmpty()
    {
        if (
            ScenesList() is not { Count: > 0 }
            || OfferScene() is not ({ Length: > 0 } and not SceneLoaderBase.empty_scene and var scene)
        )
            return true;
        if (SceneDirector.Knows(scene))
            return false;
        if (Utils.isEditor)
            WyxDebug.SceneLoader.Error(
                $"{GetType().Name}: scene {scene} in build not found and offer logic is disabled."
            );
        return true;
    }

    /// <summary>
    /// Comparing with true makes a null list a refusal.
    /// </summary>
    public virtual bool CanBeShown(string current_scene) =>
        Host.IsNetworkReachable && ScenesList()?.Contains(current_scene) == true;

    public virtual float Interval(string current_scene) => default_interval;

    /// <summary>
    /// Shown last at 100 with the default interval of 65, the offer may return only after 165.
    /// </summary>
    public bool IsDelayShowPassed(string current_scene) => Clock.Time > last_show_time + Interval(current_scene);

    public virtual OfferReply OnShow(string current_scene) => OfferReply.ShownNoAds;

    /// <summary>Called by the offer's scene when it is done; goes on to the scene that was asked for.</summary>
    public virtual void OnComplete()
    {
        last_show_time = Clock.Time;
        this.CompleteOffer();
        OnClose();
    }

    public virtual OfferReply OnClose() => OfferReply.Skipped;

    public OfferReply TryShow(string current_scene, string target_scene)
    {
        var scene = OfferScene();
        if (target_scene == scene)
        {
            WyxDebug.SceneLoader.Error(
                $"You can't call transition to {scene}! You must configure offer handler in CustomSettings scripts."
            );
            return OfferReply.Skipped;
        }
        if (current_scene == scene || (current_scene == target_scene && !allowOnSameScene))
            return OfferReply.Skipped;
        if (!IsDelayShowPassed(current_scene) || !CanBeShown(current_scene))
            return OfferReply.Skipped;

        var reply = OnShow(current_scene);
        // A null scene leaves the target as it was. SetTargetScene needs a transition under way
        // and otherwise only logs an error.
        if (reply != OfferReply.Skipped)
            SceneLoaderBase.SetTargetScene(scene ?? target_scene);
        return reply;
    }

    ICollection<string>? ISceneOffer.ScenesList() => ScenesList();
}
