/*
 * Runs the cone craft as a chain of guided steps and then as free play. Process speaks the
 * introduction and hands over to SmallGame, which arms glue, ribbon and brush in turn and waits
 * for each of the first two drags to end. Meanwhile the static DragGame events call the handlers
 * here, which pick what to do by the dragged item's type; arrivals are passed on to GlueArrived,
 * RibbonArrived or BrushArrived. SmallGame sets processCompleted at its end, and from then on the
 * arrivals arm the next drags themselves.
 */
using Scripts_Halvern;

namespace Korvath;

/// <summary>The pine cone: glue a ribbon to it, then paint it scale by scale.</summary>
public partial class MK_GoldenFinger : GameController
{
    const string FirstPaintingKey = "FirstPaintingFinished";
    /// <summary>
    /// Shared by IeGlueDrop, which keeps the glue on the cone this long, and SmallGame, which waits
    /// as long before it offers the ribbon.
    /// </summary>
    const float GlueSeconds = 2;

    // This craft borrows part types for its scales, and for the step of painting one.
    const DecType Scales = DecType.glove_snowflake;
    const DecType Painting = DecType.snowflake;

    /// <summary>Where the finger taps until the child has found the brush.</summary>
    internal Transform _fingerPos = null!;

    Cone currentCone = null!;
    SceneNode? srcEffect;
    Tween? _helperTween;
    FingerTutorial? finger;
    /// <summary>
    /// The latest IeGlueDrop, held so that picking the glue up again can stop it.
    /// </summary>
    Routine? gluing;
    /// <summary>
    /// Set by the first brush drag and not cleared here, so a drag lights the pots only once; an
    /// easy first click lights them regardless.
    /// </summary>
    bool isHelperBrushWas;

    /// <summary>The guided steps are over, and every drop arms the free play again.</summary>
    bool processCompleted;

    DragParams Glue => GetDragParams(DecType.glove_glue);

    DragParams Ribbon => GetDragParams(DecType.glove_strip);

    /// <summary>
    /// Pots and scales are places in one group, so the same drag may end at either. The lists are
    /// built anew at each read.
    /// </summary>
    DragParams Brush =>
        new()
        {
            list_CHILDS = ItemsOf(DecType.glove_brush),
            list_PARENTS = [.. ItemsOf(DecType.glove_farb), .. ItemsOf(Scales)],
        };

    /// <summary>
    /// Keeps the length and order of the input, with null where an item has no DragGame_Parent.
    /// </summary>
    public static List<DragGame_Parent?> GetDragParents(IEnumerable<Behaviour> list) =>
        [.. list.Select(item => item.node.Get<DragGame_Parent>())];

    public static List<DragGame_Child?> GetDragChilds(IEnumerable<Behaviour> list) =>
        [.. list.Select(item => item.node.Get<DragGame_Child>())];

    /// <summary>
    /// OnCreatedOther puts the pot and painting steps in the list, and Used takes them out: dipping
    /// the brush removes the first, painting a scale the second. The line is queued once nothing is
    /// left.
    /// </summary>
    public override void CheckSaveAllowed()
    {
        if (list_TargetDecTypesToUse.Count == 0)
            Talker.instance.TalkQueue("swgm-47", true);
    }

    public void SetDragGame() => Arm(Glue, Ribbon, Brush);

    public void StartFingerTutorial()
    {
        finger = new FingerTutorial(new Tap(_fingerPos.Position).SetLoops(-1));
        finger.Play();
    }

    public void StopFingerTutorial()
    {
        // Killed as well as the finger, or a start still pending would bring the finger up after
        // the brush was found. With nothing running this does nothing, so every scale painted may
        // call it.
        _helperTween?.Kill();
        finger?.Stop();
        finger = null;
    }

    protected override void OnCreatedOther()
    {
        srcEffect = Resources.Load<SceneNode>(MKBase_Brush.RingResource);
        currentCone = World.Find<Cone>()!;
        list_TargetDecTypesToUse.AddRange([DecType.glove_farb, Painting]);
    }

