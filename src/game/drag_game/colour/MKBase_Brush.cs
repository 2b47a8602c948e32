namespace Korvath;

/// <summary>A brush that takes the colour of a pot that its tip touches.</summary>
public class MKBase_Brush : Behaviour
{
    public const string RingResource = "MK_GoldenFinger/EffectRing";
    public const string DipSound = "макнул кисточку в краску";

    public static MKBase_Brush instance = null!;

    internal MKBase_ColorObjForAplly? ColorSprite;
    internal MKBase_Farb? lastFarb;
    internal Color color;

    protected SceneNode? srcEffect;

    /// <summary>What is under the point of the tip's way that is being looked at.</summary>
    protected Collider[] hits = [];

    readonly BrushStroke stroke = new();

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

    // Every point of the tip's way counts, so that a brush rubbed quickly over things still touches each of them.
    protected virtual void DragGame_OnDragUpdate(DragGame_Child item)
    {
        if (item.node != node)
            return;
        foreach (var point in stroke.To(transform.Position.XY))
        {
            hits = Physics.HitsAt(point);
            foreach (var hit in hits)
                if (hit.node.Get<MKBase_Farb>() is { } pot)
                    Dip(pot);
            DragGame_OnDragUpdateOther();
        }
    }

    protected virtual void DragGame_OnDragUpdateOther() { }

    protected virtual void RingEffect(Vector3 position) => srcEffect?.Copy(position, Quaternion.Identity).Destroy(1);

    protected virtual void BrushSetColEv(DecType type) => OnBrushSetColor?.Invoke(type);

    void Dip(MKBase_Farb pot)
    {
        if (pot != lastFarb)
            RingEffect(pot.transform.Position);
        lastFarb = pot;
        if (color == pot.color)
            return;

        SetColor(pot.color);

        // What was painted before the dip has another colour than the brush now carries.
        node.Get<DragGame_Child>()?.workedInPassing = null;
        GameController.instance.DropEffect(pot.transform.Position);
        SFX.Play(DipSound, 1);
        GameController.instance.HelperDisableAll();
        GameController.instance.StoreHelperUsed(DecType.glove_farb);
        BrushSetColEv(DecType.glove_farb);
    }
}
