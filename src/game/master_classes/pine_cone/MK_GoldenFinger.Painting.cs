using static Korvath.MK_GoldenFinger_Farb;

namespace Korvath;

// The brush takes paint from a pot and gives it to every scale that its tip passes over, or to the one where it is let go.
public partial class MK_GoldenFinger
{
    ConeElem? lastCE;
    MK_GoldenFinger_Farb? lastFarb;

    readonly BrushStroke stroke = new();

    public void RecieveFarbColor(MK_GoldenFinger_Brush brush, MK_GoldenFinger_Farb farb)
    {
        StoreHelperUsed(DecType.glove_farb);
        HelperDisableAll();
        brush.SetColor(farb.currentFarbType);
        DropEffect(farb.transform.Position);
        SFX.Play(MKBase_Brush.DipSound, 1);
        Talker.instance.TalkQueue("swgm-46", true);
        Used(DecType.glove_farb);
    }

    public void DoPaintCone(ConeElem parentCE, DragGame_Child child)
    {
        parentCE.SetSprite(child.node.Get<MK_GoldenFinger_Brush>()!.currentSelectedFarbType);
        DropEffect(parentCE.transform.Position);
        SFX.Play("magic - магия", 1);
        Used(Painting);
    }

    void DragGame_OnDragUpdate(DragGame_Child child)
    {
        if (child.node.Get<MK_GoldenFinger_Brush>() is not { curDecType: DecType.glove_brush } brush)
            return;
        foreach (var point in stroke.To(child.transform.Position.XY))
            Touch(point, brush);
    }

    void Touch(Vector2 point, MK_GoldenFinger_Brush brush)
    {
        foreach (var touched in Physics.FindAt<DecorItem>(point))
        {
            if (touched is ConeElem scale)
            {
                Touch(scale, brush);
                return;
            }
            if (touched is MK_GoldenFinger_Farb pot)
                Touch(pot, brush);
        }
    }

    void Touch(MK_GoldenFinger_Farb pot, MK_GoldenFinger_Brush brush)
    {
        if (pot != lastFarb)
            srcEffect?.Copy(pot.transform.Position, Quaternion.Identity).Destroy(1);
        lastFarb = pot;
        if (brush.currentSelectedFarbType != pot.currentFarbType)
            RecieveFarbColor(brush, pot);
    }

    void Touch(ConeElem scale, MK_GoldenFinger_Brush brush)
    {
        if (scale != lastCE)
        {
            lastCE?.EnableDisableHelper(false);
            scale.EnableDisableHelper(true);
            lastCE = scale;
        }
        var paint = brush.currentSelectedFarbType;
        if (paint != FarbType.defaultTex && scale.currentSelectedType != paint)
            DoPaintCone(scale, brush.dgc!);
    }

    /// <summary>A new stroke rings the first pot that it dips into, even the last one.</summary>
    void StartStroke() => lastFarb = null;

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
