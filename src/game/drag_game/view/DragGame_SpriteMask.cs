/*
 * Swaps the material of item sprites so that they are clipped by the panel's mask at rest and
 * drawn whole during a drag. Creation loads the three materials and masks every item below. After
 * that, DragGame's events unmask an item as its drag starts and mask it again once a wrong drop
 * has brought it home.
 */
namespace Korvath;

/// <summary>Shows the items of a panel only inside its mask, and an item that is taken out of it everywhere.</summary>
public class DragGame_SpriteMask : Behaviour
{
    public static DragGame_SpriteMask instance = null!;

    internal Material matBase = null!;
    internal Material matChild = null!;
    internal Material matDefault = null!;
    internal SpriteRenderer? spriteMaskBase;

    public void InitMask()
    {
        // A renderer that is already set and alive is kept; the search by name runs only when
        // there is none.
        spriteMaskBase = spriteMaskBase.OrNull() ?? node.FindBelow("SpriteMaskBase")?.Get<SpriteRenderer>();
        spriteMaskBase?.CommonMaterial = matBase;
        foreach (var item in node.GetAllInChildren<DragGame_Child>(includeInactive: true))
            SetMat(item, matChild);
    }

    /// <summary>Masks the items of one shelf that has just been filled; the others keep what they have.</summary>
    public void MaskBelow(SceneNode shelf)
    {
        // A shelf outside this node is left alone, since its items do not belong to this mask.
        if (!shelf.IsWithin(node))
            return;
        foreach (var item in shelf.GetAllInChildren<DragGame_Child>(includeInactive: true))
            SetMat(item, matChild);
    }

    public void SetMat(DragGame_Child _child, Material mat)
    {
        foreach (var sprite in _child.node.GetAllInChildren<SpriteRenderer>(includeInactive: true))
            sprite.CommonMaterial = mat;
    }

    protected override void OnCreated()
    {
        instance = this;
        matBase = Resources.Load<Material>("SpriteMask/MaskSprite_BASE")!;
        matChild = Resources.Load<Material>("SpriteMask/MaskSprite_CHILD")!;
        matDefault = Resources.Load<Material>("SpriteMask/DefaultShaaderMat")!;
        // Must follow the loads, because it hands out matBase and matChild.
        InitMask();
    }

    protected override void OnActivated()
    {
        DragGame.OnDragStartedOnePar += Unmask;
        DragGame.OnDropWrongAndMoveBackCompleted += Mask;
    }

    protected override void OnDeactivated()
    {
        DragGame.OnDragStartedOnePar -= Unmask;
        DragGame.OnDropWrongAndMoveBackCompleted -= Mask;
    }

    void Unmask(DragGame_Child item)
    {
        // Items that are not marked as lying on a panel keep their material throughout the drag.
        if (item.isItemOnPanel)
            SetMat(item, matDefault);
    }

    void Mask(DragGame_Child item)
    {
        if (item.isItemOnPanel)
            SetMat(item, matChild);
    }
}
