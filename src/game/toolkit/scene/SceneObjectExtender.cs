namespace Scripts_Halvern.Extenders;

/// <summary>Components, copies, outlines and fades of whole nodes.</summary>
public static partial class SceneObjectExtender
{
    public static T AddComponentIfNotExist<T>(this SceneNode node)
        where T : Component, new() => node.GetOrAdd<T>();

    /// <summary>The node is inactive meanwhile, so the component's callbacks see what <paramref name="init"/> set.</summary>
    public static T AddComponentWithInit<T>(this SceneNode node, Action<T>? init)
        where T : Component, new()
    {
        var wasActive = node.Active;
        node.Active = false;
        var component = node.Add(init);
        node.Active = wasActive;
        return component;
    }

    public static void DestroyIfExist<T>(this SceneNode node)
        where T : Component => node.Get<T>()?.DestroyComponent();

    /// <summary>A copy in the same place, under the same parent.</summary>
    public static SceneNode Duplicate(this SceneNode node)
    {
        var copy = node.Copy();
        copy.transform.Position = node.transform.Position;
        copy.SetParent(node.Parent);
        copy.transform.LocalScale = node.transform.LocalScale;
        copy.transform.Rotation = node.transform.Rotation;
        return copy;
    }
}
