/*
 * Passes the events of Gestures on to subscribers. Activation hooks one handler to each event and
 * deactivation takes the same handlers off. A start asks GetSubscribers who is under the finger,
 * tells them and stores them in the cache for that kind of gesture. Held and ended events go to
 * that cache alone, with no new picking, and the end empties it. A tap has only a start, so it
 * needs no cache.
 */
namespace Scripts_Halvern;

// Whoever hears the start of a gesture is cached, and hears the rest of it wherever the finger goes.
public sealed partial class TouchEventBroker
{
    /// <summary>
    /// Each kind has its own cache, so the end of a touch cannot drop the listeners of a drag that
    /// is still going on.
    /// </summary>
    readonly List<ATouchSubscriber> OnTouchCachedSubscribers = [];
    readonly List<ATouchSubscriber> OnLongTapCachedSubscribers = [];
    readonly List<ATouchSubscriber> OnSwipeCachedSubscribers = [];
    readonly List<ATouchSubscriber> OnDragCachedSubscribers = [];

    protected override void OnActivated()
    {
        Gestures.TouchStarted += OnTouchStartNotify;
        Gestures.TouchHeld += OnTouchContinueNotify;
        Gestures.TouchEnded += OnTouchEndNotify;
        Gestures.Tapped += OnTapStartNotify;
        Gestures.LongTapStarted += OnLongTapStartNotify;
        Gestures.LongTapHeld += OnLongTapContinueNotify;
        Gestures.LongTapEnded += OnLongTapEndNotify;
        Gestures.SwipeStarted += OnSwipeStartNotify;
        Gestures.SwipeHeld += OnSwipeContinueNotify;
        Gestures.SwipeEnded += OnSwipeEndNotify;
        Gestures.DragStarted += OnDragStartNotify;
        Gestures.DragHeld += OnDragContinueNotify;
        Gestures.DragEnded += OnDragEndNotify;
    }

    /// <summary>
    /// Must mirror OnActivated line for line: a handler left on would still be called after
    /// deactivation, and would run twice per event after the next activation.
    /// </summary>
    protected override void OnDeactivated()
    {
        Gestures.TouchStarted -= OnTouchStartNotify;
        Gestures.TouchHeld -= OnTouchContinueNotify;
        Gestures.TouchEnded -= OnTouchEndNotify;
        Gestures.Tapped -= OnTapStartNotify;
        Gestures.LongTapStarted -= OnLongTapStartNotify;
        Gestures.LongTapHeld -= OnLongTapContinueNotify;
        Gestures.LongTapEnded -= OnLongTapEndNotify;
        Gestures.SwipeStarted -= OnSwipeStartNotify;
        Gestures.SwipeHeld -= OnSwipeContinueNotify;
        Gestures.SwipeEnded -= OnSwipeEndNotify;
        Gestures.DragStarted -= OnDragStartNotify;
        Gestures.DragHeld -= OnDragContinueNotify;
        Gestures.DragEnded -= OnDragEndNotify;
    }

    void OnTouchStartNotify(Gesture gesture) =>
        OnStartGestureNotify(gesture, GestureTypes.Touch, OnTouchCachedSubscribers);

    void OnTouchContinueNotify(Gesture gesture) => OnContinueGestureNotify(gesture, OnTouchCachedSubscribers);

    void OnTouchEndNotify(Gesture gesture) => OnEndGestureNotify(gesture, OnTouchCachedSubscribers);

    void OnLongTapStartNotify(Gesture gesture) =>
        OnStartGestureNotify(gesture, GestureTypes.LongTap, OnLongTapCachedSubscribers);

    void OnLongTapContinueNotify(Gesture gesture) => OnContinueGestureNotify(gesture, OnLongTapCachedSubscribers);

    void OnLongTapEndNotify(Gesture gesture) => OnEndGestureNotify(gesture, OnLongTapCachedSubscribers);

    void OnSwipeStartNotify(Gesture gesture) =>
        OnStartGestureNotify(gesture, GestureTypes.Swipe, OnSwipeCachedSubscribers);

    void OnSwipeContinueNotify(Gesture gesture) => OnContinueGestureNotify(gesture, OnSwipeCachedSubscribers);

    void OnSwipeEndNotify(Gesture gesture) => OnEndGestureNotify(gesture, OnSwipeCachedSubscribers);

    void OnDragStartNotify(Gesture gesture) =>
        OnStartGestureNotify(gesture, GestureTypes.Drag, OnDragCachedSubscribers);

    void OnDragContinueNotify(Gesture gesture) => OnContinueGestureNotify(gesture, OnDragCachedSubscribers);

    void OnDragEndNotify(Gesture gesture) => OnEndGestureNotify(gesture, OnDragCachedSubscribers);

    void OnTapStartNotify(Gesture gesture)
    {
        var tapped = GetSubscribers(gesture, GestureTypes.Tap);
        foreach (var subscriber in tapped)
            subscriber.OnGestureStart(Addressed(gesture, subscriber));
        // Only a tap that found no subscriber gets here. It skips Addressed, so PickedObject stays
        // as it came. ToList copies the matches, so a handler may add or remove tap subscribers
        // without breaking the loop.
        if (tapped.Count == 0)
            foreach (var emptyPlace in OnTapSubscribers.OfType<TappedEmptyPlace>().ToList())
                emptyPlace.OnGestureStart(gesture);
    }

    void OnStartGestureNotify(Gesture gesture, GestureTypes type, List<ATouchSubscriber> cache)
    {
        foreach (var subscriber in GetSubscribers(gesture, type))
        {
            subscriber.OnGestureStart(Addressed(gesture, subscriber));
            cache.Add(subscriber);
        }
    }

    static void OnContinueGestureNotify(Gesture gesture, List<ATouchSubscriber> cache)
    {
        // A subscriber destroyed since the start is passed over. Nothing but life is checked, so
        // one that was disabled or hidden in the meantime still hears the rest of its gesture.
        foreach (var subscriber in cache)
            if (subscriber.IsAlive())
                subscriber.OnGestureContinue(Addressed(gesture, subscriber));
    }

    static void OnEndGestureNotify(Gesture gesture, List<ATouchSubscriber> cache)
    {
        // The cache is copied and emptied before anyone is told, so a handler that throws, or that
        // sets off a new start, cannot leave old listeners mixed with those of the next gesture.
        var ending = cache.ToArray();
        cache.Clear();
        foreach (var subscriber in ending)
            if (subscriber.IsAlive())
                subscriber.OnGestureEnd(Addressed(gesture, subscriber));
    }

    /// <summary>
    /// Called right before each notification, because one gesture may go to several subscribers and
    /// each has to find its own node in PickedObject.
    /// </summary>
    static Gesture Addressed(Gesture gesture, ATouchSubscriber subscriber)
    {
        Logbook.Info("<color=black>Gesture gestureForCurrentresponder</color>");
        gesture.PickedObject = subscriber.node;
        return gesture;
    }
}
