namespace Tinsel.Engine;

/// <summary>The scene that a builder is filling. Nothing on it wakes until the builder returns.</summary>
[Shared]
public sealed class Stage
{
    readonly Scene scene;

    internal Stage(Scene scene) => this.scene = scene;

    /// <summary>The scene's name, for a builder that serves several.</summary>
    public string Name => scene.Name;

    /// <summary>Makes a top-level node.</summary>
    public SceneNode Node(string name, float x = 0, float y = 0) => Node(name, new Vector2(x, y));

    public SceneNode Node(string name, Vector2 at)
    {
        var node = new SceneNode(name, null, scene);
        node.transform.LocalPosition = at.WithZ(0);
        return node;
    }

    /// <summary>Builds a template that only this scene copies, and that goes with it.</summary>
    public T Template<T>(Func<T> build) => SceneDirector.BuildIn(scene.Backstage, build);

    /// <summary>The first such component put on stage so far.</summary>
    public T? Find<T>()
        where T : class =>
        scene
            .Roots.Select(root => root.GetInChildren<T>(includeInactive: true))
            .FirstOrDefault(found => found is not null);
}
