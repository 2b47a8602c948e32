/*
 * Leads the child through rolling, stacking and dressing in one routine, Process. It first puts
 * each ball in turn into currentSnowBall, which OnFrameOther gives the pointer as a target until
 * the roll ends; then PutBallsAway clears the balls aside, and the drag game runs for the
 * stacking. After that the window tray opens and play goes on by events: a tray button moves the
 * camera and changes the tray, and a right drop of a decoration rebuilds the drag groups through
 * SetDragGame.
 */
using Scripts_Halvern;
using Wyx;

namespace Korvath;

/// <summary>The snowman game: roll three snowballs, stack them, then dress the snowman and keep him.</summary>
public class SG_Snowman : GameController
{
    const float AwaySpeed = 10;
    const float ZoomSeconds = 1;

    static readonly DecType[] Kinds =
    [
        DecType.head,
        DecType.oko,
        DecType.hand,
        DecType.nose,
        DecType.mouth,
        DecType.clothes,
    ];
    static readonly DecType[] Faces = [DecType.head, DecType.hat, DecType.mouth, DecType.nose, DecType.oko];
    /// <summary>
    /// These kinds take their zones from the items that MK_MainBody holds; mouth and clothes get
    /// theirs from ItemsOf, the same call that finds the items to drag.
    /// </summary>
    static readonly DecType[] HeldByTheBody = [DecType.head, DecType.oko, DecType.nose, DecType.hand];

    internal SG_Snowman_SnowBall? currentSnowBall;
    internal List<SG_Snowman_SnowBall> list_AllBalls = [];
    internal Camera? _mainCamera;
    internal Vector2 _defaultCameraPos;

    public void SetDragGame()
    {
        List<DragParams> groups = [];
        foreach (
            var kind in new[] { DecType.head, DecType.oko, DecType.nose, DecType.mouth, DecType.hand, DecType.clothes }
        )
        {
            var zones = HeldByTheBody.Contains(kind)
                ? MK_MainBody.instance.list_HoldedDecorItems.FindAll(item => item.curDecType == kind)
                : ItemsOf(kind);
            groups.Add(new() { list_CHILDS = ItemsOf(kind), list_PARENTS = zones });
        }
        OverrideDragGame(groups, 1);
    }

    public void DoCameraScale(DecType type)
    {
        if (_mainCamera is not { } camera)
            return;
        // Heights are relative to _defaultCameraPos: a hat gives 1 above it and size 3, clothes
        // give the height itself and size 4. For other kinds, such as pipe, NaN stands for no
        // height, so the camera only changes its size, to 3. NaN is unequal even to itself, hence
        // the IsNaN test.
        var (y, size) =
            Faces.Contains(type) ? (_defaultCameraPos.Y + 1, 3f)
            : type is DecType.hand or DecType.clothes ? (_defaultCameraPos.Y, 4f)
            : (float.NaN, 3f);
        if (!float.IsNaN(y))
            camera.transform.TweenMove(camera.transform.Position with { Y = y }, ZoomSeconds);
        Tweens.Value(() => camera.Size, value => camera.Size = value, size, ZoomSeconds);
    }

    protected override void OnCreatedOther()
    {
        list_AllBalls = World.FindAll<SG_Snowman_SnowBall>();
        list_TargetDecTypesToUse = [.. Kinds];
        _mainCamera ??= Camera.Main;
    }

    protected override void OnActivatedOther()
    {
        DragGame.OnDropCorrect += DragGame_OnDropCorrect;
        DragGame_Parent.OnHoldedChildChanged += DragGame_Parent_OnHoldedChildChanged;
        MK_ButtonBase.OnButtonClick += MK_ButtonBase_OnButtonClick;
    }

    protected override void OnDeactivatedOther()
    {
        DragGame.OnDropCorrect -= DragGame_OnDropCorrect;
        DragGame_Parent.OnHoldedChildChanged -= DragGame_Parent_OnHoldedChildChanged;
        MK_ButtonBase.OnButtonClick -= MK_ButtonBase_OnButtonClick;
    }

    public override void CheckSaveAllowed()
    {
        // The list starts with the six Kinds, so the button comes once at least four have left it.
        if (list_TargetDecTypesToUse.Count <= 2)
            PanelUIBtnSaveAllowed.instance.ShowButton();
    }

