using Game.Balls;
using Scripts_Halvern;

namespace Korvath;

/// <summary>The Christmas ball: a ball from the tray, its areas painted, a cap, glue and a ribbon.</summary>
public partial class MK_Balls : GameController
{
    const float GlueSeconds = 2;
    const float RepeatSeconds = 8;

    internal PaintController _paintController = null!;
    internal PaintScript _paintScript = null!;

    /// <summary>The hints that <see cref="RepeatHelper"/> offers again and again.</summary>
    internal List<DecType> list_RequiedHelpers = [DecType.glove_glue];

    /// <summary>A ball has been dropped before: a new one replaces it.</summary>
    internal bool isFirstDropDone;

    static MKBase_PanelAlignController Panels => MKBase_PanelAlignController.instance;

    static List<DecorItem> Held(DecType type) =>
        MK_MainBody.instance.list_HoldedDecorItems.FindAll(item => item.curDecType == type);

    DragParams Bodies =>
        new() { list_CHILDS = ItemsOf(DecType.glove_glooveBody), list_PARENTS = ItemsOf(DecType.glove_glooveBody) };

    DragParams Ribbons =>
        new() { list_CHILDS = ItemsOf(DecType.glove_strip), list_PARENTS = Held(DecType.glove_strip) };

    public override void CheckSaveAllowed()
    {
        if (list_TargetDecTypesToUse.Count == 0)
            Talker.instance.TalkQueue("swgm-78", true);
    }

    /// <summary>Arms the ball, the glue, the ribbon, the brush and the cap together.</summary>
    public void SetDragGame() =>
        OverrideDragGame(
            [
                Bodies,
                new() { list_CHILDS = ItemsOf(DecType.glove_glue), list_PARENTS = Held(DecType.glove_glue) },
                Ribbons,
                new()
                {
                    list_CHILDS = ItemsOf(DecType.glove_brush),
                    list_PARENTS = [.. Held(DecType.glove_snowflake), .. ItemsOf(DecType.glove_farb)],
                },
                new() { list_CHILDS = ItemsOf(DecType.glove_manjet), list_PARENTS = Held(DecType.glove_manjet) },
            ],
            1
        );

    /// <summary>The turn that makes a sticker follow the ball's curve, by where it lies on its place.</summary>
    public static Quaternion GetAngle(SceneNode zone, Transform item) =>
        Rotations.FromAngles(new(GetKoefPercentsY(zone, item) * 30 / -100, GetKoefPercentsX(zone, item) * 20 / 100, 0));

    /// <summary>How far right of the place's middle the item lies, in percent of half the place's width.</summary>
    public static float GetKoefPercentsX(SceneNode zone, Transform item)
    {
        var percent = Local(zone, item).X * 100 / Extent(zone).X;
        Logbook.Info("valX " + percent);
        return percent;
    }

    /// <summary>The same upwards, in percent of half the place's height.</summary>
    public static float GetKoefPercentsY(SceneNode zone, Transform item) => Local(zone, item).Y * 100 / Extent(zone).Y;

    /// <summary>Offers the glue's hint again every few seconds, for ever.</summary>
    public IEnumerator RepeatHelper()
    {
        while (true)
        {
            yield return Waits.Seconds(RepeatSeconds);
            foreach (
                var type in list_RequiedHelpers.Where(type => list_Heplers.Exists(marker => marker.curDecType == type))
            )
                HelperEnable([type], false);
        }
    }

    protected override void OnStartedOther() => Panels.ShowPanel(DecType.glove_glooveBody);

    protected override void OnActivatedOther()
    {
        DragGame.OnDragStartedOnePar += DragGame_OnDragStartedOnePar;
        DragGame.OnDropCorrect += DragGame_OnDropCorrect;
        DragGame.OnMoveToCorrectPlaceCompleted += DragGame_OnMoveToCorrectPlaceCompleted;
        DragGame_Parent.OnHoldedChildChanged += DragGame_Parent_OnHoldedChildChanged;
        MKBase_ColorItem.OnColorSelect += MKBase_ColorItem_OnColorSelect;
        DragGame_Child.OnCloneCreated += DragGame_Child_OnCloneCreated;
        OnButtonPressed += MK_Glove_OnButtonPressed;
        DragGame_Child.OnDeleteReturnedChild += DragGame_Child_OnDeleteReturnedChild;
        DragGame.OnEasyFirstClickDone += DragGame_OnEasyFirstClickDone;
        Swipe.OnMouseClickUp += Swipe_OnMouseClick;
    }

    protected override void OnDeactivatedOther()
    {
        DragGame.OnDragStartedOnePar -= DragGame_OnDragStartedOnePar;
        DragGame.OnDropCorrect -= DragGame_OnDropCorrect;
        DragGame.OnMoveToCorrectPlaceCompleted -= DragGame_OnMoveToCorrectPlaceCompleted;
        DragGame_Parent.OnHoldedChildChanged -= DragGame_Parent_OnHoldedChildChanged;
        MKBase_ColorItem.OnColorSelect -= MKBase_ColorItem_OnColorSelect;
        DragGame_Child.OnCloneCreated -= DragGame_Child_OnCloneCreated;
        OnButtonPressed -= MK_Glove_OnButtonPressed;
        DragGame_Child.OnDeleteReturnedChild -= DragGame_Child_OnDeleteReturnedChild;
        DragGame.OnEasyFirstClickDone -= DragGame_OnEasyFirstClickDone;
        Swipe.OnMouseClickUp -= Swipe_OnMouseClick;
    }

    protected override IEnumerator Process()
    {
        yield return null;
        ButtonsEnable(false);
        Talker.instance.TalkQueue("swgm-79");
        Talker.instance.TalkQueue("swgm-80");
        ButtonsEnable([DecType.glove_glooveBody]);
        HelperEnable([DecType.glove_glooveBody], false);
        OverrideDragGame([Bodies], 1);
    }

    // A tap on a placed part opens no colour panel here: the pencils have a button of their own.
    protected override void DragGame_OnDropCorrectClick(DragGame_Child item)
    {
        if (TypeOf(item) == DecType.glove_glooveBody && !isChangeColorForbiden)
            _paintController.EnableDisablePainter(true);
    }

    static Vector2 Local(SceneNode zone, Transform item) => zone.transform.ToLocal(item.Position).XY;

    static Vector2 Extent(SceneNode zone)
    {
        var box = zone.Get<PolygonCollider>()?.Bounds ?? zone.Get<Collider>()!.Bounds;
        return new(MathF.Max(box.Width / 2, 1e-4f), MathF.Max(box.Height / 2, 1e-4f));
    }

    IEnumerator IeGlueDrop(DragGame_Child glue, DragGame_Parent zone)
    {
        ButtonsEnable(false);
        zone.node.GetInChildren<MK_GoldenFinger_GlueAnim>()?.SetEnableAnimEffect(true);
        yield return Waits.Seconds(GlueSeconds);
        DragGame.instance.ReturnBackChildElement(glue);
        Panels.ShowPanel(DecType.glove_strip);
        OverrideDragGame([Ribbons], 1);
        ButtonsEnable([DecType.glove_strip]);
        HelperEnable([DecType.glove_strip], false);
    }
}
