namespace Korvath;

/// <summary>Searches by name through everything loaded, inactive nodes and templates included.</summary>
public static class Helpers
{
    /// <summary>The first node of that name, or the first component of the type on such a node.</summary>
    public static object? Find(string name, Type type) =>
        type == typeof(SceneNode)
            ? Find(name)
            : World
                .Nodes(Reach.Templates)
                .Where(node => node.Name == name)
                .SelectMany(node => node.Components)
                .FirstOrDefault(type.IsInstanceOfType);

    public static SceneNode? Find(string name) =>
        World.Nodes(Reach.Templates).FirstOrDefault(node => node.Name == name);

    /// <summary>Every node whose name contains the text.</summary>
    public static List<SceneNode> FindAll(string name) =>
        [.. World.Nodes(Reach.Templates).Where(node => node.Name.Contains(name))];
}
