namespace Scripts_Halvern;

/// <summary>Something that the child brings to one of several targets.</summary>
public interface IDragableObj
{
    event Action<SceneNode>? OnStartDragging;
    event Action<SceneNode, Collider>? OnFinishedSuccessfully;
    event Action<SceneNode?>? OnFinishedUnSuccessfully;
    event Action<SceneNode>? OnFinishDragging;

    List<Collider> Targets { get; set; }
    bool CanFinishDraggingSuccessful { get; set; }
    bool MoveBackIfFinishedNotCorrect { get; set; }
}

/// <summary>A source that stays where it is and hands out copies of a template.</summary>
public interface IDragInstantiatedTemplate
{
    SceneNode? TemplateToInstantiate { get; set; }
    SceneNode? InstantiatedTemplate { get; }
}
