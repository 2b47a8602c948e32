namespace Korvath;

/// <summary>A brush that also paints a sticker that its tip touches.</summary>
public class MK_Glove_Brush : MKBase_Brush
{
    internal DecorItem? lastSnowflake;

    /// <summary>A part took the brush's paint as the tip passed over it, as it does when the brush is let go there.</summary>
    public static event Action<DecorItem>? OnPartPainted;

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
            {
                Paint(paint, sticker.transform.Position);
                OnPartPainted?.Invoke(sticker);
            }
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
