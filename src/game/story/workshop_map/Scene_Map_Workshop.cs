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

    /// <summary>The station or gift the child last set off to from the map, which the map shows on coming back.</summary>
    static Scenes? _leftFor;

    /// <summary>Where the map settles and comes back to, unless the station just played lies elsewhere.</summary>
    internal float _restX = -7;
    internal MapWorkshop.CameraController _cameraController = null!;
    internal TapTip _buttonsTip = null!;
    internal List<DelaySelectableBehaviour> MkButtons = [];
    internal List<BonusBox> BonusScenes = [];

    /// <summary>The arrow that beckons at the map's left edge while more of the workshop lies that way, if it has one.</summary>
    internal SceneNode? _wayLeft;

    /// <summary>The arrow at the right edge, alike.</summary>
    internal SceneNode? _wayRight;

    readonly ProgressManager ProgressManager = new();
    Tween? _toHouseButtonPulse;
    TweenSequence? _grumoDialogue;
    bool _isCameraMove;

    /// <summary>The station that the hint hand shows the way to on this visit, if any.</summary>
    SceneNameKeeper? _hintTarget;

    public override void PrepareSceneToScenario()
    {
        base.PrepareSceneToScenario();
        TouchEventBroker.EnableWorkWithUI(true);
        if (_leftFor is { } left && Places().FirstOrDefault(place => place.SceneName == left) is { } station)
            ComeBackTo(station);
        _leftFor = null;
    }

    public override IEnumerator RunScenario()
    {
        if (!_cameraController.IsFree)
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

    // Back from a craft or a gift, the child finds the map as it was left, with the station just played in view.
    void ComeBackTo(SceneNameKeeper station)
    {
        Camera.Size = RestSize;
        Camera.transform.Position = Camera.transform.Position.WithX(RestFor(station));
        _cameraController.EnableMoving(true);
    }

    IEnumerable<SceneNameKeeper> Places() =>
        MkButtons.Select(KeeperOf).Concat(BonusScenes.Select(box => box.SceneKeeper));

    /// <summary>The map's rest if the station is whole there, or else the view with the station in its middle.</summary>
    float RestFor(SceneNameKeeper station)
    {
        var halfWidth = Camera.Aspect * RestSize;
        var place = station.node.Get<Collider>()!.Bounds;
        return place.X >= _restX - halfWidth && place.Right <= _restX + halfWidth
            ? _restX
            : Maths.Clamp(station.transform.Position.X, _cameraController._leftEdge, _cameraController._rightEdge);
    }

    /// <summary>Whether the hint hand needs this arrow now, to show the way to its station beyond the edge.</summary>
    public bool HintNeeds(SceneNode way) => _hintTarget is { } station && WayTo(station).Way == way;

    /// <summary>Where the hand shows the way to a station: the station itself while it is in view, or else the arrow
    /// that beckons towards it from the edge; nowhere when no arrow leads that way.</summary>
    (Transform Target, Vector3 At)? HintSpot(SceneNameKeeper station) =>
        WayTo(station) is ({ ActiveInTree: true } way, var at) ? (way.transform, at) : null;

    // A station is in view while at least half of its circle is on the screen: the hand then taps the middle of what
    // shows of it, however the edge cuts it.
    (SceneNode? Way, Vector3 At) WayTo(SceneNameKeeper station)
    {
        var (view, place) = (Camera.View, station.node.Get<Collider>()!.Bounds);
        var (from, to) = (MathF.Max(place.X, view.X), MathF.Min(place.Right, view.Right));
        if (to - from >= place.Width / 2)
            return (station.node, station.transform.Position.WithX((from + to) / 2));
        var way = place.Centre.X < view.Centre.X ? _wayLeft : _wayRight;
        return (way, way?.transform.Position ?? default);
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
            if (!GameSettings.OpenedBonusScenes.Contains(scene))
                box.Selectable.SetUsable(false);
            else if (!ProgressManager.NewOpenedBonusScenes.Contains(scene))
                box.OpenInstantly(StateOf(scene));
            box.Selectable.OnSelected += gesture => StartBonusScene(gesture.PickedObject!.Get<SceneNameKeeper>()!);
        }
    }

    IEnumerator FingerHelper()
    {
        var target = _hintTarget = ProgressManager
            .AllMk.SelectMany(scene => MkButtons.Select(KeeperOf).Where(keeper => keeper.SceneName == scene))
            .FirstOrDefault(keeper => !keeper.isLauchedOnce);
        if (target is null)
            yield break;
        while (true)
        {
            for (float idle = 0; idle < SecondsBeforeHint; idle = Pointer.WentDown ? 0 : idle + Clock.Delta)
                yield return null;
            yield return Waits.Until(() => _cameraController.IsFree);
            // The arrows at the edges know by the next frame whether they beckon.
            yield return null;
            // The map stays where the child left it: a hand that taps beyond the screen's edge would show her
            // nothing, so it taps the arrow that leads there.
            if (HintSpot(target) is not var (spot, at))
                continue;
            _buttonsTip.Run(spot, at);
            // A touch may carry the station away, by a drag or an arrow, and the hand with it; once the child waits
            // again, the hand shows the way from wherever the map then is.
            yield return Waits.Until(() => _isCameraMove || Pointer.WentDown);
            _buttonsTip.Stop();
        }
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
        _leftFor = scene.SceneName;
        LoadNextScene(scene.SceneName);
    }
}
