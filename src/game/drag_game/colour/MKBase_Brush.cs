namespace Korvath;

/// <summary>A brush that takes the colour of a pot over which it is held for more than a second.</summary>
public class MKBase_Brush : Behaviour
{
    public const string RingResource = "MK_GoldenFinger/EffectRing";
    public const string DipSound = "макнул кисточку в краску";

    /// <summary>Seconds that a brush must rest on a pot to take its colour.</summary>
    public const float DwellSeconds = 1;

    public static MKBase_Brush instance = null!;

    internal MKBase_ColorObjForAplly? ColorSprite;
    internal MKBase_Farb? lastFarb;
    internal Color color;

    /// <summary>Seconds spent over <see cref="lastFarb"/>; leaving it and coming back counts on.</summary>
    protected float timer;
    protected SceneNode? srcEffect;

    /// <summary>What was under the brush when it last moved.</summary>
    protected Collider[] hits = [];

    public delegate void BrushSetColor(DecType type);

    public static event BrushSetColor? OnBrushSetColor;

    public virtual void SetColor(Color c)
    {
        color = c;
        ColorSprite?.SetColor(c);
    }

    protected override void OnCreated()
    {
        instance = this;
        srcEffect = Resources.Load<SceneNode>(RingResource);
        ColorSprite = node.FindBelow("ColorSprite")?.Get<MKBase_ColorObjForAplly>();
    }

    protected override void OnActivated() => DragGame.OnDragUpdate += DragGame_OnDragUpdate;

    protected override void OnDeactivated() => DragGame.OnDragUpdate -= DragGame_OnDragUpdate;

    protected virtual void DragGame_OnDragUpdate(DragGame_Child item)
    {
        if (item.node.Get<DecorItem>() is { curDecType: DecType.glove_brush })
        {
            hits = Physics.HitsAt(item.transform.Position.XY);
            foreach (var hit in hits)
                if (hit.node.Get<MKBase_Farb>() is { } pot && item.node.Has<MKBase_Brush>())
                    DwellOn(pot);
        }
        DragGame_OnDragUpdateOther();
    }

    protected virtual void DragGame_OnDragUpdateOther() { }

    protected virtual void RingEffect(Vector3 position) => srcEffect?.Copy(position, Quaternion.Identity).Destroy(1);

    protected virtual void BrushSetColEv(DecType type) => OnBrushSetColor?.Invoke(type);

    void DwellOn(MKBase_Farb pot)
    {
        if (pot != lastFarb)
        {
            RingEffect(pot.transform.Position);
            (lastFarb, timer) = (pot, 0);
        }
        timer += Clock.Delta;
        if (timer <= DwellSeconds || color == pot.color)
            return;

        SetColor(pot.color);
        GameController.instance.DropEffect(pot.transform.Position);
        SFX.Play(DipSound, 1);
        GameController.instance.HelperDisableAll();
        GameController.instance.StoreHelperUsed(DecType.glove_farb);
        BrushSetColEv(DecType.glove_farb);
    }
}
