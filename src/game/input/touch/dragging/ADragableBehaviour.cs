/*
 * Holds what draggable objects share: moving with the finger, the drag events and the judging of a
 * drop. A subclass calls StartDraggingMovement and ContinueDraggingMovement as the gesture goes
 * on, then FinishDraggingMovement, and last runs CheckIsOnTarget as a routine. CanBeDragged is the
 * lock between drags: subclasses test it at the start, and CheckIsOnTarget holds it false until
 * the drop is settled.
 */
namespace Scripts_Halvern;

/// <summary>Carries an object with the finger, and judges where it was let go.</summary>
public abstract class ADragableBehaviour() : ATouchSubscriber(GestureTypes.Drag), IDragableObj
{
    public Vector3 PositionBeforeDrag;
    public float MovingBackTime = 1;

    internal List<Collider> _targets = [];
    internal bool _canFinishDraggingSuccessful = true;
    internal bool _moveBackIfFinishedNotCorrect = true;
    internal bool _canBeDragged = true;

    public virtual event Action<SceneNode>? OnStartDragging;
    public virtual event Action<SceneNode, Collider>? OnFinishedSuccessfully;
    public virtual event Action<SceneNode?>? OnFinishedUnSuccessfully;
    public virtual event Action<SceneNode>? OnFinishDragging;

    public virtual List<Collider> Targets
    {
        get => _targets;
        set => _targets = value;
    }

    public virtual bool CanFinishDraggingSuccessful
    {
        get => _canFinishDraggingSuccessful;
        set => _canFinishDraggingSuccessful = value;
    }

    public virtual bool MoveBackIfFinishedNotCorrect
    {
        get => _moveBackIfFinishedNotCorrect;
        set => _moveBackIfFinishedNotCorrect = value;
    }

    /// <summary>False while the last drop is being judged or undone.</summary>
    public bool CanBeDragged
    {
        get => _canBeDragged;
        set => _canBeDragged = value;
    }

    protected override void OnCreated()
    {
        // Drags are routed by picking alone, so it is enough that the scene has a broker.
        _ = TouchEventBroker.Instance;
        CanFinishDraggingSuccessful = true;
        PositionBeforeDrag = transform.Position;
        CanBeDragged = true;
    }

    protected void StartDraggingMovement(SceneNode obj, Gesture gesture)
    {
        // The position has to be saved before the first move, because a failed drop returns the
        // object to it.
        PositionBeforeDrag = obj.transform.Position;
        ContinueDraggingMovement(obj, gesture);
    }

    protected void ContinueDraggingMovement(SceneNode obj, Gesture gesture) =>
        obj.transform.Position = TouchPoint(gesture);

    protected void FinishDraggingMovement(SceneNode obj, Gesture gesture) => ContinueDraggingMovement(obj, gesture);

    protected void InvokeStartDragging(SceneNode obj) => OnStartDragging?.Invoke(obj);

    protected void InvokeFinishedSuccessfully(SceneNode obj, Collider collider) =>
        OnFinishedSuccessfully?.Invoke(obj, collider);

    protected void InvokeFinishedUnSuccessfully(SceneNode obj) => OnFinishedUnSuccessfully?.Invoke(obj);

    protected void InvokeFinishDragging(SceneNode obj) => OnFinishDragging?.Invoke(obj);

    protected virtual IEnumerator CheckIsOnTarget(SceneNode draggedObject)
    {
        // A second judging that begins while one is under way ends here, without raising any
        // event.
        if (!CanBeDragged)
            yield break;
        CanBeDragged = false;
        // The order of the hits decides, not that of Targets: hits A, B with targets B, A give A.
        // Only X and Y count, and with no targets each drop is a miss.
        var target = Array.Find(Physics.HitsAt(draggedObject.transform.Position.XY), Targets.Contains);
        if (target is not null && CanFinishDraggingSuccessful)
            InvokeFinishedSuccessfully(draggedObject, target);
        else
        {
            // Raised while the object still lies where it was dropped.
            // MoveBackIfFinishedNotCorrect is read afterwards, so a handler can still decide
            // whether this object goes back.
            InvokeFinishedUnSuccessfully(draggedObject);
            if (MoveBackIfFinishedNotCorrect)
                yield return draggedObject
                    .transform.TweenMove(PositionBeforeDrag, MovingBackTime)
                    .WithEase(Ease.Linear);
        }
        InvokeFinishDragging(draggedObject);
        // Comes after OnFinishDragging, so handlers still see the lock closed, and any value they
        // give it is overwritten here.
        CanBeDragged = true;
    }
}
