using System.Runtime.InteropServices;

namespace Tinsel.Engine;

/// <summary>Every live drawable: those below the items of a scroll view in a group for each item, and the rest.</summary>
static class DrawList
{
    static readonly List<Drawable> rest = [];
    static readonly List<DrawGroup> groups = [];
    static readonly List<SceneNode> moved = [];
    static readonly List<Drawable> inSight = [];
    static bool restHasGaps;
    static bool groupsHaveGaps;
    static bool anyHolder;

    public static void Add(Drawable drawable)
    {
        if (drawable.IsListed)
        {
            drawable.Group?.NoteChange();
            return;
        }
        drawable.IsListed = true;
        Enter(drawable, GroupFor(RootAbove(drawable.node)));
    }

    public static void NoteRemoval(Drawable drawable) => NoteLeaving(drawable.Group);

    /// <summary>Makes each child of the node an item whose drawables are passed over together while out of sight.</summary>
    public static void HoldItems(SceneNode node)
    {
        if (node.transform.HoldsItems)
            return;
        node.transform.HoldsItems = anyHolder = true;
        NoteMoved(node);
    }

    /// <summary>A node has a new parent, so what is below it may belong to another group.</summary>
    public static void NoteMoved(SceneNode node)
    {
        if (anyHolder)
            moved.Add(node);
    }

    /// <summary>A node has moved in its parent's space, which changes the box of the item that it lies in.</summary>
    public static void NoteShift(SceneNode node)
    {
        if (groups.Count > 0 && !IsItem(node) && node.Parent is { } parent)
            RootAbove(parent)?.transform.Group?.NoteChange();
    }

    /// <summary>Drops what has gone, all in one pass, since a scene's end takes thousands at once.</summary>
    public static void Tidy()
    {
        if (moved.Count > 0)
        {
            // Gathered up, so that a toy taken out and put back in one frame is looked at once, where it ends.
            for (var i = 0; i < moved.Count; i++)
                if (!moved[i].IsDestroyed)
                    Regroup(moved[i], RootAbove(moved[i]));
            moved.Clear();
        }
        if (restHasGaps)
            rest.RemoveAll(static drawable => !Keeps(null, drawable));
        restHasGaps = false;
        if (groupsHaveGaps)
        {
            foreach (var group in groups)
                if (group.HasGaps)
                {
                    group.Members.RemoveAll(drawable => !Keeps(group, drawable));
                    group.HasGaps = false;
                }
            groups.RemoveAll(static group => group.Members.Count == 0 && Forget(group));
        }
        groupsHaveGaps = false;
    }

    /// <summary>Back to front, without what is known to lie outside a part of the world. Valid until the next call.</summary>
    public static ReadOnlySpan<Drawable> Sorted(Rect sight)
    {
        Tidy();

        // A shelf of toys is thousands of sprites, and a toy out of sight costs one box here.
        inSight.Clear();
        Gather(rest, sight);
        foreach (var group in groups)
            if (group.MayShowIn(sight))
                Gather(group.Members, sight);
        inSight.Sort(Drawable.BackToFront);
        return CollectionsMarshal.AsSpan(inSight);
    }

    static void Gather(List<Drawable> drawables, Rect sight)
    {
        foreach (var drawable in CollectionsMarshal.AsSpan(drawables))
        {
            if (!drawable.MayShowIn(sight))
                continue;
            drawable.NoteDepth();
            inSight.Add(drawable);
        }
    }

    static bool IsItem(SceneNode node) => node.Parent is { transform.HoldsItems: true };

    /// <summary>The item that a node lies in, or the node itself is.</summary>
    static SceneNode? RootAbove(SceneNode node)
    {
        if (!anyHolder)
            return null;
        for (SceneNode? at = node; at is not null; at = at.Parent)
            if (IsItem(at))
                return at;
        return null;
    }

    static DrawGroup? GroupFor(SceneNode? root)
    {
        if (root is null)
            return null;
        if (root.transform.Group is null)
            groups.Add(root.transform.Group = new DrawGroup(root));
        return root.transform.Group;
    }

    static void Regroup(SceneNode node, SceneNode? root)
    {
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Drawable { IsListed: true } drawable && drawable.Group?.Root != root)
            {
                NoteLeaving(drawable.Group);
                Enter(drawable, GroupFor(root));
            }
        var below = node.transform.HoldsItems;
        foreach (var child in node.ChildSpan)
            Regroup(child, below ? child : root);
    }

    static void Enter(Drawable drawable, DrawGroup? group)
    {
        drawable.Group = group;
        if (group is null)
            rest.Add(drawable);
        else
        {
            group.Members.Add(drawable);
            group.NoteChange();
        }
    }

    static void NoteLeaving(DrawGroup? group)
    {
        if (group is null)
            restHasGaps = true;
        else
        {
            (group.HasGaps, groupsHaveGaps) = (true, true);
            group.NoteChange();
        }
    }

    /// <summary>A drawable that has gone elsewhere stays listed; one that is no longer live is let go.</summary>
    static bool Keeps(DrawGroup? list, Drawable drawable)
    {
        if (drawable.Group != list)
            return false;
        if (drawable.isLive)
            return true;
        (drawable.IsListed, drawable.Group) = (false, null);
        return false;
    }

    static bool Forget(DrawGroup group)
    {
        if (group.Root.transform.Group == group)
            group.Root.transform.Group = null;
        return true;
    }
}
