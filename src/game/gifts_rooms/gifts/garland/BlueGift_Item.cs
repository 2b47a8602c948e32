namespace Korvath;

/// <summary>A toy of the garland game: a shadow on the garland, or a toy to choose on a panel.</summary>
public class BlueGift_Item : Behaviour
{
    const float Margin = 0.01f;

    internal ItemType curItemType;
    internal List<SpriteRenderer>? ChildImage;
    internal SpriteRenderer? ParentImage;
    internal bool isHelperEnabled;
    internal Vector2 defaultScale;
    internal float Size_CurrentTarget;
    internal float deltaScelaHelper;

    /// <summary>The shadow is inside the focus zone.</summary>
    internal bool isInFocus;

    /// <summary>The panel that offers toys for this shadow.</summary>
    internal BlueGift_PanelAlign? curParPanel;
    internal Animator? anim;

    /// <summary>The shadow has been filled with its own toy.</summary>
    internal bool isItemUsedSuccess;

    public enum ItemType
    {
        child,
        parent,
    }

    public void Init()
    {
        ChildImage = node.FindBelow("ChildImage")?.GetAllInChildren<SpriteRenderer>(includeInactive: true) ?? [];
        ParentImage = node.FindBelow("ParentImage")?.Get<SpriteRenderer>();
    }

    public void SetItemType(ItemType type)
    {
        if (ChildImage is null)
            Init();
        curItemType = type;
        ChildImage!.ForEach(sprite => sprite.enabled = type == ItemType.child);
        ParentImage?.enabled = type == ItemType.parent;
    }

    public void SetAnimAppear(bool show) => anim?.SetBool("show", show);

    /// <summary>The shadow lights up as it comes to the middle.</summary>
    public void SetParentColor() => ParentImage?.node.Get<MKBase_ColorObjForAplly>()?.SetColor(Color.White);

    public void EnableDisableHelper(bool enable) => isHelperEnabled = enable;

    protected override void OnCreated()
    {
        defaultScale = transform.LocalScale.XY;
        deltaScelaHelper = 0.1f * defaultScale.X;
        Size_CurrentTarget = defaultScale.X;
        anim = node.Get<Animator>();
    }

    protected override void OnFrame()
    {
        if (!isHelperEnabled)
            return;
        var (size, rest) = (transform.LocalScale.X, defaultScale.X);
        if (size < rest + Margin * rest)
            Size_CurrentTarget = rest + deltaScelaHelper;
        else if (size > rest + deltaScelaHelper - Margin * rest)
            Size_CurrentTarget = rest;
        transform.LocalScale = new(Maths.Approach(size, Size_CurrentTarget, 0.5f * rest * Clock.Delta));
    }
}
