/*
 * Sets up a dragging scene and runs its craft as a routine. OnCreated gathers the players and
 * helper markers. OnStarted then lists the items, buttons and part types and starts Process, which
 * a craft overrides with its steps. The drag, panel and brush events are heard only between
 * OnActivated and OnDeactivated. A scene adds its own work through the Other hooks, which run
 * after the base work of the same stage, and reports its end with Complete.
 */
namespace Korvath;

/// <summary>The base of every scene that is played by dragging; a craft tells its steps in <see cref="Process"/>.</summary>
public partial class GameController : Behaviour
{
    /// <summary>
    /// Points to the controller created last, since OnCreated overwrites it.
    /// </summary>
    public static GameController instance = null!;

    /// <summary>
    /// Each of these five stays null when the scene has no player of that type.
    /// </summary>
    internal PlayerController? mirel;
    internal PlayerController? bastel;
    internal PlayerController? pApa;
    internal PlayerController? mama;
    internal PlayerController? grandMa;
    internal List<PlayerController> list_AllPlayers = [];
    internal List<DecorItem> list_allChilds = [];

    /// <summary>The part types that the child has yet to use.</summary>
    internal List<DecType> list_TargetDecTypesToUse = [];

    /// <summary>For the stage runner, which waits for a craft that it wraps.</summary>
    public event Action? OnComplete;

    public bool HasCompleted { get; private set; }

    /// <summary>
    /// The flag is set before the event, so a listener that reads HasCompleted already sees true.
    /// Each call raises the event again.
    /// </summary>
    public void Complete()
    {
        HasCompleted = true;
        OnComplete?.Invoke();
    }

    /// <summary>
    /// Adds only items that are not listed yet, so the order of the earlier ones is kept. Nothing
    /// is taken out, not even an item that has since been destroyed.
    /// </summary>
    public void RefreshListDecorItems() =>
        list_allChilds.AddRange([.. World.FindAll<DecorItem>().Except(list_allChilds)]);

    protected override void OnCreated()
    {
        instance = this;

        // The settings must hear of a save before this scene does, so that the toy is counted when it leaves.
        GameSettings.StartConfigurations();
        list_AllPlayers.AddRange(World.FindAll<PlayerController>());
        mirel = Player(PlayerType.mIrel);
        bastel = Player(PlayerType.bastel);
        pApa = Player(PlayerType.pApa);
        mama = Player(PlayerType.mama);
        grandMa = Player(PlayerType.grandMa);
        list_Heplers.AddRange(World.FindAll<HelperBloomer>());
        OnCreatedOther();
    }

    protected virtual void OnCreatedOther() { }

    protected override void OnStarted()
    {
        list_allChilds.AddRange(World.FindAll<DecorItem>());
        list_AllButtons = World.FindAll<MK_ButtonBase>();
        var partTypes = list_allChilds.Where(item => !item.isThisParentDragObj).Select(item => item.curDecType);
        // Except also drops repeats, so each type is listed once: items of types A, A and B, with
        // B already noted by OnCreatedOther, add just A.
        list_TargetDecTypesToUse.AddRange([.. partTypes.Except(list_TargetDecTypesToUse)]);
        this.StartRoutine(Process());
        OnStartedOther();
    }

    protected virtual void OnStartedOther() { }

    protected override void OnActivated()
    {
        // These events are static and outlive the scene. Each line needs its twin in
        // OnDeactivated, or a controller that is gone would still be called.
        DragGame.OnEasyFirstClickDone += DragGame_OnEasyFirstClickDone;
        DragGame.OnDragStartedOnePar += DragGame_OnDragStartedOneParB;
        DragGame.OnDropCorrectClick += DragGame_OnDropCorrectClick;
        DragGame.OnMoveToCorrectPlaceCompleted += DragGame_OnMoveToCorrectPlaceCompletedBASE;
        PanelUIBase.OnSave += PanelUIBase_OnSave;
        PanelUIBtnSaveAllowed.OnButtonSaveAllowedClick += PanelUIBtnSaveAllowed_OnButtonSaveAllowedClick;
        MKBase_Brush.OnBrushSetColor += MKBase_Brush_OnBrushSetColor;
        PanelUISave.OnPanelShowHide += PanelUISave_OnPanelShowHide;
        OnActivatedOther();
    }

    protected virtual void OnActivatedOther() { }

    protected override void OnDeactivated()
    {
        DragGame.OnEasyFirstClickDone -= DragGame_OnEasyFirstClickDone;
        DragGame.OnDragStartedOnePar -= DragGame_OnDragStartedOneParB;
        DragGame.OnDropCorrectClick -= DragGame_OnDropCorrectClick;
        DragGame.OnMoveToCorrectPlaceCompleted -= DragGame_OnMoveToCorrectPlaceCompletedBASE;
        PanelUIBase.OnSave -= PanelUIBase_OnSave;
        PanelUIBtnSaveAllowed.OnButtonSaveAllowedClick -= PanelUIBtnSaveAllowed_OnButtonSaveAllowedClick;
        MKBase_Brush.OnBrushSetColor -= MKBase_Brush_OnBrushSetColor;
        PanelUISave.OnPanelShowHide -= PanelUISave_OnPanelShowHide;
        OnDeactivatedOther();
    }

    protected virtual void OnDeactivatedOther() { }

    protected override void OnFrame()
    {
        UpdateMouseBtnDown();
        OnFrameOther();
    }

    protected virtual void OnFrameOther() { }

    protected virtual IEnumerator Process()
    {
        yield return null;
    }

    protected virtual IEnumerator SmallGame()
    {
        yield return null;
    }

    protected virtual IEnumerator WaitFowWalkAll() => WaitFowWalkAll([.. list_AllPlayers]);

    /// <summary>
    /// Ends at once for an empty array. A player destroyed on the way counts as arrived, so it
    /// cannot hold up the craft.
    /// </summary>
    protected virtual IEnumerator WaitFowWalkAll(PlayerController[] players)
    {
        while (players.Any(player => player.IsAlive() && player.IsWalkingNow()))
            yield return null;
    }

    /// <summary>
    /// If several players share a type, the last one listed wins.
    /// </summary>
    PlayerController? Player(PlayerType type) => list_AllPlayers.FindLast(player => player.playerType == type);
}
