/*
 * Links enabled groups into a tree of their own, skipping nodes without one, and passes offsets
 * down it. UpdateLayer adds the parent's total to its own order, and Apply shifts the renderers
 * below until it meets another enabled group, which then updates itself. DefaultOrders keeps the
 * starting orders, so repeated updates do not add up.
 */
namespace Scripts_Halvern;

/// <summary>Shifts the draw order of everything below it by a fixed amount, on top of the groups that it lies in.</summary>
public class GroupSorter : Behaviour
{
    internal int _inspectorAdditionalOrder;

    readonly DefaultOrders defaults = new();

    public int CalculatedOreder { get; private set; }
    public GroupSorter? ParrentSorter { get; private set; }
    public List<GroupSorter> ChildSorters { get; } = [];

    public int AdditionalOrder
    {
        get => _inspectorAdditionalOrder;
        set
        {
            _inspectorAdditionalOrder = value;
            UpdateLayer();
        }
    }

    public void UpdateLayer()
    {
        // With 100 above and 10 here the total is 110, and a renderer that began at 3 gets 113.
        CalculatedOreder = (ParrentSorter?.CalculatedOreder ?? 0) + AdditionalOrder;
        Apply(node);
    }

    /// <summary>Links the group anew after it, or a group below it, has been moved in the tree.</summary>
    public void ReassignChilds()
    {
        // Switching off and on runs OnDeactivated and OnActivated, which undo and rebuild the
        // links.
        enabled = false;
        enabled = true;
    }

    protected override void OnActivated()
    {
        var above = node.Parent;
        while (above is not null && EnabledOn(above) is null)
            above = above.Parent;
        above?.Get<GroupSorter>()!.Adopt(this);
        // The parent may have shifted these renderers already. Without the restore, an order of 3
        // shown as 103 would be recorded here as the default.
        ParrentSorter?.defaults.RestoreAll();
        foreach (var child in GroupsBelow(node))
            Adopt(child);
        (ParrentSorter ?? this).UpdateLayer();
    }

    protected override void OnDeactivated()
    {
        // Comes before the parent's update, which may record the current orders as defaults.
        defaults.RestoreAll();
        var parent = ParrentSorter;
        parent?.ChildSorters.Remove(this);
        ParrentSorter = null;
        foreach (var child in ChildSorters.ToList())
        {
            // Without a parent, the child's total must count from zero again.
            child.ParrentSorter = null;
            if (parent is null)
                child.UpdateLayer();
            else
                parent.Adopt(child);
        }
        ChildSorters.Clear();
        parent?.UpdateLayer();
    }

    static GroupSorter? EnabledOn(SceneNode part) => part.Get<GroupSorter>() is { enabled: true } group ? group : null;

    static IEnumerable<GroupSorter> GroupsBelow(SceneNode part) =>
        part.Children.SelectMany(child => EnabledOn(child) is { } group ? [group] : GroupsBelow(child));

    void Adopt(GroupSorter child)
    {
        child.ParrentSorter?.ChildSorters.Remove(child);
        child.ParrentSorter = this;
        ChildSorters.Add(child);
    }

    void Apply(SceneNode part)
    {
        defaults.Shift(part, CalculatedOreder);
        foreach (var child in part.Children)
            if (EnabledOn(child) is { } group)
                group.UpdateLayer();
            else
                Apply(child);
    }
}
