/*
 * Wraps a drag component that it adds to an object, so that callers need not know its type. The
 * constructor adds the component, and events and settings go straight through to it, with no state
 * kept here. Dispose takes the component off again. DragInstantiatedTemplateController does the
 * same with a component that also serves a template.
 */
namespace Scripts_Halvern;

/// <summary>Gives an object a way of being brought to targets for as long as the controller is kept.</summary>
public class DragGameController : IDragableObj, IDisposable
{
    protected readonly IDragableObj _dragControll;

    public DragGameController(
        SceneNode dragableObj,
        IEnumerable<Collider>? targets = null,
        Type? twoYearsDragType = null,
        Type? fiveYearsDragType = null
    )
    {
        // The type must be a component that implements IDragableObj, or the cast throws. Without a
        // type, the object flies to its target at a touch.
        _dragControll = (IDragableObj)dragableObj.Add(twoYearsDragType ?? typeof(TouchDragToCollider));
        // Appends to the component's own list, so later changes to the caller's collection have no
        // effect here; change Targets instead.
        Targets.AddRange(targets ?? []);
    }

    public event Action<SceneNode>? OnStartDragging
    {
        add => _dragControll.OnStartDragging += value;
        remove => _dragControll.OnStartDragging -= value;
    }

    public event Action<SceneNode, Collider>? OnFinishedSuccessfully
    {
        add => _dragControll.OnFinishedSuccessfully += value;
        remove => _dragControll.OnFinishedSuccessfully -= value;
    }

    public event Action<SceneNode?>? OnFinishedUnSuccessfully
    {
        add => _dragControll.OnFinishedUnSuccessfully += value;
        remove => _dragControll.OnFinishedUnSuccessfully -= value;
    }

    /// <summary>
    /// With the default type a handler added here is never called, because ATouchFlyBehaviour
    /// discards handlers of this event.
    /// </summary>
    public event Action<SceneNode>? OnFinishDragging
    {
        add => _dragControll.OnFinishDragging += value;
        remove => _dragControll.OnFinishDragging -= value;
    }

    public List<Collider> Targets
    {
        get => _dragControll.Targets;
        set => _dragControll.Targets = value;
    }

    public bool CanFinishDraggingSuccessful
    {
        get => _dragControll.CanFinishDraggingSuccessful;
        set => _dragControll.CanFinishDraggingSuccessful = value;
    }

    public bool MoveBackIfFinishedNotCorrect
    {
        get => _dragControll.MoveBackIfFinishedNotCorrect;
        set => _dragControll.MoveBackIfFinishedNotCorrect = value;
    }

    public void Dispose() => Destroy();

    /// <summary>
    /// Removes only the component; the object it was added to is not destroyed by this call.
    /// </summary>
    public void Destroy() => ((Component)_dragControll).DestroyComponent();
}

/// <summary>The same for an object that hands out copies of a template.</summary>
public class DragInstantiatedTemplateController : DragGameController, IDragInstantiatedTemplate
{
    readonly IDragInstantiatedTemplate source;

    public DragInstantiatedTemplateController(
        SceneNode dragableObj,
        IEnumerable<Collider>? targets = null,
        Type? twoYearsDragType = null,
        Type? fiveYearsDragType = null
    )
        : base(
            dragableObj,
            targets,
            twoYearsDragType ?? typeof(TouchInstantiatedTemplateBehaviour),
            fiveYearsDragType
        ) => source = (IDragInstantiatedTemplate)_dragControll;

    public SceneNode? TemplateToInstantiate
    {
        get => source.TemplateToInstantiate;
        set => source.TemplateToInstantiate = value;
    }

    public SceneNode? InstantiatedTemplate => source.InstantiatedTemplate;
}
