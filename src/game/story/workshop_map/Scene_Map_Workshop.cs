using Scripts_Halvern.ScenesManagment;
using Scripts_Halvern.ThisProject.ScenesControllers.Map_Workshop;
using Utilities;
using Wyx;

namespace Scripts_Halvern;

/// <summary>The hub of the game: marks what is new, greets the child, and starts the craft or gift that is tapped.</summary>
public class Scene_Map_Workshop() : SceneController(Scenes.Map_Workshop)
{
    const float SecondsBeforeHint = 5;
    const float RestSize = 6;

    /// <summary>Where the map settles after its first look.</summary>
    internal float _restX = -7;
    internal MapWorkshop.CameraController _cameraController = null!;
    internal TapTip _buttonsTip = null!;
    internal List<DelaySelectableBehaviour> MkButtons = [];
    internal List<BonusBox> BonusScenes = [];

    readonly ProgressManager ProgressManager = new();
    Tween? _toHouseButtonPulse;
    TweenSequence? _grumoDialogue;
    bool _isCameraMove;

    public override void PrepareSceneToScenario()
    {
        base.PrepareSceneToScenario();
        TouchEventBroker.EnableWorkWithUI(true);
    }

    public override IEnumerator RunScenario()
    {
        // The child cannot pan the map until it has settled.
        Tweens.Delay(3, SettleCamera).For(this);
        if (ProgressManager.HasEnoughToysToOpenNewScene)
            RewardToys();
        ConfigureMkButtons();
        ConfigureBonusScenes();
        if (!ProgressManager.HasAnyNewScenes && !ProgressManager.HasEnoughToysToOpenNewScene)
            EnterDialogue(_grumoDialogue = Tweens.Sequence());
        this.StartRoutine(FingerHelper());

        // Progress only decides what is marked as new: in the end everything may be played.
        foreach (var button in MkButtons)
        {
            button.SetUsable(true);
            Mark(button, AnimState.unlocked);
        }
        foreach (var box in BonusScenes)
            box.StartRoutine(box.Open(true, AnimState.unlocked));
        yield break;
    }

    public override void ReleaseScene()
    {
        base.ReleaseScene();
        if (CanvasUIController.IsPresent)
            CanvasUIController.ToHouse.EndPulse(_toHouseButtonPulse);
    }

    protected override void StopCoroutines() => this.StopAllRoutines();

    protected override void OnActivated()
    {
        _cameraController.OnBeginMove += OnCameraStartMove;
        _cameraController.OnEndMove += OnCameraEndMove;
        SceneNameKeeper.OnLevelSelected += StartMk;
    }

    protected override void OnDeactivated()
    {
        _grumoDialogue.KillAndClear();
        _cameraController.OnBeginMove -= OnCameraStartMove;
        _cameraController.OnEndMove -= OnCameraEndMove;
        SceneNameKeeper.OnLevelSelected -= StartMk;
    }

    static void EnterDialogue(TweenSequence dialogue)
    {
        dialogue
            .Call(() => Say("swgm-33"))
            .Interval(2)
            .Call(() => Say("swgm-34"))
            .Interval(3)
            .Call(() => Say("swgm-35"));

        static void Say(string phrase) => AudioController.PlaySound(phrase, StreamGroup.FX, 1, false);
    }

    static SceneNameKeeper KeeperOf(Component button) => button.node.Get<SceneNameKeeper>()!;

    static AnimState StateOf(Scenes scene) =>
        GameSettings.IsThisSceneLastOpenedAndNotPlayedYet(scene) ? AnimState.next : AnimState.unlocked;

    static void Mark(Component button, AnimState state) => button.node.Get<Animator>()!.SetBool(state.ToString(), true);

    void SettleCamera()
    {
        Camera.TweenSize(RestSize, 2);
        Camera.transform.TweenMoveX(_restX, 2).OnComplete(() => _cameraController.EnableMoving(true));
    }

    // New scenes open only once the child has taken the toys home; until then the way there beckons.
    void RewardToys()
    {
        if (GameSettings.WasInHouseWhenHasEnoughToys.Value)
        {
            GameSettings.WasInHouseWhenHasEnoughToys.Value = false;
            ProgressManager.TryToOpenNewLevels();
        }
        else if (CanvasUIController.IsPresent)
            _toHouseButtonPulse = CanvasUIController.ToHouse.PulseButton();
    }

    void ConfigureMkButtons()
    {
        foreach (var button in MkButtons)
        {
            var scene = KeeperOf(button).SceneName;
            var open = GameSettings.MkProgress.Contains(scene) && !ProgressManager.NewOpenedMks.Contains(scene);
            button.SetUsable(open);
            if (open)
                Mark(button, StateOf(scene));
        }
    }

    void ConfigureBonusScenes()
    {
        foreach (var box in BonusScenes)
        {
            var scene = box.SceneKeeper.SceneName;
            // A box earned on this visit is left to open in the scenario's last step, and starts by its keeper alone.
            if (ProgressManager.NewOpenedBonusScenes.Contains(scene) && GameSettings.OpenedBonusScenes.Contains(scene))
                continue;
            if (!GameSettings.OpenedBonusScenes.Contains(scene))
                box.Selectable.SetUsable(false);
            else
                box.OpenInstantly(StateOf(scene));
            box.Selectable.OnSelected += gesture => StartBonusScene(gesture.PickedObject!.Get<SceneNameKeeper>()!);
        }
    }

    IEnumerator FingerHelper()
    {
        var target = ProgressManager
            .AllMk.SelectMany(scene => MkButtons.Select(KeeperOf).Where(keeper => keeper.SceneName == scene))
            .FirstOrDefault(keeper => !keeper.isLauchedOnce);
        if (target is null)
            yield break;
        for (float idle = 0; idle < SecondsBeforeHint; idle = Pointer.WentDown ? 0 : idle + Clock.Delta)
            yield return null;
        // Once shown, the hand goes on tapping the station until the child leaves the map.
        _buttonsTip.Run(target.transform);
    }

    void OnCameraStartMove() => _isCameraMove = true;

    void OnCameraEndMove() => _isCameraMove = false;

    void StartMk(SceneNameKeeper mkScene)
    {
        if (!_isCameraMove)
            DoLoadScene(mkScene);
    }

    void StartBonusScene(SceneNameKeeper bonusScene) => DoLoadScene(bonusScene);

    void DoLoadScene(SceneNameKeeper scene)
    {
        // A box is heard twice, by its keeper and by its selectable, and must count as one start.
        if (SceneLoaderBase.IsLoadingLevel())
            return;
        Preferences.SetInt("StartMk", Preferences.GetInt("StartMk") + 1);
        GameSettings.JustOpenedAndNotPlayedScenes.Remove(scene.SceneName);
        scene.SetOnceLauched();
        LoadNextScene(scene.SceneName);
    }
}
