/*
 * Turns a selection into a flight to the first target. OnCreated ties OnSelected to Launch, which
 * either refuses the touch or asks the subclass for a flyer, announces the start and runs the
 * move. Subclasses decide only what flies: TouchDragToCollider sends its own node, and
 * TouchInstantiatedTemplateBehaviour a new copy for each launch.
 */
using Scripts_Halvern.Extenders;

namespace Scripts_Halvern;

/// <summary>For hands too small to drag: a touch sends something flying to the first target.</summary>
public abstract class ATouchFlyBehaviour : SelectableBehaviour, IDragableObj
{
    /// <summary>World units a second.</summary>
    public float MoveSpeed = 15;

    internal List<Collider> _targets = [];
    internal bool _canFinishDraggingSuccessful = true;
    internal bool _moveBackIfFinishedNotCorrect = true;
    internal bool _canBeDragged = true;

    public event Action<SceneNode>? OnStartDragging;
    public event Action<SceneNode, Collider>? OnFinishedSuccessfully;
    public event Action<SceneNode?>? OnFinishedUnSuccessfully;

    /// <summary>Never raised: there is no drag to finish.</summary>
    public event Action<SceneNode>? OnFinishDragging
    {
        add { }
        remove { }
    }

    public List<Collider> Targets
    {
        get => _targets;
        set => _targets = value;
    }

    public bool CanFinishDraggingSuccessful
    {
        get => _canFinishDraggingSuccessful;
        set => _canFinishDraggingSuccessful = value;
    }

    public bool MoveBackIfFinishedNotCorrect
    {
        get => _moveBackIfFinishedNotCorrect;
        set => _moveBackIfFinishedNotCorrect = value;
    }

    public bool CanBeDragged
    {
        get => _canBeDragged;
        set => _canBeDragged = value;
    }

    /// <summary>What a refused touch is reported with.</summary>
    protected abstract SceneNode? LastFlyer { get; }

    protected abstract SceneNode NextFlyer();

    protected override void OnCreated()
    {
        base.OnCreated();
        CanFinishDraggingSuccessful = true;
        // The base call above comes first, and the handler is added once per creation; adding it
        // again would launch twice for one touch.
        OnSelected += _ => Launch();
    }

    void Launch()
    {
        // An empty list and a first target that has been destroyed are both refused; later targets
        // are not tried. NextFlyer comes after this test, so a refused touch makes no copy.
        if (!CanFinishDraggingSuccessful || Targets.FirstOrDefault().OrNull() is not { } target)
        {
            OnFinishedUnSuccessfully?.Invoke(LastFlyer);
            return;
        }
        var flyer = NextFlyer();
        OnStartDragging?.Invoke(flyer);
        // The time grows with the distance: 30 units at a speed of 15 take 2 seconds. The callback
        // holds its own flyer and target, so a later launch that replaces the current copy does
        // not change what this one reports.
        this.StartRoutine(
            flyer
                .transform.MoveWithSpeed(target.node, MoveSpeed)
                .Append(() => OnFinishedSuccessfully?.Invoke(flyer, target))
        );
    }
}

/// <summary>Flies its own object to the target.</summary>
public class TouchDragToCollider : ATouchFlyBehaviour
{
    protected override SceneNode LastFlyer => node;

    protected override SceneNode NextFlyer() => node;
}

/// <summary>Flies a fresh copy of a template to the target.</summary>
public class TouchInstantiatedTemplateBehaviour : ATouchFlyBehaviour, IDragInstantiatedTemplate
{
    internal SceneNode? _templateToInstantiate;
    SceneNode? _instantiatedTemplate;

    public SceneNode? TemplateToInstantiate
    {
        get => _templateToInstantiate;
        set => _templateToInstantiate = value;
    }

    public SceneNode? InstantiatedTemplate => _instantiatedTemplate;

    /// <summary>
    /// Null until the first launch, so handlers of OnFinishedUnSuccessfully must accept null.
    /// </summary>
    protected override SceneNode? LastFlyer => _instantiatedTemplate;

    /// <summary>
    /// TemplateToInstantiate has to be set before a launch. The copy starts at this object's place
    /// and rotation, and replaces the last one as InstantiatedTemplate without removing it.
    /// </summary>
    protected override SceneNode NextFlyer() =>
        _instantiatedTemplate = _templateToInstantiate!.Copy(transform.Position, transform.Rotation);
}
