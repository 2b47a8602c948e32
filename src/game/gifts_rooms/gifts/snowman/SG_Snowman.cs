using Scripts_Halvern;
using Wyx;

namespace Korvath;

/// <summary>The snowman game: roll three snowballs, stack them, then dress the snowman and keep him.</summary>
public class SG_Snowman : GameController
{
    const float ZoomSeconds = 1;
    const float HintIdleSeconds = 1;
    const float HintRestSeconds = 4;
    const float CarryHintSeconds = 1.6f;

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
    static readonly DecType[] HeldByTheBody = [DecType.head, DecType.oko, DecType.nose, DecType.hand];

    internal SG_Snowman_SnowBall? currentSnowBall;
    internal List<SG_Snowman_SnowBall> list_AllBalls = [];
    internal Camera? _mainCamera;
    internal Vector2 _defaultCameraPos;

    // How long the finger has been up, and the finished ball it has taken, if any, while the others are rolled.
    float idle;
    SG_Snowman_SnowBall? heldBall;
    bool stacking;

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
        foreach (var tray in trays.list_Panels.Where(tray => tray.curDecType != DecType.window))
            tray.HidePanel();
        DoCameraScale(button.curDecType);
        trays.ShowPanel(button.curDecType);
    }

    protected override void OnFrameOther()
    {
        idle = Pointer.WentDown || Pointer.IsHeld ? 0 : idle + Clock.Delta;
        if (currentSnowBall is not { } ball)
            return;
        var point = Camera.Main!.ScreenToWorld(Pointer.Position).XY;
        if (heldBall is { } held)
        {
            CarryWaiting(held, point);
            return;
        }
        if (!Pointer.WentDown && !Pointer.IsHeld)
            return;
        // A finished ball under the finger is taken, rather than the next one started beneath it.
        if (Pointer.WentDown && WaitingBallAt(point) is { } waiting)
        {
            (heldBall = waiting).Hold();
            return;
        }
        foreach (var hit in Physics.HitsAt(point).Where(hit => hit.node.Name == "DragArea"))
        {
            if (Pointer.WentDown)
                ball.FirstClick();
            if (Pointer.IsHeld && !ball.rollCompleted)
                ball.targetPosition = point;
        }
    }

    SG_Snowman_SnowBall? WaitingBallAt(Vector2 point) =>
        Physics
            .HitsAt(point)
            .Select(hit => hit.node.Get<SG_Snowman_SnowBall>())
            .FirstOrDefault(ball => ball is { IsWaiting: true });

    /// <summary>A finished ball follows the finger, and rolls back to its waiting place when let go.</summary>
    void CarryWaiting(SG_Snowman_SnowBall ball, Vector2 point)
    {
        if (Pointer.IsHeld)
        {
            ball.transform.Position = point.WithZ(0);
            return;
        }
        heldBall = null;
        ball.RollAway();
    }

    /// <summary>
    /// Whenever the finger has rested a moment while the game waits for it, the hand shows what comes next, again and
    /// again: rubbing the snow while a ball is rolled, and carrying the next ball to its place while he is stacked.
    /// </summary>
    IEnumerator Hint()
    {
        while (true)
        {
            yield return Waits.Until(() => idle > HintIdleSeconds && NextHint() is not null);
            var hint = new FingerTutorial(NextHint()!);
            hint.Play();
            yield return Waits.Until(() => idle == 0 || !hint.IsPlaying);
            hint.Stop();
            var resting = 0f;
            while (resting < HintRestSeconds && idle > 0)
            {
                resting += Clock.Delta;
                yield return null;
            }
        }
    }

    TutorialPrimitiveBase? NextHint()
    {
        if (currentSnowBall is { rollCompleted: false } && heldBall is null)
        {
            var path = new[] { "Finger (1)", "Finger (2)", "Finger (1)" }.Select(name => World.Find(name)!.transform);
            return new Drag([.. path], 3, PathShape.Linear, PathMode.Full3D).SetLoops(1);
        }
        if (!stacking || !DragGame.instance.game)
            return null;
        var next = new[] { "SnowBall_Big", "SnowBall_Middle", "SnowBall_Small" }
            .Select(Ball)
            .FirstOrDefault(ball => !ball.node.Get<DragGame_Child>()!.placed);
        if (next is null)
            return null;
        var place = World.Find(next.name + "_PARENT")!.transform;
        return new DragNDrop(next.transform, place, CarryHintSeconds).SetLoops(1);
    }

    protected override IEnumerator Process()
    {
        var places = Places();
        places.ForEach(place => Wrapper(place).SetColorForAllChildrens(0));

        this.StartRoutine(Hint());
        var waitingPlaces = World
            .Find("BallPossiblePoses")!
            .Children.Where(child => child.Name.Contains("BallAwayPos"))
            .Select(child => child.transform.Position.XY)
            .ToList();
        Routine? away = null;
        foreach (var (name, place) in new[] { "SnowBall_Big", "SnowBall_Middle", "SnowBall_Small" }.Zip(waitingPlaces))
        {
            currentSnowBall = Ball(name);
            currentSnowBall.waitingPlace = place;
            currentSnowBall.EnableRollBall();
            while (currentSnowBall.movementEnabled)
                yield return null;
            // Rolled, it makes way for the next, which would otherwise grow beneath it.
            away = currentSnowBall.RollAway();
        }
        while (heldBall is not null || away?.IsRunning == true)
            yield return null;
        currentSnowBall = null;
        foreach (var ball in list_AllBalls)
            if (ball.node.Get<LayerWorker>() is { } worker)
            {
                worker.ReturnDefault__OrderInLayer();
                worker.DestroyComponent();
            }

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
        DragGame.instance.OverrideLevelParams(3, stack, DragGameType.hardSetChildrenParentFromChildList);
        stacking = true;
        foreach (var name in new[] { "SnowBall_Big_PARENT", "SnowBall_Middle_PARENT", "SnowBall_Small_PARENT" })
            World.Find(name)!.Get<DragGame_Parent>()!.SetHelper(true);
        while (DragGame.instance.game)
            yield return null;
        stacking = false;

        MKBase_PanelAlignController.instance.ShowPanel(DecType.window);
        SetDragGame();
    }

    void DragGame_OnDropCorrect(DragGame_Child child, DragGame_Parent parent)
    {
        switch (TypeOf(child))
        {
            case DecType.glove_glooveBody:
                var ball = child.node.Get<SG_Snowman_SnowBall>()!;
                this.StartRoutine(StaticParams.Rotate(ball.IMGObj, Vector3.Zero, 3));
                parent.SetHelper(false);
                Wrapper(child.node).SetColorForAllChildrens(0);
                Wrapper(parent.node).SetColorForAllChildrens(1);
                break;
            case DecType.oko or DecType.head or DecType.hand or DecType.nose or DecType.mouth or DecType.clothes:
                SetDragGame();
                break;
        }
    }

    void DragGame_Parent_OnHoldedChildChanged(DragGame_Parent zone, DragGame_Child? previous, DragGame_Child item)
    {
        if (previous.IsAlive() && previous != item)
            previous.node.Get<DecorItem>()?.DeleteMe();
    }

    void MK_ButtonBase_OnButtonClick(MK_ButtonBase button) => OnButtonClick(button);

    List<SceneNode> Places() =>
        list_allChilds
            .Where(item =>
                item is { curDecType: DecType.pipe or DecType.door or DecType.wall, isThisParentDragObj: true }
            )
            .Select(item => item.node)
            .ToList();

    SG_Snowman_SnowBall Ball(string name) => list_AllBalls.Find(ball => ball.name == name)!;

    static MKBase_ColorObjForAplly Wrapper(SceneNode node) => node.GetOrAdd<MKBase_ColorObjForAplly>();
}
