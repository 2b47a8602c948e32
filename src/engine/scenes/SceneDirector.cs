namespace Tinsel.Engine;

/// <summary>Knows every scene by name, and loads and unloads them between frames.</summary>
public static class SceneDirector
{
    static readonly Dictionary<string, Action<Stage>> builders = [];
    static readonly List<SceneOperation> operations = [];
    static readonly List<Scene> loaded = [new("")];
    static Scene? building;

    /// <summary>Previous, then new; raised once the new scene's components are created.</summary>
    public static event Action<Scene, Scene>? ActiveSceneChanged;

    /// <summary>After creation and activation, before first frames.</summary>
    public static event Action<Scene>? SceneLoaded;

    /// <summary>For letting go of what the scene used; there may be no scene to make anything in.</summary>
    internal static event Action<Scene>? SceneUnloaded;

    /// <summary>Where new top-level nodes go.</summary>
    public static Scene Active { get; private set; } = loaded[0];

    /// <summary>The home of the nodes that are kept across scenes.</summary>
    public static Scene Persistent { get; } = new("Persistent");

    public static IReadOnlyList<Scene> Loaded => loaded;

    public static IEnumerable<string> Names => builders.Keys.Order(StringComparer.Ordinal);

    /// <summary>True inside the farewell callbacks of a scene that is going away.</summary>
    public static bool IsUnloading { get; private set; }

    internal static bool IsBuilding => building is not null;

    internal static Scene Receiving => building ?? Active;

    public static void Register(string name, Action<Stage> build) => builders[name] = build;

    public static bool Knows(string name) => builders.ContainsKey(name);

    public static Scene? Find(string name) => loaded.Find(scene => scene.Name == name);

    /// <summary>Loads a scene before the next frame, in place of all others unless additive. Null for an unknown name.</summary>
    public static SceneOperation? Load(string name, bool additive = false) =>
        Knows(name) ? Queue(() => LoadNow(name, additive)) : null;

    /// <summary>Unloads a scene before the next frame. Null when it is not loaded or is the only one.</summary>
    public static SceneOperation? Unload(string name) =>
        loaded.Count > 1 && Find(name) is { } scene ? Queue(() => UnloadNow(scene)) : null;

    public static Scene CreateEmpty(string name)
    {
        loaded.Add(new(name));
        return loaded[^1];
    }

    public static void SetActive(Scene scene)
    {
        if (scene == Active || !loaded.Contains(scene))
            return;
        var previous = Active;
        Active = scene;
        AnnounceActive(previous, scene);
    }

    internal static void LoadNow(string name, bool additive = false)
    {
        var previous = Active;
        if (!additive)
            Clear([.. loaded]);
        var scene = CreateEmpty(name);
        if (!additive)
            Active = scene;

        scene.IsDormant = true;
        building = scene;
        Guard.Run(builders[name], new Stage(scene));
        building = null;
        scene.IsDormant = false;
        SceneNode.RefreshTogether([.. scene.Roots]);

        if (!additive)
            AnnounceActive(previous, scene);
        Guard.Run(SceneLoaded, scene);
    }

    /// <summary>Runs a builder with new top-level nodes going to the given scene.</summary>
    internal static T BuildIn<T>(Scene scene, Func<T> build)
    {
        var outer = building;
        building = scene;
        try
        {
            return build();
        }
        finally
        {
            building = outer;
        }
    }

    internal static void Advance()
    {
        // Operations asked for by a scene that is loading now wait for the next frame.
        for (int i = 0, count = operations.Count; i < count; i++)
            operations[i].Advance();
        operations.RemoveAll(static operation => operation.IsDone);
    }

    internal static void ClearAll()
    {
        Clear([.. loaded]);
        Clear(Persistent);
    }

    static SceneOperation Queue(Action work)
    {
        operations.Add(new(work));
        return operations[^1];
    }

    static void UnloadNow(Scene scene)
    {
        if (!scene.IsLoaded || loaded.Count == 1)
            return;
        Clear(scene);
        if (Active == scene)
            SetActive(loaded[^1]);
    }

    static void AnnounceActive(Scene previous, Scene scene)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(ActiveSceneChanged))
            Guard.Run(() => listener(previous, scene));
    }

    static void Clear(params Scene[] scenes)
    {
        IsUnloading = true;
        // Nodes made by a farewell go too. Those that they make in their turn never wake, so this comes to an end.
        while (scenes.SelectMany(scene => scene.Roots).ToArray() is { Length: > 0 } roots)
        {
            SceneNode.DestroyTogether(roots);
            Array.ForEach(scenes, scene => scene.IsDormant = true);
        }
        IsUnloading = false;

        foreach (var scene in scenes)
        {
            (scene.IsDormant, scene.IsLoaded) = (false, false);
            loaded.Remove(scene);
            Guard.Run(SceneUnloaded, scene);
        }
    }
}
