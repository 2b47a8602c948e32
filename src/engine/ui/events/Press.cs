/*
 * Picks at the start which nodes will hear the release, the click and the drag, and holds to them
 * while the pointer moves. UiEvents makes a press when the pointer goes down on a target, calls
 * Follow while it is held, and End when that is over. A drag forfeits the click and brings the
 * release forward, unless the dragged node is itself the releaser.
 */
namespace Tinsel.Engine;

/// <summary>One press of the pointer on a node, from its beginning to its end.</summary>
sealed class Press
{
    readonly SceneNode target;
    readonly Vector2 start = Pointer.Position;
    readonly SceneNode? dragger;
    SceneNode? releaser;
    SceneNode? clicker;
    bool dragging;

    public Press(SceneNode target)
    {
        this.target = target;
        releaser = UiEvents.Nearest<IReleaseListener>(target);
        clicker = UiEvents.Nearest<IClickListener>(target);
        dragger = UiEvents.Nearest<IDragListener>(target);
        UiEvents.Nearest<IPressListener>(target)?.Send<IPressListener>(listener => listener.OnPress(Now));
    }

    PointerEvent Now => new(Pointer.Position, start, Pointer.Delta, target);

    public void Follow()
    {
        if (dragger is null || Pointer.Delta == default)
            return;
        if (!dragging && Pointer.HasLeft(start))
            BeginDrag(dragger);
        if (dragging)
            dragger.Send<IDragListener, PointerEvent>(static (listener, pointer) => listener.OnDrag(pointer), Now);
    }

    public void End(SceneNode? over)
    {
        // The last movement can still begin a drag, which has to clear the clicker before the
        // click is judged.
        Follow();
        Release();
        if (clicker is not null && clicker == UiEvents.Nearest<IClickListener>(over))
            clicker.Send<IClickListener>(listener => listener.OnClick(Now));
        if (dragging)
            dragger?.Send<IDragListener>(listener => listener.OnDragEnd(Now));
    }

    // Scrolling a list by one of its buttons is no click on that button.
    void BeginDrag(SceneNode dragged)
    {
        dragging = true;
        clicker = null;
        if (releaser != dragged)
            Release();
        dragged.Send<IDragListener>(listener => listener.OnDragBegin(Now));
    }

    void Release()
    {
        releaser?.Send<IReleaseListener>(listener => listener.OnRelease(Now));
        // Cleared so that OnRelease comes once, though both BeginDrag and End call this.
        releaser = null;
    }
}
