namespace Korvath;

/// <summary>A zone that takes items: a place on a toy, a paint pot, a branch of a tree.</summary>
public class DragGame_Parent : Behaviour
{
    const float PulseGrowth = 0.15f;

    internal ParentUseType currentParentUseType;
    internal bool isAllowMultipleUse;
    internal bool isParentTaken;
    internal DragGame_Child? currentHoldedChild;
    internal Vector3 defaultScale;
    internal Transform? tempHolderDropPos;

    /// <summary>The room here for an item that fills its place, in world units; nothing where it is zero.</summary>
    internal Vector2 room;

    Routine? ieAnimScaler;

    public delegate void HoldedChildChanged(DragGame_Parent zone, DragGame_Child? previous, DragGame_Child item);

    public static event HoldedChildChanged? OnHoldedChildChanged;

    /// <summary>Where an accepted item flies to.</summary>
    public enum ParentUseType
    {
        useParentCenterPosition,
        useAnyDropColliderPosition,
    }

    public void DropCorrect(DragGame_Child _dgc)
    {
        OnHoldedChildChanged?.Invoke(this, currentHoldedChild.OrNull(), _dgc);
        currentHoldedChild = _dgc;
        isParentTaken |= !isAllowMultipleUse;
    }

    /// <summary>Starts the zone pulsing, or lets it shrink back.</summary>
    public void SetHelper(bool _on)
    {
        ieAnimScaler?.Stop();
        ieAnimScaler = this.StartRoutine(_on ? AnimScaler() : StaticParams.Scale(transform, defaultScale, 1));
    }

    /// <summary>The top order of the zone's active sprites, or of its hidden ones when none is active.</summary>
    public int GetMaxOrderValue()
    {
        var sprites = node.GetAllInChildren<SpriteRenderer>();
        if (sprites.Count == 0)
            sprites = node.GetAllInChildren<SpriteRenderer>(includeInactive: true);
        if (sprites.Count > 0)
            return sprites.Max(sprite => sprite.Order);
        Logbook.Error("Нет ни одного рендерера!");
        return 0;
    }

    /// <summary>A point within half a unit of the zone's origin, in its own measure.</summary>
    public Vector2 GetRandomPosInsideCollider() =>
        transform.ToWorld(0.5f * new Vector3(Dice.Range(-1f, 1f), Dice.Range(-1f, 1f), Dice.Range(-1f, 1f))).XY;

    /// <summary>
    /// Where an item that this zone accepts really goes, let go near a point; null when there is no room for it after all.
    /// </summary>
    internal virtual DragGame_Parent? PlaceFor(DragGame_Child item, Vector2 near) => this;

    protected override void OnCreated() => defaultScale = transform.LocalScale;

    IEnumerator AnimScaler()
    {
        var growth = new Vector2(PulseGrowth);
        var target = transform.LocalScale.XY + growth;
        while (true)
        {
            var scale = transform.LocalScale;
            scale.X = Maths.Approach(scale.X, target.X, Clock.Delta);
            scale.Y = Maths.Approach(scale.Y, target.Y, Clock.Delta);
            transform.LocalScale = scale;
            if (Maths.NearlyEqual(scale.X, target.X))
                target = Maths.NearlyEqual(scale.X, defaultScale.X) ? defaultScale.XY + growth : defaultScale.XY;
            yield return null;
        }
    }
}
