using Wyx.Audio;

namespace Korvath;

// A touch on an item that may not be taken yet still gets an answer, so that the child sees that the game heard.
public partial class DragGame
{
    /// <summary>An item at rest was touched while it could not be taken.</summary>
    public static event DropStartedOnePar? OnTouchedEarly;

    void AnswerEarlyTouch()
    {
        if (!Pointer.WentDown || pressed)
            return;
        var items = ItemsUnderPress();
        if (items.Count == 0 || (game && items.Exists(MayTake)))
            return;

        // What answers its own touches, or is on its way somewhere, or already home, is left alone.
        var item = items[0];
        if (
            item is { busyBack: true } or { placed: true } or { currentState: not DragGame_Child_State.defaultState }
            || item.ieCurrentMover is { IsRunning: true }
            || item.node.Has<IPressListener>()
            || !IsReachable(item)
        )
            return;
        item.Wobble();
        AudioControllerBase.Play(DragGame_Child.WobbleSound).Start();
        OnTouchedEarly?.Invoke(item);
    }
}
