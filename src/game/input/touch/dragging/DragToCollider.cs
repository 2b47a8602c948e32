/*
 * Moves its own node with the finger. Letting go places it a last time and then starts
 * CheckIsOnTarget as a routine, because the way back from a miss takes time.
 */
namespace Scripts_Halvern;

/// <summary>Lets its own object be dragged to a target.</summary>
public class DragToCollider : ADragableBehaviour
{
    public override void OnGestureStart(Gesture gesture)
    {
        if (!CanBeDragged)
            return;
        StartDraggingMovement(node, gesture);
        InvokeStartDragging(node);
    }

    public override void OnGestureContinue(Gesture gesture) => ContinueDraggingMovement(node, gesture);

    public override void OnGestureEnd(Gesture gesture)
    {
        FinishDraggingMovement(node, gesture);
        this.StartRoutine(CheckIsOnTarget(node));
    }
}
