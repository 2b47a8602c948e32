namespace Core;

/// <summary>Follows the pointer anywhere, held by the spot where it was grabbed; its listeners judge the drop.</summary>
public class DraggableObject2D : DraggableObject2DBase
{
    Vector2 _offset;

    public override event DragDelegate? OnDragBegin;
    public override event DragDelegate? OnDragEnd;
    public override event DragDelegate? OnDrag_;

    protected override void OnBeginDrag(PointerEvent data)
    {
        _offset = Position.XY - GetScreenPosition(data);
        OnDragBegin?.Invoke(this, Position);
    }

    protected override void OnDrag(PointerEvent data)
    {
        Rigidbody.MoveTo(GetScreenPosition(data) + _offset);
        OnDrag_?.Invoke(this, Position);
    }

    protected override void OnEndDrag(PointerEvent data) => OnDragEnd?.Invoke(this, Position);

    Vector2 GetScreenPosition(PointerEvent data) => data.WorldPointFor(node);
}