    /// <summary>
    /// Needs a brush that is not the parent drag object: First throws when there is none.
    /// </summary>
    protected override void OnStartedOther() =>
        DragGame.instance.SetDisallowCancelHit([
            ItemsOf(DecType.glove_brush).First(item => !item.isThisParentDragObj).dgc!,
        ]);

    protected override void OnActivatedOther()
    {
        DragGame.OnMoveToCorrectPlaceCompleted += DragGame_OnMoveToCorrectPlaceCompleted;
        DragGame.OnDragStartedOnePar += DragGame_OnDragStartedOnePar;
        DragGame.OnDropCorrect += DragGame_OnDropCorrect;
        DragGame.OnEasyFirstClickDone += DragGame_OnEasyFirstClickDone;
        DragGame.OnDragUpdate += DragGame_OnDragUpdate;
    }

    /// <summary>
    /// The events are static and would go on calling this controller, so each subscription made on
    /// activation needs its counterpart here.
    /// </summary>
    protected override void OnDeactivatedOther()
    {
        DragGame.OnMoveToCorrectPlaceCompleted -= DragGame_OnMoveToCorrectPlaceCompleted;
        DragGame.OnDragStartedOnePar -= DragGame_OnDragStartedOnePar;
        DragGame.OnDropCorrect -= DragGame_OnDropCorrect;
        DragGame.OnEasyFirstClickDone -= DragGame_OnEasyFirstClickDone;
        DragGame.OnDragUpdate -= DragGame_OnDragUpdate;
    }

    // The last scale that the brush rested on would otherwise stay tinted for good, and be kept so in the toy's picture.
    protected override void OnFrameOther()
    {
        // The colour check means that isTintLifted is set only when a tint is really taken off.
        // lastCE stays, so DwellOn can tell a return to the same scale from a new one.
        if (DragGame.instance.pressed || lastCE is not { } scale || scale.targetColor != scale.helperColor)
            return;
        scale.EnableDisableHelper(false);
        isTintLifted = true;
    }

    protected override IEnumerator Process()
    {
        Talker.instance.TalkQueue("swgm-42", false);
        // The extra line is queued as long as the stored value is 0. SmallGame writes 1 on
        // reaching the brush step, before anything need be painted.
        if (Preferences.GetInt(FirstPaintingKey) == 0)
            Talker.instance.TalkQueue("swgm-43", false);
        yield return SmallGame();
    }

    protected override IEnumerator SmallGame()
    {
        DragGame.instance.SwitchAllowMultipleParentUse(true);
        Talker.instance.TalkQueue("swgm-49", false);
        yield return Waits.While(() => Talker.instance.isTalkingNow);

        Hint(DecType.glove_glue);
        Arm(Glue);
        yield return Waits.While(() => DragGame.instance.game);
        // The glue's drag is over, but IeGlueDrop still has it on the cone; the ribbon waits for
        // that.
        yield return Waits.Seconds(GlueSeconds);

        Talker.instance.TalkQueue("swgm-48", false);
        Arm(Ribbon);
        yield return Waits.While(() => DragGame.instance.game);

        _helperTween = Tweens.Delay(0, StartFingerTutorial);
        Hint(DecType.glove_brush);
        Arm(Brush);
        // Not to be set earlier: GlueArrived would then arm the ribbon on landing, ahead of the
        // pause above, and RibbonArrived would arm glue and brush out of turn.
        processCompleted = true;
        Preferences.SetInt(FirstPaintingKey, 1);
    }

    void DragGame_OnDragStartedOnePar(DragGame_Child element)
    {
        switch (TypeOf(element))
        {
            case DecType.glove_glue:
                // An earlier drop must not call the glue home in mid-flight: only its arrival arms the next step.
                gluing?.Stop();
                Hint(DecType.glove_glue);
                break;
            case DecType.glove_strip:
                Hint(DecType.glove_strip);
                break;
            case DecType.glove_brush:
                if (!isHelperBrushWas)
                    HintAtPots();
                isHelperBrushWas = true;
                Used(DecType.glove_brush);
                break;
        }
    }

