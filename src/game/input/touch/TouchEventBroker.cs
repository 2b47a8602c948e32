/*
 * Finds who should hear a gesture and keeps the broker that does the telling. Instance makes the
 * broker on first use and again once the old one has died, while Existing only looks.
 * GetSubscribers works from what is picked under the finger and not from the registered lists;
 * those are filled by AddSubscriber, and the tap list serves taps that hit nobody.
 */
using Scripts_Halvern.Extenders;

namespace Scripts_Halvern;

/// <summary>Whether a touch reaches only the first thing under it, or all.</summary>
public enum HitNotifyMode
{
    NotifyFirstHitted,
    NotifyAllHitted,
}

/// <summary>Hands each gesture to the subscribers of the object under the finger; each scene has its own.</summary>
public sealed partial class TouchEventBroker : Behaviour
{
    static SceneNode? ControllsContainer;
    static TouchEventBroker? instance;

    public HitNotifyMode Mode;

    readonly List<ATouchSubscriber> OnTapSubscribers = [];
    readonly List<ATouchSubscriber> OnTouchSubscribers = [];
    readonly List<ATouchSubscriber> OnLongTapSubscribers = [];
    readonly List<ATouchSubscriber> OnSwipeSubscribers = [];
    readonly List<ATouchSubscriber> OnDragSubscribers = [];
    readonly List<ATouchSubscriber> OnPinchSubscribers = [];
    readonly List<ATouchSubscriber> OnTwistSubscribers = [];

    public static TouchEventBroker Instance
    {
        get
        {
            // The static fields outlive the scene objects that they point to, so life is tested
            // and not just null. The picking settings are applied only when the container is made
            // anew.
            if (instance.IsAlive())
                return instance;
            if (!ControllsContainer.IsAlive())
            {
                ControllsContainer = BehaviourExtender
                    .CreateIfNotExist("InputControllers")
                    .transform.CreateChildIfNotExist("TouchEventBroker");
                EnableWorkWith2DColliders(true);
                EnableWorkWithUI(false);
            }
            return instance = ControllsContainer.AddComponentIfNotExist<TouchEventBroker>();
        }
    }

    internal static TouchEventBroker? Existing => instance.OrNull();

    public static void EnableWorkWith2DColliders(bool on) => Gestures.PicksColliders = on;

    /// <summary>Whatever is asked, gestures go on over UI, whose elements may be subscribers themselves.</summary>
    public static void EnableWorkWithUI(bool on)
    {
        Logbook.Info("<color=black>SetEnableUIDetection</color>");
        Gestures.YieldsToUi = false;
    }

    public void AddSubscriber(ATouchSubscriber s) => Registered(s.GestureType).Add(s);

    public void RemoveSubscriber(ATouchSubscriber s) => Registered(s.GestureType).Remove(s);

    /// <summary>Those who are to hear a gesture that starts here, front-most first.</summary>
    public List<ATouchSubscriber> GetSubscribers(Gesture gesture, GestureTypes type)
    {
        var found = gesture
            .GetAllPickedObjects2D(ATouchSubscriber.CameraDistance, float.PositiveInfinity, Physics.AllLayers)
            .SelectMany(SubscribersOf)
            .Where(s => s.IsAlive() && s.enabled && s.IsVisibleForInput && s.GestureType == type)
            .ToList();
        // Compares names, not objects: with found subscribers named A, A and B, both A's are kept
        // and B is dropped. An empty list is no danger, since found[0] is read only when there is
        // an element to test.
        return Mode == HitNotifyMode.NotifyFirstHitted ? found.FindAll(s => s.name == found[0].name) : found;
    }

    /// <summary>
    /// A UI element with no subscriber of its own, such as a label on a button, hands the hit to a
    /// subscriber among its parents. Anything else answers with its own subscribers, which may be
    /// none.
    /// </summary>
    static List<ATouchSubscriber> SubscribersOf(SceneNode picked) =>
        picked.Has<UiRect>() && !picked.Has<ATouchSubscriber>() && picked.GetInParents<ATouchSubscriber>() is { } above
            ? [above]
            : picked.GetAll<ATouchSubscriber>();

    /// <summary>
    /// Add and remove both choose the list by GestureType, so a subscriber's type must not change
    /// while it is registered, or it would be sought in the wrong list.
    /// </summary>
    List<ATouchSubscriber> Registered(GestureTypes type) =>
        type switch
        {
            GestureTypes.Tap => OnTapSubscribers,
            GestureTypes.Touch => OnTouchSubscribers,
            GestureTypes.LongTap => OnLongTapSubscribers,
            GestureTypes.Swipe => OnSwipeSubscribers,
            GestureTypes.Drag => OnDragSubscribers,
            GestureTypes.Pinch => OnPinchSubscribers,
            GestureTypes.Twist => OnTwistSubscribers,
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };
}
