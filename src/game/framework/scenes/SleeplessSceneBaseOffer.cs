namespace Wyx;

/// <summary>Watches transitions to keep the screen awake in the scenes that need it.</summary>
public abstract class SleeplessSceneBaseOffer : ISceneOffer
{
    public int priority => 80;

    public static void SetSleepTimeout(bool neverSleep) =>
        Host.ScreenTimeout = neverSleep ? null : TimeSpan.FromSeconds(60);

    public bool IsEmpty()
    {
        if (!IsNeverSleepScreen())
            return ScenesList() is not { Count: > 0 };
        SetSleepTimeout(true);
        return true;
    }

    public bool IsValid()
    {
        if (ScenesList() is { Count: > 0 })
            return true;
        SetSleepTimeout(false);
        return false;
    }

    public OfferReply TryShow(string current_scene, string target_scene)
    {
        if (current_scene != target_scene)
            SetSleepTimeout(IsNotSleep(target_scene));
        return OfferReply.Skipped;
    }

    public string? OfferScene() => null;

    public virtual bool IsNeverSleepScreen() => false;

    public virtual bool IsNotSleep(string target_scene) => ScenesList()?.Contains(target_scene) == true;

    public abstract ICollection<string>? ScenesList();
}

/// <summary>A child may watch for a long time without touching, so this game's screen never sleeps.</summary>
[InitializeSceneOffer]
public class SleeplessSceneOffer : SleeplessSceneBaseOffer
{
    readonly HashSet<string> slepless_scenes = [];

    public override bool IsNeverSleepScreen() => true;

    public override ICollection<string> ScenesList() => slepless_scenes;
}
