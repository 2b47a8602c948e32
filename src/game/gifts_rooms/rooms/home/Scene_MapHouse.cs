using Scripts_Halvern;
using Scripts_Halvern.ScenesManagment;
using Scripts_Halvern.ThisProject.ScenesControllers.Map_Workshop;
using Wyx;

namespace Korvath;

/// <summary>The house from outside: marks the rooms that have a tree, points at the first without, and opens them.</summary>
public class Scene_MapHouse() : SceneController(Scenes.Map_Home)
{
    internal Map_House_Button[] GamesButtons = [];
    internal TapTip _fingerTip = null!;

    /// <summary>Seconds until the finger points.</summary>
    internal float _maxIdleTime = 5;

    Tween? _toWorkshopButtonPulse;
    Tween? fingerDelay;
    bool _isFingerSet;

    /// <summary>Opens a room, which is also what lets the workshop open its next master classes.</summary>
    public void StartGiftGame(Scenes scene)
    {
        GameSettings.WasInHouseWhenHasEnoughToys.Value = true;
        LoadNextScene(scene);
    }

    public override IEnumerator RunScenario()
    {
        if (ProgressManager.HasEnoughToysToOpenNewScene)
            this.StartRoutine(
                GameSettings.WasInHouseWhenHasEnoughToys ? CallBackToWorkshop() : Narrator.Talk("swgm-153")
            );
        foreach (var button in GamesButtons)
            Prepare(button);
        yield break;
    }

    public override void ReleaseScene()
    {
        fingerDelay?.Kill();
        _fingerTip.Stop();
        base.ReleaseScene();
        if (CanvasUIController.IsPresent && _toWorkshopButtonPulse is not null)
            CanvasUIController.ToWorkShop.EndPulse(_toWorkshopButtonPulse);
        _toWorkshopButtonPulse = null;
    }

    // Or the second half of the reminder would be spoken behind the curtain.
    protected override void StopCoroutines() => this.StopAllRoutines();

    IEnumerator CallBackToWorkshop()
    {
        if (CanvasUIController.IsPresent)
            _toWorkshopButtonPulse = CanvasUIController.ToWorkShop.PulseButton();
        yield return Narrator.Talk("swgm-150");
        yield return Waits.Seconds(0.3f);
        yield return Narrator.Talk("swgm-152");
    }

    void Prepare(Map_House_Button button)
    {
        var hasTree = HouseSceneParam.CheckChristTreePresent(button.targetScene);
        button.node.Find("Elka")!.Active = hasTree;
        if (!hasTree && !_isFingerSet)
        {
            fingerDelay = Tweens.Delay(_maxIdleTime, () => _fingerTip.Run(button.transform)).InRealTime();
            _isFingerSet = true;
        }
        button.node.GetOrAdd<DelaySelectableBehaviour>().OnSelected += _ => StartGiftGame(button.targetScene);
    }
}
