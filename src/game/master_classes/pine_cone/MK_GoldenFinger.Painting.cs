namespace Korvath;

// The brush takes paint and gives it either by resting somewhere while dragged, or at once when it is dropped.
public partial class MK_GoldenFinger
{
    const float SlowDwell = 1;
    const float QuickDwell = 0.1f;

    ConeElem? lastCE;
    MK_GoldenFinger_Farb? lastFarb;

    /// <summary>Seconds on the pot or scale that the brush entered last; bare table between does not restart it.</summary>
    float timer;

    /// <summary>How long a scale takes: the first one in each paint is slow, so that the way there stays clean.</summary>
    float targetTimer = SlowDwell;

    /// <summary>The brush was let go while it tinted <see cref="lastCE"/>, which is tinted again when it rests there.</summary>
    bool isTintLifted;

    public void RecieveFarbColor(MK_GoldenFinger_Brush brush, MK_GoldenFinger_Farb farb)
    {
        StoreHelperUsed(DecType.glove_farb);
        HelperDisableAll();
        brush.SetColor(farb.currentFarbType);
        DropEffect(farb.transform.Position);
        SFX.Play(MKBase_Brush.DipSound, 1);
        Talker.instance.TalkQueue("swgm-46", true);
        targetTimer = SlowDwell;
        Used(DecType.glove_farb);
    }

    public void DoPaintCone(ConeElem parentCE, DragGame_Child child)
    {
        parentCE.SetSprite(child.node.Get<MK_GoldenFinger_Brush>()!.currentSelectedFarbType);

        // Its paint has put out the tint.
        isTintLifted &= parentCE != lastCE;
        DropEffect(parentCE.transform.Position);
        SFX.Play("magic - магия", 1);
        targetTimer = QuickDwell;
        Used(Painting);
    }

    void DragGame_OnDragUpdate(DragGame_Child child)
    {
        if (child.node.Get<MK_GoldenFinger_Brush>() is not { curDecType: DecType.glove_brush } brush)
            return;
        foreach (var touched in Physics.FindAt<DecorItem>(child.transform.Position.XY))
        {
            if (touched is ConeElem scale)
            {
                DwellOn(scale, brush);
                return;
            }
            if (touched is MK_GoldenFinger_Farb pot)
                DwellOn(pot, brush);
        }
    }

    void DwellOn(MK_GoldenFinger_Farb pot, MK_GoldenFinger_Brush brush)
    {
        if (pot != lastFarb)
        {
            srcEffect?.Copy(pot.transform.Position, Quaternion.Identity).Destroy(1);
            (lastFarb, timer) = (pot, 0);
        }
        timer += Clock.Delta;
        if (timer > SlowDwell && brush.currentSelectedFarbType != pot.currentFarbType)
            RecieveFarbColor(brush, pot);
    }

    void DwellOn(ConeElem scale, MK_GoldenFinger_Brush brush)
    {
        if (scale != lastCE || isTintLifted)
            scale.EnableDisableHelper(true);
        if (scale != lastCE)
        {
            lastCE?.EnableDisableHelper(false);
            (lastCE, timer) = (scale, 0);
        }
        isTintLifted = false;
        timer += Clock.Delta;
        if (timer > targetTimer && scale.currentSelectedType != brush.currentSelectedFarbType)
            DoPaintCone(scale, brush.dgc!);
    }

    void BrushArrived(MK_GoldenFinger_Brush brush, MK_GoldenFinger_Farb pot)
    {
        Hint(Painting);
        RecieveFarbColor(brush, pot);
        DragGame.instance.ReturnBackChildElement(brush.dgc!);
        if (processCompleted)
            Arm(Glue, Brush);
    }

    void BrushArrived(MK_GoldenFinger_Brush brush, ConeElem scale)
    {
        StopFingerTutorial();
        Hint(DecType.glove_brush);
        DoPaintCone(scale, brush.dgc!);
        DragGame.instance.ReturnBackChildElement(brush.dgc!);
        Arm(Glue, Brush);
        Used(DecType.glove_brush);
    }
}
