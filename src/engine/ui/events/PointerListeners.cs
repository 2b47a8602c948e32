namespace Tinsel.Engine;

/// <summary>Hears the pointer on its node's graphic or collider, or on one below that has no such listener of its own.</summary>
public interface IPointerListener;

/// <summary>Hears the beginning of a press.</summary>
public interface IPressListener : IPointerListener
{
    void OnPress(PointerEvent pointer);
}

/// <summary>Hears the end of a press that began on it, wherever it ends, or when a drag takes it away.</summary>
public interface IReleaseListener : IPointerListener
{
    void OnRelease(PointerEvent pointer);
}

/// <summary>Hears a press that both began and ended on it.</summary>
public interface IClickListener : IPointerListener
{
    void OnClick(PointerEvent pointer);
}

/// <summary>Hears a press that moves away, which is then no click.</summary>
public interface IDragListener : IPointerListener
{
    void OnDragBegin(PointerEvent pointer);

    /// <summary>In each frame in which the pointer has moved.</summary>
    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer);
}

/// <summary>Hears a press on its own node's collider, whatever UI lies over it.</summary>
public interface IColliderPointer
{
    void OnPointerDown() { }

    void OnPointerHeld() { }

    void OnPointerUp() { }
}
