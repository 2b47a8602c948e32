namespace Tinsel.Engine;

/// <summary>How far a search of the world reaches.</summary>
public enum Reach
{
    Active,
    Inactive,

    /// <summary>Inactive nodes too, and after them the templates built so far.</summary>
    Templates,
}

// Searches go depth-first through the loaded scenes in order, then through the persistent nodes.
public static partial class World
{
    /// <summary>The first node of that name, or at the end of a path such as "Shelf/Slot".</summary>
    public static SceneNode? Find(string path, Reach reach = Reach.Active)
    {
        if (path.Split('/', 2) is not [var first, var rest])
            return Nodes(reach).FirstOrDefault(node => node.Name == path);
        return Nodes(reach)
            .Where(node => node.Name == first)
            .Select(node => node.Find(rest))
            .FirstOrDefault(found => found is not null && (reach != Reach.Active || found.ActiveInTree));
    }

    public static T? Find<T>(Reach reach = Reach.Active)
        where T : class =>
        Roots(reach)
            .Select(root => root.GetInChildren<T>(reach != Reach.Active))
            .FirstOrDefault(found => found is not null);

    public static List<T> FindAll<T>(Reach reach = Reach.Active)
        where T : class
    {
        List<T> found = [];
        foreach (var root in Roots(reach))
            root.CollectInChildren(found, reach != Reach.Active);
        return found;
    }

    public static IEnumerable<SceneNode> Nodes(Reach reach = Reach.Active) =>
        Roots(reach).SelectMany(root => root.Tree(reach != Reach.Active));

    static List<SceneNode> Roots(Reach reach)
    {
        var scenes = SceneDirector.Loaded.Append(SceneDirector.Persistent);
        if (reach == Reach.Templates)
            scenes = scenes.Concat(scenes.Select(scene => scene.Backstage));
        return [.. scenes.SelectMany(scene => scene.Roots).Where(root => reach != Reach.Active || root.ActiveInTree)];
    }
}
