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
        releaser = UiEvents.Nearest<IReleaseHandler>(target);
        clicker = UiEvents.Nearest<IClickHandler>(target);
        dragger = UiEvents.Nearest<IDragHandler>(target);
        UiEvents.Nearest<IPressHandler>(target)?.Send<IPressHandler>(handler => handler.OnPress(Now));
    }

    PointerEvent Now => new(Pointer.Position, start, Pointer.Delta, target);

    public void Follow()
    {
        if (dragger is null || Pointer.Delta == default)
            return;
        if (!dragging && Pointer.HasLeft(start))
            BeginDrag(dragger);
        if (dragging)
            dragger.Send<IDragHandler, PointerEvent>(static (handler, pointer) => handler.OnDrag(pointer), Now);
    }

    public void End(SceneNode? over)
    {
        Follow();
        Release();
        if (clicker is not null && clicker == UiEvents.Nearest<IClickHandler>(over))
            clicker.Send<IClickHandler>(handler => handler.OnClick(Now));
        if (dragging)
            dragger?.Send<IDragHandler>(handler => handler.OnDragEnd(Now));
    }

    // Scrolling a list by one of its buttons is no click on that button.
    void BeginDrag(SceneNode dragged)
    {
        dragging = true;
        clicker = null;
        if (releaser != dragged)
            Release();
        dragged.Send<IDragHandler>(handler => handler.OnDragBegin(Now));
    }

    void Release()
    {
        releaser?.Send<IReleaseHandler>(handler => handler.OnRelease(Now));
        releaser = null;
    }
}