    /// <summary>No toy is kept: the snowman stays in his garden.</summary>
    protected override void PanelUIBase_OnSave() => SceneLoader.SwitchToScene(Scenes.Map_Workshop);

    protected override void OnButtonClick(MK_ButtonBase button)
    {
        Logbook.Info("OnButtonClick " + button.curDecType);
        HelperDisableAll();
        var trays = MKBase_PanelAlignController.instance;
        // The window tray is left as it is; the others close before the chosen one opens.
        foreach (var tray in trays.list_Panels.Where(tray => tray.curDecType != DecType.window))
            tray.HidePanel();
        DoCameraScale(button.curDecType);
        trays.ShowPanel(button.curDecType);
    }

    protected override void OnFrameOther()
    {
        if (currentSnowBall is not { } ball || (!Pointer.WentDown && !Pointer.IsHeld))
            return;
        var point = Camera.Main!.ScreenToWorld(Pointer.Position).XY;
        foreach (var hit in Physics.HitsAt(point).Where(hit => hit.node.Name == "DragArea"))
        {
            if (Pointer.WentDown)
                ball.FirstClick();
            // FirstClick comes only on the frame of the press. While the pointer is held over the
            // area the target follows it, and after rollCompleted it is no longer moved from here.
            if (Pointer.IsHeld && !ball.rollCompleted)
                ball.targetPosition = point;
        }
    }

    protected override IEnumerator Process()
    {
        var path = new[] { "Finger (1)", "Finger (2)", "Finger (1)" }.Select(name => World.Find(name)!.transform);
        new FingerTutorial(new Drag([.. path], 3, PathShape.Linear, PathMode.Full3D).SetLoops(1)).Play();

        var places = Places();
        // While the balls roll, their places are at 0; they rise to 0.3 for the stacking, and the
        // zone a ball lands on goes to 1.
        places.ForEach(place => Wrapper(place).SetColorForAllChildrens(0));

        // Each ball stays where its roll ends, until all three are rolled.
        foreach (var name in new[] { "SnowBall_Big", "SnowBall_Middle", "SnowBall_Small" })
        {
            currentSnowBall = Ball(name);
            currentSnowBall.EnableRollBall();
            // EnableRollBall has to leave movementEnabled true, for the loop ends as soon as it
            // reads false.
            while (currentSnowBall.movementEnabled)
                yield return null;
            yield return Waits.EndOfFrame;
        }
        // Cleared so that dragging in the stacking stage is not taken for rolling by OnFrameOther.
        currentSnowBall = null;

        yield return PutBallsAway();
        foreach (var ball in list_AllBalls)
            if (ball.node.Get<LayerWorker>() is { } worker)
            {
                // The order must be restored before the component that restores it is destroyed.
                worker.ReturnDefault__OrderInLayer();
                worker.DestroyComponent();
            }

        // Zones are found by name: SnowBall_Big goes to SnowBall_Big_PARENT. Each ball needs such
        // a node in the scene and a DragGame_Child of its own, or the routine breaks off here.
        foreach (var ball in list_AllBalls)
            ball.node.Get<DragGame_Child>()!
                .SetTargetParents([World.Find(ball.name + "_PARENT")!.Get<DragGame_Parent>()!]);
        places.ForEach(place => Wrapper(place).SetColorForAllChildrens(0.3f));
        list_AllBalls.ForEach(ball => ball.node.Get<DragGame_Child>()!.StoreAgainDefaultPosition());

        List<DragGame_Child> stack =
        [
            .. new[] { "SnowBall_Small", "SnowBall_Middle", "SnowBall_Big" }.Select(name =>
                Ball(name).node.Get<DragGame_Child>()!
            ),
        ];
        // Three placements are asked for, one for each ball, and the wait below lasts until the
        // drag game's flag goes false.
        DragGame.instance.OverrideLevelParams(3, stack, DragGameType.hardSetChildrenParentFromChildList);
        foreach (var name in new[] { "SnowBall_Big_PARENT", "SnowBall_Middle_PARENT", "SnowBall_Small_PARENT" })
            World.Find(name)!.Get<DragGame_Parent>()!.SetHelper(true);
        while (DragGame.instance.game)
            yield return null;

        MKBase_PanelAlignController.instance.ShowPanel(DecType.window);
        SetDragGame();
    }

