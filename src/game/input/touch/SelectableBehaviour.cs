namespace Scripts_Halvern;

/// <summary>Makes an object selectable by a touch that ends where it began.</summary>
public class SelectableBehaviour() : ATouchSubscriber(GestureTypes.Touch)
{
    /// <summary>World units by which the touch may slip. A small child's click needs far more than the default.</summary>
    public float Tolerance = 0.05f;

    // A copy adds its own handlers when it is created.
    [NotCopied]
    public Action<Gesture>? OnSelected = _ => { };

    Vector3 _mouseDownPos;

    public override void OnGestureStart(Gesture gesture) => _mouseDownPos = TouchPoint(gesture);

    public override void OnGestureContinue(Gesture gesture) { }

    public override void OnGestureEnd(Gesture gesture)
    {
        if (Vector3.Distance(TouchPoint(gesture), _mouseDownPos) < Tolerance)
            OnSelected?.Invoke(gesture);
    }

    public void SimulateSelecting()
    {
        Logbook.Info($"<color=black>{nameof(Gestures.TouchStarted)}</color>");
        OnSelected?.Invoke(
            new Gesture { PickedObject = node, Position = Camera.Main!.WorldToScreen(transform.Position).XY }
        );
    }
}
