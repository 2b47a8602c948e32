/*
 * Turns swipes and clicks over the UI into either scrolling or dragging. The first scroll view
 * found below sets the shelf's axis: a swipe along it leaves the views enabled, and one across it
 * disables them and hands the press to DragGame.ManualMouseDown. Releasing the mouse enables them
 * again. The Swipe events are static, so the handlers are attached only while this behaviour is
 * active.
 */
namespace Korvath;

/// <summary>Decides whether a gesture on a shelf scrolls it or pulls an item out of it.</summary>
public class ScrollerPanelController : Behaviour
{
    const string HandOver = "Swipe_OnSwipeDown -> DragGame.instance.ManualMouseDown";

    internal ScrollView[] scrolls = [];
    internal ScrollType currentScrollType;
    internal bool hovering;

    /// <summary>The way in which a shelf scrolls.</summary>
    public enum ScrollType
    {
        horizontal,
        vertical,
    }

    public bool IsPointerOverUIObject() => UiEvents.IsPointerOverUi;

    /// <summary>
    /// A finger id above 0 gives false even over the UI; 0 and negative ids also need a selected
    /// object that is alive.
    /// </summary>
    public bool IsPointerOverObject(int fingerId) =>
        fingerId <= 0 && UiEvents.IsPointerOverUi && UiEvents.Selected.IsAlive();

    protected override void OnCreated()
    {
        scrolls = [.. node.GetAllInChildren<ScrollView>()];
        if (scrolls is not [var first, ..])
        {
            Logbook.Error("Во Вложенных объектах нет панели!");
            return;
        }
        // Exactly one axis must be on. With both or neither, the error is logged and
        // currentScrollType keeps its default, horizontal, while the items below are still marked.
        if (first.Horizontal == first.Vertical)
            Logbook.Error("НЕПРАВИЛЬНО ЗАДАНЫ ПАРАМЕТРЫ СКРОЛЛЕРА");
        else
            currentScrollType = first.Horizontal ? ScrollType.horizontal : ScrollType.vertical;
        // DragGame_SpriteMask changes materials during a drag only for items with this mark.
        // Without a scroll view the method has returned by now and nothing is marked.
        foreach (var item in node.GetAllInChildren<DragGame_Child>())
            item.isItemOnPanel = true;
    }

    protected override void OnActivated()
    {
        Swipe.OnSwipeDown += Swipe_OnSwipeDown;
        Swipe.OnSwipeUp += Swipe_OnSwipeUp;
        Swipe.OnSwipeLeft += Swipe_OnSwipeLeft;
        Swipe.OnSwipeRight += Swipe_OnSwipeRight;
        Swipe.OnSwipeMouseDown += Swipe_OnSwipeMouseDown;
        Swipe.OnSwipeMouseUP += Swipe_OnSwipeMouseUP;
        Swipe.OnMouseClickUp += Swipe_OnMouseClick;
    }

    protected override void OnDeactivated()
    {
        Swipe.OnSwipeDown -= Swipe_OnSwipeDown;
        Swipe.OnSwipeUp -= Swipe_OnSwipeUp;
        Swipe.OnSwipeLeft -= Swipe_OnSwipeLeft;
        Swipe.OnSwipeRight -= Swipe_OnSwipeRight;
        Swipe.OnSwipeMouseDown -= Swipe_OnSwipeMouseDown;
        Swipe.OnSwipeMouseUP -= Swipe_OnSwipeMouseUP;
        Swipe.OnMouseClickUp -= Swipe_OnMouseClick;
    }

    void Swipe_OnSwipeDown() => Swiped(ScrollType.vertical, HandOver);

    void Swipe_OnSwipeUp() => Swiped(ScrollType.vertical);

    void Swipe_OnSwipeLeft() => Swiped(ScrollType.horizontal);

    void Swipe_OnSwipeRight() => Swiped(ScrollType.horizontal, "Swipe_OnSwipeRight");

    void Swipe_OnSwipeMouseDown(Vector3 point) { }

    /// <summary>
    /// Undoes the disabling done by a swipe across the axis, wherever the pointer is by then;
    /// otherwise the shelf would stay locked after an item was pulled out.
    /// </summary>
    void Swipe_OnSwipeMouseUP(Vector3 point) => AllowScrolling(true);

    void Swipe_OnMouseClick(Vector3 point)
    {
        if (Pointer.TouchCount > 0)
            Logbook.Info("Swipe_OnMouseClick--> " + UiEvents.IsPointerOverUi);
        // A plain click picks up an item only in the easy mode; otherwise a swipe across the shelf
        // is needed.
        if (!IsPointerOverUIObject() || !DragGame.instance.isEasy)
            return;
        Logbook.Info("___" + HandOver);
        DragGame.instance.ManualMouseDown();
    }

    void Swiped(ScrollType axis, string? handOverLine = null)
    {
        if (!IsPointerOverUIObject())
            return;
        // On a horizontal shelf, a left swipe enables the views and stops at the next check, while
        // a down swipe disables them, so that the shelf stays still as the item is dragged.
        AllowScrolling(axis == currentScrollType);
        if (axis == currentScrollType)
            return;
        if (handOverLine is not null)
            Logbook.Info(handOverLine);
        DragGame.instance.ManualMouseDown();
    }

    void AllowScrolling(bool allow)
    {
        foreach (var scroll in scrolls)
            scroll.enabled = allow;
    }
}
