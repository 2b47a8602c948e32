namespace Game.UI;

/// <summary>
/// Lets an item of a tray or board be dragged out as well as tapped. In hand it swells a little and follows the
/// finger, held where it was grabbed, over the rest of its tray; let go, it is offered where its middle is. Taken, it
/// is back in its place at once, as a tap would leave it; refused, it flies back.
/// </summary>
public abstract class ItemDrag : Behaviour, IDragListener
{
    const float Swell = 1.08f;
    const float HomeSeconds = 0.3f;

    UiRect _rect = null!;
    Graphic? _pad;
    Vector2 _home;
    Vector3 _scale;
    Vector2 _grip;
    int _place;
    bool _away;

    /// <summary>Whether the item may be taken out now.</summary>
    protected abstract bool CanLift { get; }

    /// <summary>Offers the item at a point of the world, over whatever UI is there; tells whether it was taken.</summary>
    protected abstract bool Drop(Vector2 at, Graphic? over);

    public bool IsCarried { get; private set; }

    protected override void OnCreated()
    {
        _rect = node.Rect();
        _pad = node.Get<Graphic>();
    }

    void IDragListener.OnDragBegin(PointerEvent pointer)
    {
        if (!CanLift)
            return;

        // Caught again on its way back, its place is the one it left before.
        Tweens.Kill(_rect);
        if (!_away)
            (_home, _scale, _place) = (_rect.PinnedAt, transform.LocalScale, node.PlaceAmongSiblings);
        (_away, IsCarried) = (true, true);
        node.PlaceAmongSiblings = node.Parent!.Children.Count - 1;
        transform.LocalScale = _scale * Swell;
        _grip = transform.Position.XY - (pointer with { Position = pointer.PressPosition }).WorldPointFor(node);

        // In hand it is nothing to press, and what lies under it at the end decides.
        _pad?.CatchesPointer = false;
    }

    void IDragListener.OnDrag(PointerEvent pointer)
    {
        if (IsCarried)
            transform.Position = (pointer.WorldPointFor(node) + _grip).WithZ(transform.Position.Z);
    }

    void IDragListener.OnDragEnd(PointerEvent pointer)
    {
        if (!IsCarried)
            return;
        IsCarried = false;
        var over = UiEvents.GraphicAt(pointer.Position);
        _pad?.CatchesPointer = true;
        if (Drop(transform.Position.XY, over))
            GoHome();
        else
        {
            transform.LocalScale = _scale;
            _rect.TweenPin(_home, HomeSeconds).WithEase(Ease.Out).OnComplete(GoHome);
        }
    }

    // A tray that hides mid-drag takes the item along, back in its place.
    protected override void OnDeactivated()
    {
        IsCarried = false;
        _pad?.CatchesPointer = true;
        if (_away)
            GoHome();
    }

    void GoHome()
    {
        Tweens.Kill(_rect);
        _rect.PinnedAt = _home;
        transform.LocalScale = _scale;
        node.PlaceAmongSiblings = _place;
        _away = false;
    }
}
