namespace Tinsel.Engine;

/// <summary>Turns the pointer into presses, clicks and drags on graphics and, where there is none, on colliders.</summary>
public static class UiEvents
{
    static Press? press;
    static SceneNode? heldCollider;
    static bool pressIsModal;

    public static bool Enabled { get; set; } = true;

    /// <summary>The node of the control that was pressed last; a press elsewhere clears it.</summary>
    public static SceneNode? Selected
    {
        get => field.OrNull();
        set;
    }

    public static bool IsPointerOverUi => GraphicAt(Pointer.Position) is not null;

    public static Graphic? GraphicAt(Vector2 screenPoint) => Canvas.Pick(screenPoint);

    internal static void Advance()
    {
        if (Pointer.WentDown)
            pressIsModal = GraphicAt(Pointer.Position)?.node.GetInParents<Modal>() is not null;
        if (Pointer.WentDown && Enabled && TargetAt(Pointer.Position) is var target)
        {
            Selected = target?.GetInParents<Control>()?.node;
            press = target is null ? null : new Press(target);
        }
        else if (Pointer.IsHeld && Enabled)
            press?.Follow();
        else if (press is { } ended)
        {
            press = null;
            ended.End(over: Enabled ? TargetAt(Pointer.Position) : null);
        }
        if (pressIsModal)
            Pointer.HidePress();
        TellCollider();
    }

    /// <summary>The colliders at a point of the display, front-most first.</summary>
    internal static Collider[] CollidersAt(Vector2 screenPoint) =>
        Camera.Main is { } camera ? Physics.HitsAt(camera.ScreenToWorld(screenPoint.WithZ(0)).XY) : [];

    /// <summary>This node or the nearest above it with a live listener of a kind.</summary>
    internal static SceneNode? Nearest<T>(SceneNode? node) =>
        node is null || node.Components.Any(component => component is T && component.isLive)
            ? node
            : Nearest<T>(node.Parent);

    /// <summary>What a press at a point of the display would go to: a graphic, or a collider that someone listens to.</summary>
    // Colliders that nobody listens to, such as drop zones, do not stand in the way.
    internal static SceneNode? TargetAt(Vector2 point) =>
        GraphicAt(point)?.node
        ?? Array.Find(CollidersAt(point), hit => Nearest<IPointerListener>(hit.node) is not null)?.node;

    static void TellCollider()
    {
        if (Pointer.WentDown)
        {
            heldCollider = Array.Find(CollidersAt(Pointer.Position), hit => hit.node.Has<IColliderPointer>())?.node;
            heldCollider?.Send<IColliderPointer>(static listener => listener.OnPointerDown());
        }
        else if (Pointer.IsHeld)
            heldCollider?.Send<IColliderPointer>(static listener => listener.OnPointerHeld());
        else
        {
            heldCollider?.Send<IColliderPointer>(static listener => listener.OnPointerUp());
            heldCollider = null;
        }
    }
}
