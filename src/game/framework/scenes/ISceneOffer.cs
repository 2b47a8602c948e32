namespace Wyx;

/// <summary>Something that every transition asks, once the screen is dark, whether it wants to come in between.</summary>
public interface ISceneOffer
{
    /// <summary>Higher is asked first.</summary>
    int priority { get; }

    /// <summary>An empty offer never enters the list.</summary>
    bool IsEmpty();

    /// <summary>An offer that is no longer valid leaves the list.</summary>
    bool IsValid();

    OfferReply TryShow(string current_scene, string target_scene);

    ICollection<string>? ScenesList();

    /// <summary>The scene that the offer shows in place of the target, if it has one.</summary>
    string? OfferScene();
}

/// <summary>What an offer did with a transition.</summary>
public enum OfferReply : byte
{
    Skipped = 0,
    ShownNoAds = 1,
    ShowWithAds = 2,
}

/// <summary>Marks an offer that the scene loader creates by itself.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class InitializeSceneOfferAttribute : Attribute;

/// <summary>The way back from an offer's scene.</summary>
public static class SceneOfferExtension
{
    public static void CompleteOffer(this ISceneOffer offer)
    {
        if (SceneLoaderBase.GetTransitionHandler() is { } transition)
        {
            transition.CompleteOffer(offer);
            return;
        }
        var postponed = SceneLoaderBase.GetSuspendedSceneName();
        WyxDebug.SceneLoader.Log($"Complete Offer and continue load: {postponed}");
        SceneLoaderBase.SwitchToScene(postponed);
    }
}
