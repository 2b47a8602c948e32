namespace Korvath;

/// <summary>A brush that also paints a sticker that its tip touches.</summary>
public class MK_Glove_Brush : MKBase_Brush
{
    internal DecorItem? lastSnowflake;

    protected override void DragGame_OnDragUpdateOther()
    {
        foreach (var hit in hits)
        {
            if (hit.node.Get<DecorItem>() is not { curDecType: DecType.glove_snowflake } sticker)
                continue;
            if (sticker != lastSnowflake)
                RingEffect(sticker.transform.Position);
            lastSnowflake = sticker;
            if (sticker.node.GetInChildren<MKBase_ColorObjForAplly>() is { } paint && paint.color != color)
                Paint(sticker, paint);
        }
    }

    void Paint(DecorItem sticker, MKBase_ColorObjForAplly paint)
    {
        paint.SetColor(color);
        GameController.instance.DropEffect(sticker.transform.Position);
        SFX.Play("magic - магия", 1);
        BrushSetColEv(DecType.glove_brush);

        // A sticker still on its tray is not yet part of the toy.
        if (sticker.dgc is null or { placed: true } && node.Get<DragGame_Child>() is { } brush)
            brush.workedInPassing = sticker.node.Get<DragGame_Parent>();
    }
}
