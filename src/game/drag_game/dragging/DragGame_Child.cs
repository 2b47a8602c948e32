namespace Korvath;

/// <summary>An item that the <see cref="DragGame"/> can take and place: a part, a tool or a toy.</summary>
public partial class DragGame_Child : Behaviour
{
    internal ClickChildType curDragChildType;

    /// <summary>Taking the item takes a copy of it, or of <see cref="srcDragObject"/>.</summary>
    internal bool isMultipleUse;
    internal SceneNode? srcDragObject;
    internal bool deleteMeAfterDropWrong;
    internal List<DragGame_Parent> list_TargetParents = [];
    internal bool isAllowDragAgain;
    internal bool isItemOnPanel;
    internal DragGame_Child_State currentState;

    /// <summary>The home point, a node beside the item.</summary>
    internal Transform defaultPosition = null!;
    internal DragGame_Parent? currentParentHoldMe;
    internal bool placed;

    /// <summary>On its way home.</summary>
    internal bool busyBack;

    internal Routine? ieCurrentMover;
    internal bool isIAmClone;

    /// <summary>How far from the pointer the item hangs while dragged.</summary>
    internal Vector2 vDeltaDragPos;
    internal float speedMoveToCorrectPlace = 1;

    /// <summary>Handed out by a multiple-use item, whether as its clone or from its template.</summary>
    bool isCopy;

    public delegate void CloneCreated(DragGame_Child clone, DragGame_Child source);
    public delegate void DeleteReturnedChild(DragGame_Child item);

    public static event CloneCreated? OnCloneCreated;
    public static event DeleteReturnedChild? OnDeleteReturnedChild;

    /// <summary>A copy that found no place, and so lies on top of its source.</summary>
    internal bool IsSpare => isCopy && !placed;

    /// <summary>Gives the item to drag, this one or a fresh copy, drawn above its neighbours.</summary>
    public DragGame_Child DragStart()
    {
        if (isMultipleUse && (srcDragObject.IsAlive() || !isIAmClone))
        {
            var copy = srcDragObject.IsAlive() ? CopyTemplate(srcDragObject) : CopyItself();
            copy.isCopy = true;
            copy.defaultPosition.node.SetParent(node.Parent);
            copy.defaultPosition.LocalPosition = defaultPosition.LocalPosition;
            copy.Lift();
            OnCloneCreated?.Invoke(copy, this);
            return copy;
        }

        Lift();
        if (isAllowDragAgain)
            placed = false;
        node.Get<CookieBehaviour>()?.cookieHelper.SetBool("Help", false);
        return this;
    }

    /// <summary>Only <see cref="DragGame_Child_State.dropCorrect"/> needs the zone.</summary>
    public void SetState(DragGame_Child_State _state, DragGame_Parent? _dgp)
    {
        currentState = _state;
        switch (_state)
        {
            case DragGame_Child_State.defaultState:
                AimAtRest();
                break;
            case DragGame_Child_State.dropCorrect:
                (isNeedChangeRotateWhileDrag, isItemOnPanel, placed) = (false, false, true);
                DropCorret(_dgp!);
                break;
            case DragGame_Child_State.drag:
                size_CurrentTarget = size_Drag;
                targetAngleWhileDrag = new(0, 0, angleWhileDrag);
                break;
            case DragGame_Child_State.dropWrong:
                AimAtRest();
                node.SetParent(defaultPosition.node.Parent);
                SetTemp__SortingLayer(SortingLayers.UI);
                break;
        }
        if (isIeHelperActiveNow && curDragChildType != ClickChildType.twoPointClick)
            SetIEHelperPause(currentState != DragGame_Child_State.defaultState);
    }

    public void DropCorret(DragGame_Parent zone)
    {
        currentParentHoldMe = zone;
        currentState = isAllowDragAgain ? DragGame_Child_State.defaultState : DragGame_Child_State.dropCorrect;
        if (isNeedChangeRotate)
            DoDropCorrectRotate(zone.transform);
        size_CurrentTarget = useDragParentSize ? zone.defaultScale.X : size_End;

        // A little short of the whole room, so that it clears what fills the places beside.
        if (across > 0 && zone.room.X > 0 && zone.room.Y > 0)
            size_CurrentTarget = 0.9f * MathF.Min(zone.room.X, zone.room.Y) / across;
    }

    /// <summary>The flight home has ended.</summary>
    public void ReturnedBack()
    {
        SetState(DragGame_Child_State.defaultState, null);
        isItemOnPanel |= node.GetInParents<ScrollerPanelController>() is not null;
        // A source bears the mark for its copies' sake, yet is sent home itself while it is the selection.
        if (!deleteMeAfterDropWrong || (isMultipleUse && !isCopy))
            return;
        OnDeleteReturnedChild?.Invoke(this);
        node.Destroy();
        defaultPosition.node.Destroy();
    }

    /// <summary>Makes the place where the item is now its home.</summary>
    public void StoreAgainDefaultPosition() => defaultPosition.Position = transform.Position.WithZ(0);

    public void SetTargetParents(List<DragGame_Parent> zones) => list_TargetParents = [.. zones];

    public void TurnMyCollider(bool _on) => node.Get<BoxCollider>()?.enabled = _on;

    public void ReturnMeBack() { }

    protected override void OnCreated()
    {
        defaultPosition = new SceneNode(name + "_defaultPosition", node.Parent).transform;
        defaultPosition.Position = transform.Position;
        defaultScale = transform.LocalScale;
        deltaScelaHelper = 0.2f * defaultScale.X;
        defaultIsNeedChangeRotateWhileDrag = isNeedChangeRotateWhileDrag;
    }

    protected override void OnActivated() => SaveController.OnSaveStarted += SaveController_OnSaveStarted;

    protected override void OnDeactivated() => SaveController.OnSaveStarted -= SaveController_OnSaveStarted;

    protected override void OnStarted()
    {
        if (!isSettled)
            Settle();
    }

    DragGame_Child CopyItself()
    {
        var copy = node.Copy(transform.Position, transform.Rotation, node.Parent).Get<DragGame_Child>()!;
        copy.name = name + "_Clone";
        copy.isIAmClone = true;
        copy.Settle();
        return copy;
    }

    DragGame_Child CopyTemplate(SceneNode template)
    {
        var copy = template.Copy(transform.Position, transform.LocalRotation).Get<DragGame_Child>()!;
        copy.name = template.Name;
        copy.isItemOnPanel = isItemOnPanel;
        copy.size_Drag = size_Drag;
        copy.Settle();
        return copy;
    }

    void SaveController_OnSaveStarted(ObjectIdentifier toy)
    {
        this.StopAllRoutines();
        ieCurrentMover = null;
    }
}
