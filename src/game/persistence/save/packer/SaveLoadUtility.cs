using System.Runtime.CompilerServices;

/// <summary>The scene's packer: turns identified objects into records, and records into copies of their templates.</summary>
[SaveNoMembers]
public sealed partial class SaveLoadUtility : Behaviour
{
    /// <summary>Whether whole-scene saves go to the data folder rather than to <see cref="saveGamePath"/>.</summary>
    public bool usePersistentDataPath = true;
    public string? saveGamePath;
    public string quickSaveName = "QuickSave";
    public DebugController debugController = new();
    public Dictionary<string, SceneNode>? templateDictionary;

    /// <summary>References waiting for a whole-scene load, each with the id it means, or null for a collection.</summary>
    public Dictionary<RefReconnecter, string?>? refDict;

    /// <summary>Leaves the templates unread until the first object is unpacked.</summary>
    public bool ignoreResourceLoading;

    readonly List<string> surrogateTypes = ["Vector2", "Vector3", "Vector4", "Quaternion", "Color", "Color32"];

    readonly Dictionary<Type, Category> categories = [];

    readonly List<PropertySelector> propertySelectors =
    [
        new("Transform", ["position", "localPosition", "rotation", "localScale"]),
    ];

    public static SaveLoadUtility instance { get; private set; } = null!;

    Dictionary<string, SceneNode> Templates => templateDictionary ?? InitTemplateDictionary();

    /// <summary>Finds every resource whose top node has an identifier; of two with one name, the first wins.</summary>
    public Dictionary<string, SceneNode> InitTemplateDictionary()
    {
        templateDictionary = [];
        foreach (var template in Resources.LoadAll<ObjectIdentifier>(""))
        {
            if (templateDictionary.TryAdd(template.name, template.node))
                Trace(debugController.loadTemplate, $"Template: {template.name}");
            else
                Logbook.Error($"Two templates are named {template.name}.");
        }
        return templateDictionary;
    }

    protected override void OnCreated() => instance = this;

    protected override void OnStarted()
    {
        if (templateDictionary is null && !ignoreResourceLoading)
            InitTemplateDictionary();
    }

    static void Trace(bool isOn, [InterpolatedStringHandlerArgument(nameof(isOn))] TraceLine line)
    {
        if (isOn)
            Logbook.Info(line.Text!);
    }

    /// <summary>Names the members that are written of an engine component, which otherwise has none.</summary>
    public sealed record PropertySelector(string type, List<string> exceptions);

    /// <summary>Stands in for a dictionary that cannot be stored as it is: keys and values, each by position.</summary>
    public sealed class ConvertedDictionary
    {
        public Dictionary<string, object?> keys = [];
        public Dictionary<string, object?> values = [];
    }

    /// <summary>One switch for each step that can be logged.</summary>
    public sealed class DebugController
    {
        public bool gameSaved = true,
            gameLoaded = true;
        public bool loadTemplate,
            oiIsSetToDontSave,
            currentRefRec,
            isPersistent,
            destroyingObject;
        public bool packObject,
            packComponent,
            checkCompSaveMode,
            notSavingComp;
        public bool getValuesType,
            getValuesField,
            checkPropertySelector,
            fieldsLength;
        public bool writeFieldType,
            writeSurrogateFound,
            writeFieldInfo,
            addFieldToDict;
        public bool instantiate,
            unpackComponent,
            setValuesType,
            setValuesField;
        public bool readFieldInfo,
            readFieldType,
            readFromDict;
    }
}
