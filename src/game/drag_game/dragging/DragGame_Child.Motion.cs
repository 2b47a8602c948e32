namespace Korvath;

// An item's own size, angle and hints. Its position belongs to the game.
public partial class DragGame_Child
{
    internal bool useDragParentSize = true;
    internal bool isNeedChangeSize;
    internal float size_Default;
    internal float size_CurrentTarget;

    /// <summary>The scale while taken; 0 keeps the resting one.</summary>
    internal float size_Drag;

    /// <summary>The scale once placed, unless the zone's is used.</summary>
    internal float size_End = 1;

    /// <summary>How wide an item that fills its place is drawn at scale 1; one that keeps its size has none.</summary>
    internal float across;

    /// <summary>Turns to the zone's angle once placed.</summary>
    internal bool isNeedChangeRotate;
    internal bool isNeedChangeRotateWhileDrag;
    internal int angleWhileDrag;
    internal Vector3 targetAngleWhileDrag;
    internal Vector3 defaultAngleWhileDrag;
    internal Animator? animHelper;
    internal bool useIEScaleHelper;

    bool defaultIsNeedChangeRotateWhileDrag;
    Vector3 defaultScale;
    bool pauseIEHelper;
    float deltaScelaHelper;
    float pulseTarget;
    SceneNode? lastParent;
    bool isSettled;

    public float Size_CurrentTarget
    {
        get => size_CurrentTarget;
        set => size_CurrentTarget = value;
    }

    [field: NotCopied]
    internal bool isIeHelperActiveNow { get; set; }

    public void DoDropCorrectRotate(Transform place) => DoManualDropCorrectRotate(place.LocalRotation);

    public void DoManualDropCorrectRotate(Quaternion _rot) => targetAngleWhileDrag = Rotations.ToAngles(_rot);

    /// <summary>Shows or hides the child node that has "Helper" in its name.</summary>
    public void EnableDisableHelper(bool _enable)
    {
        animHelper =
            node.GetAllInChildren<Animator>().FindLast(animator => animator.name.Contains("Helper")) ?? animHelper;
        animHelper.OrNull()?.node.Active = _enable;
    }

    /// <summary>Starts or stops the pulse that marks the selected item.</summary>
    public void StartStopIEHelper(bool _enable)
    {
        isIeHelperActiveNow = _enable;
        if (!_enable)
            return;
        DragGame.instance.StoreActiveChildHelper(this);
        if (node.Parent == lastParent)
            return;
        lastParent = node.Parent;
        defaultScale = transform.LocalScale;
        deltaScelaHelper = 0.1f * defaultScale.X;
    }

    public void SetIEHelperPause(bool _on)
    {
        if (useIEScaleHelper)
            pauseIEHelper = _on;
    }

    protected override void OnFrame()
    {
        var size = transform.LocalScale.X;
        if (isIeHelperActiveNow && useIEScaleHelper && !pauseIEHelper)
            transform.LocalScale = new(Pulsed(size));
        else if (isNeedChangeSize)
            transform.LocalScale = new(Maths.Lerp(size, size_CurrentTarget, 2 * Clock.Delta));

        if (isNeedChangeRotateWhileDrag || isNeedChangeRotate)
            transform.LocalRotation = Rotations.Lerp(
                transform.LocalRotation,
                Rotations.FromAngles(targetAngleWhileDrag),
                2 * Clock.Delta * speedMoveToCorrectPlace
            );
    }

    float Pulsed(float size)
    {
        var (rest, margin) = (defaultScale.X, 0.01f * defaultScale.X);
        if (size < rest + margin)
            pulseTarget = rest + deltaScelaHelper;
        else if (size > rest + deltaScelaHelper - margin || pulseTarget == 0)
            pulseTarget = rest;
        return Maths.Approach(size, pulseTarget, Clock.Delta * 0.5f * rest);
    }

    /// <summary>
    /// Notes how the item rests. A copy does so as it is made, since it is lifted, and may be placed, before its first frame.
    /// </summary>
    void Settle()
    {
        isSettled = true;
        size_Default = transform.LocalScale.X;
        if (!isIAmClone)
            UpdateDefaultLayerParams();
        if (isNeedChangeSize)
        {
            size_CurrentTarget = size_Default;
            if (size_Drag == 0)
                size_Drag = size_Default;
        }
        defaultAngleWhileDrag = targetAngleWhileDrag = transform.LocalAngles;
        useIEScaleHelper |= curDragChildType != ClickChildType.oneClick;
    }

    void AimAtRest()
    {
        size_CurrentTarget = size_Default;
        targetAngleWhileDrag = defaultAngleWhileDrag;
        isNeedChangeRotateWhileDrag = defaultIsNeedChangeRotateWhileDrag;
    }
}
