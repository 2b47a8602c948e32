/*
 * Turns the pointer's drag callbacks into protected steps for a subclass to fill in, and declares
 * the events that carry the dragged thing and its position. The interface methods only forward, so
 * the subclass decides when an event is raised. The second class adds the physics body and
 * collider.
 */
namespace Core;

/// <summary>Tells what is dragged, and where in the world it is.</summary>
public delegate void DragDelegate(DraggableObjectBase draggable, Vector3 position);

/// <summary>Something that the pointer drags.</summary>
public abstract class DraggableObjectBase : Behaviour, IDragListener
{
    public abstract event DragDelegate? OnDragBegin;
    public abstract event DragDelegate? OnDragEnd;
    public abstract event DragDelegate? OnDrag_;

    public abstract Vector3 Position { get; }

    void IDragListener.OnDragBegin(PointerEvent pointer) => OnBeginDrag(pointer);

    void IDragListener.OnDrag(PointerEvent pointer) => OnDrag(pointer);

    void IDragListener.OnDragEnd(PointerEvent pointer) => OnEndDrag(pointer);

    protected abstract void OnBeginDrag(PointerEvent data);

    protected abstract void OnDrag(PointerEvent data);

    protected abstract void OnEndDrag(PointerEvent data);
}

/// <summary>A draggable thing with a body and a collider.</summary>
public abstract class DraggableObject2DBase : DraggableObjectBase
{
    PhysicsBody _rigidbody = null!;
    Collider _collider = null!;

    public PhysicsBody Rigidbody => _rigidbody;

    public Collider Collider => _collider;

    /// <summary>
    /// Read from the physics body, not from the transform, and z is always 0.
    /// </summary>
    public override Vector3 Position => _rigidbody.Position.WithZ(0);

    /// <summary>
    /// Needs both components on the same node; Position can't be read before this has run.
    /// </summary>
    protected override void OnCreated() => (_rigidbody, _collider) = (node.Get<PhysicsBody>()!, node.Get<Collider>()!);
}
