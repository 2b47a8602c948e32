namespace Wyx;

/// <summary>The default lifecycle: the banner stands at the bottom of every scene.</summary>
public class SmallBannerAdLifecycle(BaseBannerLifecycle? previous) : BaseBannerLifecycle(previous)
{
    public SmallBannerAdLifecycle()
        : this(AdsManager.bannerLifecycle) { }
}

/// <summary>This game's lifecycle, which keeps the banner out of the scenes that need the whole screen.</summary>
public class SmallBannerLifecycle : SmallBannerAdLifecycle
{
    readonly HashSet<string> not_allowed_scenes = [nameof(Scenes.RateMeScene), nameof(Scenes.SG_Snowman)];

    public override bool IsVisibleOnScene(string scene_name) =>
        !not_allowed_scenes.Contains(scene_name) && base.IsVisibleOnScene(scene_name);

    [StartupHook(StartupMoment.AfterFirstScene)]
    internal static void StaticAwake()
    {
        AwakeStatic.Done(typeof(SmallBannerLifecycle));
        ServiceFade.AddReceiver(new SmallBannerLifecycle());
    }
}
