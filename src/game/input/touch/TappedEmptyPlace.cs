namespace Scripts_Halvern;

/// <summary>Hears taps on its own object, and every tap that nobody else wants.</summary>
public class TappedEmptyPlace() : ATouchSubscriber(GestureTypes.Tap)
{
    public event Action<Gesture>? OnTappedEmptyPlace;

    public override void OnGestureStart(Gesture gesture) => OnTappedEmptyPlace?.Invoke(gesture);

    public override void OnGestureContinue(Gesture gesture) { }

    public override void OnGestureEnd(Gesture gesture) { }
}
