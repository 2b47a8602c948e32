namespace Korvath;

// Arming the drag game from groups of parts, and answering it.
public partial class GameController
{
    const float DropEffectSeconds = 4;

    internal SceneNode? _particlesTemplate;

    /// <summary>The types whose placed parts open the colour panel when they are tapped.</summary>
    internal List<DecType> list_AllowedForColorPanel = [];
    internal DecorItem? currentSelected_DecorItem;
    internal bool isChangeColorForbiden;

    public virtual void DropEffect(Vector3 position) =>
        _particlesTemplate?.Copy(position, Quaternion.Identity).Destroy(DropEffectSeconds);

    /// <summary>Lets each group's items go on its zones until <paramref name="count"/> of them are placed.</summary>
    public virtual void OverrideDragGame(List<DragParams> groups, int count)
    {
        if (groups is not [{ list_CHILDS.Count: > 0 }, ..])
        {
            var failure = new ArgumentOutOfRangeException(nameof(groups), "The first group has no items.");
            Logbook.Error($"Какой-то косяк со списком детишек \n{failure.Message} {Environment.StackTrace}");
            throw failure;
        }

        List<DragGame_Child> items = [];
        foreach (var group in groups)
        {
            var zones = group
                .list_PARENTS.Where(place => place.isThisParentDragObj)
                .Select(place => place.dgp!)
                .ToList();
            foreach (var item in group.list_CHILDS.Select(part => part.dgc.OrNull()).OfType<DragGame_Child>())
            {
                item.SetTargetParents(zones);
                items.Add(item);
            }
        }
        DragGame.instance.OverrideLevelParams(count, items, DragGameType.hardSetChildrenParentFromChildList);
    }

    /// <summary>Arms one drop, of an item of any of these types on a zone of the same type.</summary>
    public virtual void SetDragGame(DecType[] types) => OverrideDragGame([.. types.Select(GetDragParams)], 1);

    public virtual DragParams GetDragParams(DecType type) =>
        new() { list_CHILDS = ItemsOf(type), list_PARENTS = ItemsOf(type) };

    /// <summary>The scene's parts and places of one type.</summary>
    protected List<DecorItem> ItemsOf(DecType type) => list_allChilds.FindAll(item => item.curDecType == type);

    /// <summary>The part type of an item or zone, if it is a part at all.</summary>
    protected static DecType? TypeOf(Component itemOrZone) => itemOrZone.node.Get<DecorItem>()?.curDecType;

    protected virtual void DragGame_OnDropCorrectClick(DragGame_Child item)
    {
        if (item.node.Get<DecorItem>() is not { } part || !list_AllowedForColorPanel.Contains(part.curDecType))
            return;
        if (isChangeColorForbiden || currentSelected_DecorItem.OrNull() is null or { curDecType: DecType.glove_glue })
            return;
        currentSelected_DecorItem = part;
        OpenPanel(DecType.colorPanel);
    }

    protected virtual void MKBase_Brush_OnBrushSetColor(DecType type)
    {
        if (!list_TargetDecTypesToUse.Contains(type))
            return;
        HelperDisableAll();
        StoreHelperUsed(type);
        list_TargetDecTypesToUse.Remove(type);
        CheckSaveAllowed();
    }

    static void OpenPanel(DecType type)
    {
        MKBase_PanelAlignController.instance.HideAllPanels();
        MKBase_PanelAlignController.instance.ShowPanel(type);
    }

    void DragGame_OnEasyFirstClickDone(DragGame_Child item)
    {
        item.EnableDisableHelper(true);
        item.StartStopIEHelper(true);
    }

    void DragGame_OnDragStartedOneParB(DragGame_Child item)
    {
        SFX.Play("Кнопка нажималка", 1);
        DragGame.instance.DisableActiveChildHelpers();
    }

    void DragGame_OnMoveToCorrectPlaceCompletedBASE(DragGame_Child item, DragGame_Parent zone)
    {
        if (item.node.Get<DecorItem>() is { } part)
            list_TargetDecTypesToUse.Remove(part.curDecType);
        CheckSaveAllowed();
    }

    /// <summary>Items to drag, and the items whose zones accept them.</summary>
    public class DragParams
    {
        public List<DecorItem> list_CHILDS = [];
        public List<DecorItem> list_PARENTS = [];
    }
}
