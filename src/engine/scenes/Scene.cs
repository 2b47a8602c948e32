namespace Tinsel.Engine;

/// <summary>A set of top-level nodes that are loaded and unloaded together.</summary>
[Shared]
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }

    public IReadOnlyList<SceneNode> Roots => RootList;

    public bool IsLoaded { get; internal set; } = true;

    /// <summary>The game time at which loading began.</summary>
    public float LoadedAt { get; } = Clock.Time;

    internal List<SceneNode> RootList { get; } = [];

    /// <summary>No callback runs in a dormant scene.</summary>
    internal bool IsDormant { get; set; }

    bool HoldsTemplates { get; init; }

    /// <summary>Where the templates that belong to this scene sleep.</summary>
    internal Scene Backstage => HoldsTemplates ? this : field ??= new(Name) { IsDormant = true, HoldsTemplates = true };

    public override string ToString() => Name;
}
