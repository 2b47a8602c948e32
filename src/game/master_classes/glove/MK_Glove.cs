/*
 * Leads the child through the glove step by step. Process offers the body once the first phrase
 * has been spoken; after a body or cuff is dropped, MKBase_ColorItem_OnColorSelect colours it and
 * offers the next part, up to the sticker. From there the arrival handler arms the brush, the glue
 * and the ribbon. Steps are armed by SetDragGame, which gets its zones from ZonesFor.
 * currentSelected_DecorItem carries the last dropped item from the drop handler to the colour
 * choice.
 */
using Scripts_Halvern;

namespace Korvath;

/// <summary>The glove master class: a glove and a cuff, each in its colour, a painted sticker, glue and a ribbon.</summary>
public partial class MK_Glove : GameController
{
    const string TutorialPreference = "PlayTutorialMKGlove";

    internal TapTip _brushTip = null!;
    internal TapTip _farbsTip = null!;
    internal Transform[] _farbs = [];
    internal TapTip _colorItemTip = null!;

    /// <summary>The place of what the brush is to paint.</summary>
    internal Transform _colorItem = null!;
    internal TapTip _glueTip = null!;

    /// <summary>The brush has been dropped on a pot.</summary>
    internal bool _isFarbsWasClicked;

    static MKBase_PanelAlignController Panels => MKBase_PanelAlignController.instance;

    /// <summary>Arms the one drop that a step waits for.</summary>
    public void SetDragGame(DecType type)
    {
        if (type == DecType.glove_glue)
            _glueTip.Run();
        // Each zone list becomes one group with the step's items as children. Two live cuffs on
        // the body therefore give glue two groups, while the brush has a single group whose zones
        // are the pots followed by the stickers.
        var groups = ZonesFor(type)
            .Select(zones => new DragParams { list_CHILDS = ItemsOf(type), list_PARENTS = zones })
            .ToList();
        // Counts groups, not zones: the body gets one group even when nothing is held. Without a
        // group, an empty child list replaces the previous step's parameters, so its items do not
        // stay armed.
        if (groups.Count > 0)
            OverrideDragGame(groups, 1);
        else
            DragGame.instance.OverrideLevelParams(
                1,
                new List<DragGame_Child>(),
                DragGameType.hardSetChildrenParentFromChildList
            );
    }

    public override void CheckSaveAllowed()
    {
        // While target types are still to be used nothing happens; the tutorial preference is
        // written only once the list is empty.
        if (list_TargetDecTypesToUse.Count > 0)
            return;
        Preferences.SetInt(TutorialPreference, 2);
        Complete();
    }

    protected override void OnCreatedOther() =>
        list_AllowedForColorPanel.AddRange([DecType.glove_glooveBody, DecType.glove_manjet]);

    protected override void OnActivatedOther()
    {
        // These events are static, so each subscription needs its match in OnDeactivatedOther; a
        // missing one would leave a deactivated controller answering drops.
        DragGame.OnDropCorrect += DragGame_OnDropCorrect;
        DragGame.OnMoveToCorrectPlaceCompleted += DragGame_OnMoveToCorrectPlaceCompleted;
        MKBase_ColorItem.OnColorSelect += MKBase_ColorItem_OnColorSelect;
        DragGame_Child.OnCloneCreated += DragGame_Child_OnCloneCreated;
        DragGame_Child.OnDeleteReturnedChild += DragGame_Child_OnDeleteReturnedChild;
        DragGame.OnEasyFirstClickDone += DragGame_OnEasyFirstClickDone;
    }

    protected override void OnDeactivatedOther()
    {
        DragGame.OnDropCorrect -= DragGame_OnDropCorrect;
        DragGame.OnMoveToCorrectPlaceCompleted -= DragGame_OnMoveToCorrectPlaceCompleted;
        MKBase_ColorItem.OnColorSelect -= MKBase_ColorItem_OnColorSelect;
        DragGame_Child.OnCloneCreated -= DragGame_Child_OnCloneCreated;
        DragGame_Child.OnDeleteReturnedChild -= DragGame_Child_OnDeleteReturnedChild;
        DragGame.OnEasyFirstClickDone -= DragGame_OnEasyFirstClickDone;
    }

    protected override IEnumerator Process()
    {
        Panels.HideAllPanels();
        yield return null;
        Talker.instance.TalkQueue("swgm-92");
        yield return Waits.While(() => Talker.instance.isTalkingNow);
        Offer(DecType.glove_glooveBody);
    }

    protected override string GetHelperPhrase(HelperBloomer marker)
    {
        // Asking for the phrase also starts the tip for the brush and the glue, so a call here is
        // not free of effects.
        switch (marker.curDecType)
        {
            case DecType.glove_snowflake:
                return "swgm-98";
            case DecType.glove_brush:
                _brushTip.Run();
                return "swgm-85";
            case DecType.glove_glue:
                _glueTip.Run();
                return "swgm-86";
            default:
                return base.GetHelperPhrase(marker);
        }
    }

    static List<DecorItem> Held(DecType type) =>
        MK_MainBody.instance.list_HoldedDecorItems.FindAll(item => item.curDecType == type);

    /// <summary>The zones of each drag group of a step. Glue has a group for each cuff, and so none without one.</summary>
    IEnumerable<List<DecorItem>> ZonesFor(DecType type) =>
        type switch
        {
            DecType.glove_glooveBody or DecType.glove_manjet or DecType.glove_strip => [Held(type)],
            DecType.glove_snowflake => [ItemsOf(DecType.glove_snowFlakePos)],
            DecType.glove_brush =>
            [
                [.. ItemsOf(DecType.glove_farb), .. ItemsOf(DecType.glove_snowflake)],
            ],
            DecType.glove_glue => Held(DecType.glove_manjet)
                .Where(cuff => cuff.dgc.IsAlive())
                .Select(_ => ItemsOf(type)),
            _ => [],
        };

    void Offer(DecType parts)
    {
        Panels.ShowPanel(parts);
        SetDragGame(parts);
    }

    void MKBase_ColorItem_OnColorSelect(Color color)
    {
        Panels.HideAllPanels();
        // The last dropped item decides what the colour is for. With none selected the trays are
        // only hidden.
        switch (currentSelected_DecorItem.OrNull()?.curDecType)
        {
            case DecType.glove_glooveBody:
                Offer(DecType.glove_manjet);
                break;
            case DecType.glove_manjet:
                Offer(DecType.glove_snowflake);
                break;
            case DecType.glove_brush:
                MKBase_Brush.instance.SetColor(color);
                // The selection becomes the brush's own item so that the SetColor after the switch
                // tints the brush.
                currentSelected_DecorItem = MKBase_Brush.instance.node.Get<MK_Glove_DecorItem>();
                AskForBrush();
                break;
        }
        currentSelected_DecorItem.OrNull()?.SetColor(color);
    }

    void AskForBrush()
    {
        _brushTip.Run();
        // Arms pots and stickers together, so the child may take another colour before painting.
        SetDragGame(DecType.glove_brush);
    }
}