    void DragGame_OnDropCorrect(DragGame_Child child, DragGame_Parent parent)
    {
        if (TypeOf(child) is { } type)
            StoreHelperUsed(type);
        HelperDisableAll();
    }

    void DragGame_OnEasyFirstClickDone(DragGame_Child child)
    {
        if (TypeOf(child) is { } type)
            StoreHelperUsed(type);
        if (TypeOf(child) == DecType.glove_brush)
        {
            StopFingerTutorial();
            HintAtPots();
        }
        Logbook.Info("EnableDisableHelper");
        child.EnableDisableHelper(true);
        child.StartStopIEHelper(true);
    }

    void DragGame_OnMoveToCorrectPlaceCompleted(DragGame_Child child, DragGame_Parent parent)
    {
        // Pairs that match no case are ignored. Glue counts only on a place named "GluePos", so
        // renaming that node would leave the glue lying there and the ribbon without its hint.
        switch (child.node.Get<DecorItem>(), parent.node.Get<DecorItem>())
        {
            case (MK_GoldenFinger_Glue, _) when parent.name == "GluePos":
                GlueArrived(child);
                break;
            case (MK_GoldenFinger_Strip ribbon, ConeStripPos):
                RibbonArrived(ribbon);
                break;
            case (MK_GoldenFinger_Brush brush, MK_GoldenFinger_Farb pot):
                BrushArrived(brush, pot);
                break;
            case (MK_GoldenFinger_Brush brush, ConeElem scale):
                BrushArrived(brush, scale);
                break;
        }
    }

    // New glue needs the ribbon to be stuck on anew.
    void GlueArrived(DragGame_Child glue)
    {
        gluing = this.StartRoutine(IeGlueDrop(glue));
        if (currentCone.GetCurrentStrip().OrNull() is { } ribbon)
            DragGame.instance.ReturnBackChildElement(ribbon);
        // During the guided steps SmallGame arms the ribbon itself.
        if (processCompleted)
            Arm(Ribbon);
    }

    /// <summary>
    /// Leaves the glue animation on, for RibbonArrived to switch off. When stopped halfway it
    /// neither sends the glue back nor hints at the ribbon; the next arrival starts it afresh.
    /// </summary>
    IEnumerator IeGlueDrop(DragGame_Child element)
    {
        MK_GoldenFinger_GlueAnim.instance.SetEnableAnimEffect(true);
        yield return Waits.Seconds(GlueSeconds);
        DragGame.instance.ReturnBackChildElement(element);
        Hint(DecType.glove_strip);
    }

    void RibbonArrived(MK_GoldenFinger_Strip ribbon)
    {
        Logbook.Info("если бросили ленту на шишку");
        ribbon.isBusy = true;
        currentCone.SetCurrentStrip(ribbon.dgc);
        MK_GoldenFinger_GlueAnim.instance.SetEnableAnimEffect(false);
        // The ribbon is left out: in free play it is armed again by new glue.
        if (processCompleted)
            Arm(Glue, Brush);
        Talker.instance.TalkQueue("swgm-45", true);
        HelperDisableAll();
        // Comes after HelperDisableAll, which would otherwise put this hint out too.
        Hint(DecType.glove_brush);
    }

    void Arm(params List<DragParams> groups) => OverrideDragGame(groups, 1);

    void Hint(DecType type) => HelperEnable([type], false);

    void HintAtPots()
    {
        HelperDisableAll();
        Hint(DecType.glove_farb);
    }

    /// <summary>
    /// Removing a type that is already gone does nothing, so repeated dips and strokes may call
    /// this freely.
    /// </summary>
    void Used(DecType type)
    {
        list_TargetDecTypesToUse.Remove(type);
        CheckSaveAllowed();
    }
}
