/*
 * Measures movement by comparing the object's position between drag steps, without moving it.
 * Steps in which it moved add their time to a total, from which TickTime derives a percentage and
 * the finish. The total is not reset when a drag starts, so 2 seconds in one drag and 3 in the
 * next reach a limit of 5.
 */
namespace Scripts_Halvern;

/// <summary>Adds up how long its object has been kept moving by a drag that another subscriber carries out.</summary>
public class WhileMovingInColliderTimeRecorder() : ATouchSubscriber(GestureTypes.Drag)
{
    public float MustWaitTime = 5;

    int _currentPersents;
    float _waitingTime;
    float _lastTime;
    Vector2 _lastPos;
    Vector2 _curPos;

    public event Action<Gesture>? StartMovingInCollider;
    public event Action<Gesture>? ContinueMovingInCollider;
    public event Action<Gesture>? FinishMovingInCollider;
    public event Action<int>? PersentChanged;
    public event Action<SceneNode>? WaitingFinished;

    public override void OnGestureStart(Gesture gesture)
    {
        _lastPos = _curPos = transform.Position.XY;
        _lastTime = Clock.Time;
        StartMovingInCollider?.Invoke(gesture);
    }

    public override void OnGestureContinue(Gesture gesture)
    {
        _curPos = transform.Position.XY;
        // The limit is on the squared distance, so a step counts from about 0.00001 units.
        if (Vector2.DistanceSquared(_curPos, _lastPos) >= 1e-10f)
        {
            _lastPos = _curPos;
            TickTime();
            ContinueMovingInCollider?.Invoke(gesture);
        }
        // Set even when the object stood still, so that a pause is not added to the next moving
        // step.
        _lastTime = Clock.Time;
    }

    public override void OnGestureEnd(Gesture gesture) => FinishMovingInCollider?.Invoke(gesture);

    void TickTime()
    {
        _waitingTime += Clock.Time - _lastTime;
        // Rounding can show 100 early: 4.98 of 5 seconds is 99.6, reported as 100, while
        // WaitingFinished waits for the full 5.
        var percent = Maths.Clamp((int)MathF.Round(_waitingTime / MustWaitTime * 100), 0, 100);
        if (percent != _currentPersents)
        {
            _currentPersents = percent;
            PersentChanged?.Invoke(percent);
        }
        // Remains true once reached, so the event is raised again at each later moving step.
        if (_waitingTime >= MustWaitTime)
            WaitingFinished?.Invoke(node);
    }
}
