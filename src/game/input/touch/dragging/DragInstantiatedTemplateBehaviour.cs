/*
 * Makes a copy of the template when a drag starts, moves that copy with the finger and has it
 * judged when let go. The source itself stays put, and the copy is not removed after either
 * outcome.
 */
namespace Scripts_Halvern;

/// <summary>Lets a fresh copy of a template be dragged from its object to a target.</summary>
public class DragInstantiatedTemplateBehaviour : ADragableBehaviour, IDragInstantiatedTemplate
{
    internal SceneNode? _templateToInstantiate;
    SceneNode? _instantiatedTemplate;

    public SceneNode? TemplateToInstantiate
    {
        get => _templateToInstantiate;
        set => _templateToInstantiate = value;
    }

    public SceneNode? InstantiatedTemplate => _instantiatedTemplate;

    public override void OnGestureStart(Gesture gesture)
    {
        if (!CanBeDragged)
            return;
        // The copy is made at the source's position, which StartDraggingMovement then saves, so a
        // copy that misses flies back to its source.
        _instantiatedTemplate = _templateToInstantiate!.Copy(transform.Position, transform.Rotation);
        StartDraggingMovement(_instantiatedTemplate, gesture);
        InvokeStartDragging(_instantiatedTemplate);
    }

    public override void OnGestureContinue(Gesture gesture)
    {
        if (_instantiatedTemplate.IsAlive())
            ContinueDraggingMovement(_instantiatedTemplate, gesture);
    }

    public override void OnGestureEnd(Gesture gesture)
    {
        // If the copy was destroyed during the drag, nothing is judged and no finishing event is
        // raised.
        if (!_instantiatedTemplate.IsAlive())
            return;
        FinishDraggingMovement(_instantiatedTemplate, gesture);
        this.StartRoutine(CheckIsOnTarget(_instantiatedTemplate));
    }
}
