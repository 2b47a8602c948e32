namespace Korvath;

/// <summary>A brush that also paints a sticker over which it is held for more than a second.</summary>
public class MK_Glove_Brush : MKBase_Brush
{
    internal DecorItem? lastSnowflake;

    /// <summary>Seconds spent over <see cref="lastSnowflake"/>.</summary>
    float timer2;

    protected override void DragGame_OnDragUpdateOther()
    {
        // The hits are from the brush's own last move, and this is called whatever is dragged: a brush lying at home
        // must not paint what it last rested on while the child drags the glue.
        if (DragGame.instance.HIT?.node != node)
            return;

        var items = hits.Select(hit => hit.node.Get<DecorItem>()).OfType<DecorItem>().ToList();
        var isResting = items.Exists(item => item == lastSnowflake);
        foreach (var sticker in items.Where(item => item.curDecType == DecType.glove_snowflake))
        {
            if (sticker != lastSnowflake && !isResting)
            {
                (lastSnowflake, timer2) = (sticker, 0);
                RingEffect(sticker.transform.Position);
                Logbook.Info(sticker.name + " ");
            }
            timer2 += Clock.Delta;
            if (
                timer2 > DwellSeconds
                && lastSnowflake!.node.GetInChildren<MKBase_ColorObjForAplly>() is { } paint
                && paint.color != color
            )
                Paint(paint, sticker.transform.Position);
        }
    }

    void Paint(MKBase_ColorObjForAplly paint, Vector3 at)
    {
        paint.SetColor(color);
        GameController.instance.DropEffect(at);
        SFX.Play("magic - магия", 1);
        BrushSetColEv(DecType.glove_brush);
    }
}
