using Wyx;

namespace RateMePlugin;

/// <summary>This game's rating offer: after the second and the sixth craft left in a run, once each per installation.</summary>
[InitializeSceneOffer]
public class RateMeOffer : RataMeBaseOffer
{
    const string FirstShownKey = "RateMeFirst";
    const string SecondShownKey = "RateMeSecond";

    // The registry makes the offer once a run, so this counts the departures of one run.
    int rate_us_counter;

    // The ball is left out.
    readonly HashSet<string> rate_me_after_end =
    [
        nameof(Scenes.MK_Glove),
        nameof(Scenes.MK_Socks),
        nameof(Scenes.MK_GoldenFingers),
        nameof(Scenes.MK_Houses),
        nameof(Scenes.MK_Animals),
        nameof(Scenes.MK_Buttons),
        nameof(Scenes.MK_Wreath),
        nameof(Scenes.MK_Birds),
        nameof(Scenes.MK_Cookie),
    ];

    public override string OfferScene() => nameof(Scenes.RateMeScene);

    public override HashSet<string> ScenesList() => rate_me_after_end;

    public override bool CanBeShown(string current_scene)
    {
        WyxDebug.SceneLoader.Log($"{base.CanBeShown(current_scene)} ==== {rate_us_counter}   {current_scene}");
        if (!base.CanBeShown(current_scene))
            return false;
        return ++rate_us_counter switch
        {
            2 => SpendShowing(FirstShownKey),
            6 => SpendShowing(SecondShownKey),
            _ => false,
        };
    }

    public override float Interval(string current_scene) => 0;

    public override OfferReply OnShow(string current_scene) => base.OnShow(current_scene);

    public override OfferReply OnClose() => OfferReply.Skipped;

    // Saved at once: a showing that is spent must stay spent, however the run ends.
    static bool SpendShowing(string key)
    {
        if (Preferences.GetInt(key) != 0)
            return false;
        Preferences.SetInt(key, 1);
        Preferences.Save();
        return true;
    }
}
