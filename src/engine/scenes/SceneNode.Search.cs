using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tinsel.Engine;

// Searches go depth-first, start with the node itself whatever its state, and never find a destroyed component.
public sealed partial class SceneNode
{
    /// <summary>The first component of a class or interface.</summary>
    /// <remarks>Layouts ask thousands of times a frame; inlined, the test for a sealed class is one comparison.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public T? Get<T>()
        where T : class
    {
        foreach (var component in CollectionsMarshal.AsSpan(components))
            if (component is T match && component.IsAlive())
                return match;
        return null;
    }

    public Component? Get(Type type) =>
        components.Find(component => type.IsInstanceOfType(component) && component.IsAlive());

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Has<T>()
        where T : class => Get<T>() is not null;

    public List<T> GetAll<T>()
        where T : class
    {
        List<T> found = [];
        CollectOwn(found);
        return found;
    }

    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in children)
            if ((includeInactive || child.active) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Appends to a list of the caller's, for searches made every frame.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = false)
        where T : class
    {
        CollectOwn(found);
        foreach (var child in children)
            if (includeInactive || child.active)
                child.CollectInChildren(found, includeInactive);
    }

    /// <summary>On this node or the nearest one above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>A child, active or not, by name or by a path such as "Arm/Paw".</summary>
    public SceneNode? Find(string path)
    {
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path.AsSpan(0, slash);
        foreach (var child in children)
            if (first.SequenceEqual(child.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
                return found;
        return null;
    }

    /// <summary>The first node of that name at any depth below, active or not.</summary>
    public SceneNode? FindBelow(string name) =>
        Tree(includeInactive: true).Skip(1).FirstOrDefault(node => node.Name == name);

    /// <summary>This node and all below it, as they stand now.</summary>
    public List<SceneNode> Tree(bool includeInactive = false)
    {
        List<SceneNode> found = [];
        CollectTree(found, includeInactive);
        return found;
    }

    /// <summary>Calls every live component of this node that is a <typeparamref name="T"/>; tells whether there was one.</summary>
    public bool Send<T>(Action<T> call)
        where T : class => Send<T, Action<T>>(static (receiver, call) => call(receiver), call);

    /// <summary>The same, with an argument in place of a closure.</summary>
    public bool Send<T, TArgument>(Action<T, TArgument> call, TArgument argument)
        where T : class
    {
        var heard = false;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not ({ isLive: true } component and T receiver))
                continue;
            heard = true;
            try
            {
                call(receiver, argument);
            }
            catch (Exception exception)
            {
                Logbook.Exception(exception, component);
            }
        }
        return heard;
    }

    void CollectOwn<T>(List<T> found)
    {
        foreach (var component in components)
            if (component is T match && component.IsAlive())
                found.Add(match);
    }

    void CollectTree(List<SceneNode> found, bool includeInactive)
    {
        found.Add(this);
        foreach (var child in children)
            if (includeInactive || child.active)
                child.CollectTree(found, includeInactive);
    }
}
