/// <summary>Makes an object savable: its id, the template it is rebuilt from, and which components are written.</summary>
/// <remarks>docs/toy-templates.md tells what a template must look like to come back as it was made.</remarks>
[SaveNoMembers]
public sealed class ObjectIdentifier : Behaviour
{
    /// <summary>"Behaviour" means the transform and the components that derive directly from that class.</summary>
    public enum ComponentSaveMode
    {
        All,
        None,
        Behaviour,
        BehaviourListInclusive,
        ListInclusive,
        ListExclusive,
    }

    public SavableItemType currentType;

    /// <summary>The file that this object was rebuilt from.</summary>
    public string? fullPath;

    /// <summary>The saved file's name without extension, which the rebuilt object takes as its own.</summary>
    public string? fileName;

    /// <summary>The name of the top node of the template.</summary>
    public string? templateName;
    public string? id;
    public string? idParent;
    public bool dontSave;
    public Vector3 scale;
    public List<SpriteRenderer> list_AllSpriteRenderers = [];
    public ComponentSaveMode componentSaveMode = ComponentSaveMode.BehaviourListInclusive;

    /// <summary>Class names without namespace, for the modes that use a list.</summary>
    public List<string> componentTypesToSave = [];

    /// <summary>The toy's scale in a room.</summary>
    public float localScale = 0.2f;

    /// <summary>Makes sure that this object and the identified parents above it have ids.</summary>
    public void SetID()
    {
        if (string.IsNullOrEmpty(id))
            id = Guid.NewGuid().ToString();
        CheckForParent();
    }

    public void SaveMe() => SaveController.SaveObject(this);

    public void CollectAllChildrensSprites() => list_AllSpriteRenderers = node.GetAllInChildren<SpriteRenderer>();

    internal void CheckForParent()
    {
        if (node.Parent is null)
            idParent = null;
        else if (node.Parent.Get<ObjectIdentifier>() is { } parent)
        {
            if (string.IsNullOrEmpty(parent.id))
                parent.SetID();
            idParent = parent.id;
        }
    }

    /// <summary>Whether components of a class are written with this object, and so may be read back into it.</summary>
    internal bool Saves(Type component)
    {
        var isPlain = component == typeof(Transform) || component.BaseType == typeof(Behaviour);
        var isListed = componentTypesToSave.Contains(component.Name);
        return component != typeof(ObjectIdentifier)
            && componentSaveMode switch
            {
                ComponentSaveMode.All => true,
                ComponentSaveMode.Behaviour => isPlain,
                ComponentSaveMode.BehaviourListInclusive => isPlain || isListed,
                ComponentSaveMode.ListInclusive => isListed,
                ComponentSaveMode.ListExclusive => !isListed,
                _ => false,
            };
    }

    protected override void OnCreated() => CollectAllChildrensSprites();
}
