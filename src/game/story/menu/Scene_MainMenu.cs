using Korvath;
using Scripts_Halvern.ScenesManagment;
using Utilities;
using Wyx;

namespace Scripts_Halvern;

/// <summary>The title screen: Mirel walks in, and the play button leads to the story's beginning or to the workshop.</summary>
public class Scene_MainMenu() : SceneController(Scenes.MainMenu)
{
    /// <summary>The preference that leads past the intro film and the lock once it is 1.</summary>
    public const string StorySeenKey = "LockOfWorkshop_done";

    internal AnimationController _grumo = null!;
    internal Button _playButton = null!;

    Tween? _playAnimationTween;

    // The pointer only ever follows one touch, so there is no second finger to switch off.
    public override IEnumerator RunScenario()
    {
        SchedulePulse();
        GrumoEnter();
        _playButton.Clicked.Add(PlayButton_Clicked);
        yield break;
    }

    void SchedulePulse() => _playAnimationTween = Tweens.Delay(0, PlayButtonAnimation).For(this);

    void PlayButtonAnimation()
    {
        var button = _playButton.transform;
        button.TweenScale(1.1f, 1).OnComplete(() => button.TweenScale(0.8f, 1).OnComplete(SchedulePulse));
    }

    void GrumoEnter() =>
        Tweens
            .Sequence()
            .Call(() => _grumo.SetAnimation("Snow_mirel_walk", true))
            .Append(_grumo.transform.TweenMoveX(-2.7f, 2.5f))
            .Call(() => _grumo.SetAnimation("Snow_Mirel_idle", true))
            .WithEase(Ease.Linear)
            .For(this);

    void PlayButton_Clicked()
    {
        _playAnimationTween.KillAndClear();
        Tweens.Delay(0.7f, () => _playButton.node.Active = false).For(this);
        if (Preferences.GetInt(StorySeenKey) != 0)
        {
            LoadNextScene(Scenes.Map_Workshop);
            return;
        }
        GameSettings.CutSceneLivingRoomLaunches.Value++;
        LoadNextScene(Scenes.FirstCutSceneV2);
    }
}