    /// <summary>
    /// Moves aside every ball lying in the snow between the borders, or out of sight beyond the screen's edges, each to
    /// the first free waiting place, all at once; balls elsewhere stay where they are.
    /// </summary>
    IEnumerator PutBallsAway()
    {
        var aways = World
            .Find("BallPossiblePoses")!
            .Children.Where(child => child.Name.Contains("BallAwayPos"))
            .Select(child => new AwayPos { trans = child.transform })
            .ToList();
        var camera = Camera.Main!;
        var (left, right) = (
            World.Find("BorderLeft")!.transform.Position.X,
            World.Find("BorderRight")!.transform.Position.X
        );
        var (screenLeft, screenRight) = (
            camera.ScreenToWorld(Vector2.Zero).X,
            camera.ScreenToWorld(camera.PixelSize).X
        );
        List<IEnumerator> moves = [];
        foreach (var ball in list_AllBalls)
        {
            var x = ball.transform.Position.X;
            // With borders at -2 and 2 and a screen from -8 to 8, a ball at 0 or at 9 moves away,
            // while one at 5, or exactly at 2, stays.
            if (!(x > left && x < right) && x >= screenLeft && x <= screenRight)
                continue;
            // With no free place left, the ball stays where it is.
            if (aways.Find(away => !away.busy) is not { } away)
                continue;
            // Marked before any move runs, so that two balls cannot be given the same place.
            away.busy = true;
            moves.Add(StaticParams.MoveToCorrectPlaceTowards(ball.transform, away.trans, AwaySpeed));
        }
        // All of them, not only the last to set off: each ball's home for the stacking is where it is when the
        // clearing ends, and one still on its way would be sent back, after a wrong drop, to a point it only passed.
        var running = moves.ConvertAll(move => this.StartRoutine(move));
        while (running.Exists(move => move.IsRunning))
            yield return null;
    }

    void DragGame_OnDropCorrect(DragGame_Child child, DragGame_Parent parent)
    {
        switch (TypeOf(child))
        {
            case DecType.glove_glooveBody:
                var ball = child.node.Get<SG_Snowman_SnowBall>()!;
                this.StartRoutine(StaticParams.Rotate(ball.IMGObj, Vector3.Zero, 3));
                parent.SetHelper(false);
                // The ball fades out as its zone comes up in full, so the standing snowman is
                // drawn by the zones, not by the balls.
                Wrapper(child.node).SetColorForAllChildrens(0);
                Wrapper(parent.node).SetColorForAllChildrens(1);
                break;
            case DecType.oko or DecType.head or DecType.hand or DecType.nose or DecType.mouth or DecType.clothes:
                // The drop can change what the body holds, so the items and zones are gathered
                // anew.
                SetDragGame();
                break;
        }
    }

    void DragGame_Parent_OnHoldedChildChanged(DragGame_Parent zone, DragGame_Child? previous, DragGame_Child item)
    {
        // A zone keeps only its newest decoration. The first one has no predecessor to delete, and
        // an item put back on its own zone must not delete itself.
        if (previous.IsAlive() && previous != item)
            previous.node.Get<DecorItem>()?.DeleteMe();
    }

    void MK_ButtonBase_OnButtonClick(MK_ButtonBase button) => OnButtonClick(button);

    /// <summary>
    /// Pipe, door and wall mark the places of the balls, and only items that are themselves drag
    /// zones count; a null item fails the pattern too.
    /// </summary>
    List<SceneNode> Places() =>
        list_allChilds
            .Where(item =>
                item is { curDecType: DecType.pipe or DecType.door or DecType.wall, isThisParentDragObj: true }
            )
            .Select(item => item.node)
            .ToList();

    SG_Snowman_SnowBall Ball(string name) => list_AllBalls.Find(ball => ball.name == name)!;

    static MKBase_ColorObjForAplly Wrapper(SceneNode node) => node.GetOrAdd<MKBase_ColorObjForAplly>();

    /// <summary>A place beside the garden where a rolled ball waits to be stacked.</summary>
    public class AwayPos
    {
        public Transform trans = null!;
        public bool busy;
    }
}
