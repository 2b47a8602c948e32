namespace Scripts_Halvern;

/// <summary>The gestures that a subscriber can ask for.</summary>
public enum GestureTypes
{
    Tap,
    Touch,
    LongTap,
    Swipe,
    Drag,
    Pinch,
    Twist,
}

/// <summary>A component that hears one kind of gesture made on its object.</summary>
public abstract class ATouchSubscriber(GestureTypes gestureType) : Behaviour
{
    /// <summary>How far the camera stands before the plane on which the game is played.</summary>
    public const float CameraDistance = 10;

    public readonly GestureTypes GestureType = gestureType;

    /// <summary>When off, gestures that start now pass it by.</summary>
    public bool IsVisibleForInput = true;

    public abstract void OnGestureStart(Gesture gesture);

    public abstract void OnGestureContinue(Gesture gesture);

    public abstract void OnGestureEnd(Gesture gesture);

    protected override void OnCreated() => TouchEventBroker.Instance.AddSubscriber(this);

    // Asking for the instance here would make a new broker in a scene that is being unloaded.
    protected override void OnDestroyed() => TouchEventBroker.Existing?.RemoveSubscriber(this);

    /// <summary>The touch in the world, at this object's depth.</summary>
    protected Vector3 TouchPoint(Gesture gesture) => gesture.WorldPoint(transform.Position.Z + CameraDistance);
}
