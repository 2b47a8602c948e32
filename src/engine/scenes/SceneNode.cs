using System.Runtime.InteropServices;

namespace Tinsel.Engine;

/// <summary>A named thing on stage: a place in the tree and the components that give it looks and conduct.</summary>
public sealed partial class SceneNode : IMortal
{
    readonly List<SceneNode> children = [];
    readonly List<Component> components = [];
    bool active = true;
    bool leaving;
    Scene scene;

    /// <summary>Without a parent, the node joins the scene being built, or else the active one.</summary>
    public SceneNode(string name = "Node", SceneNode? parent = null)
        : this(name, parent, SceneDirector.Receiving) { }

    internal SceneNode(string name, SceneNode? parent, Scene home, bool active = true)
    {
        Name = name;
        this.active = active;
        Parent = parent;
        scene = home;
        transform = new Transform { node = this };
        components.Add(transform);
        Siblings.Add(this);
        ActiveInTree = ShouldBeActive;
        NoteRearranged();
    }

    public string Name { get; set; }

    /// <summary>
    /// Counts every change to which nodes there are and where they hang, in what order, which of them are switched
    /// on and which components they carry; what has been worked out from the tree holds while it stays the same.
    /// </summary>
    public static int Rearrangements { get; private set; }

    /// <summary>
    /// Counts the rearrangements at or below this node, itself and its children down; what was found by walking below
    /// it holds while the count stays the same.
    /// </summary>
    public int RearrangementsBelow { get; private set; }

    public string Tag { get; set; } = "";

    /// <summary>0..31; cameras and point queries choose layers by bit mask.</summary>
    public int Layer { get; set; }

    public Transform transform { get; }

    public SceneNode? Parent { get; private set; }

    public SceneNode Root => Parent?.Root ?? this;

    public Scene Scene => Root.scene;

    public IReadOnlyList<SceneNode> Children => children;

    /// <summary>The transform, then the others as they were added.</summary>
    public IReadOnlyList<Component> Components => components;

    public bool IsDestroyed { get; private set; }

    /// <summary>The node's own switch. Callbacks run inside the assignment.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active != value)
            {
                Parent?.NoteLayoutChange();
                NoteRearranged();
            }
            active = value;
            Refresh();
        }
    }

    /// <summary>This node and all above it are active, in a scene that has begun.</summary>
    public bool ActiveInTree { get; private set; }

    public int PlaceAmongSiblings
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
                Siblings.Insert(Maths.Clamp(value, 0, Siblings.Count), this);
            Parent?.NoteLayoutChange();
            NoteRearranged(Parent);
        }
    }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>False where no UI element has ever been at or below this node, so that a canvas can pass over a toy.</summary>
    internal bool MayHoldUi { get; private set; }

    /// <summary>False where no layout has ever been at or below this node, so that arranging can pass over a shelf's items.</summary>
    internal bool MayHoldLayout { get; private set; }

    /// <summary>
    /// Counts the changes at or below this node that a layout here may have to follow; a layout that has seen the
    /// count before has nothing to do.
    /// </summary>
    internal int LayoutChanges { get; private set; }

    /// <summary>
    /// Counts the changes at or below this node that may move, resize, add or take away what a canvas draws here; a
    /// canvas that has seen the count before knows where the pictures below lie.
    /// </summary>
    internal int ShapeChanges { get; private set; }

    /// <summary>For walks that are made every frame and move no node.</summary>
    internal ReadOnlySpan<SceneNode> ChildSpan => CollectionsMarshal.AsSpan(children);

    List<SceneNode> Siblings => Parent?.children ?? scene.RootList;

    bool ShouldBeActive => active && !leaving && (Parent?.ActiveInTree ?? !scene.IsDormant);

    /// <summary>Makes a child at a local place.</summary>
    public SceneNode Child(string name, float x = 0, float y = 0) => Child(name, new Vector2(x, y));

    public SceneNode Child(string name, Vector2 at)
    {
        var child = new SceneNode(name, this) { Layer = Layer };
        child.transform.LocalPosition = at.WithZ(0);
        return child;
    }

    /// <summary>Adds a component; <paramref name="setUp"/> runs before any of its callbacks.</summary>
    public T Add<T>(Action<T>? setUp = null)
        where T : Component, new()
    {
        var component = Attach(new T());
        setUp?.Invoke(component);
        component.Sync();
        return component;
    }

    public Component Add(Type type)
    {
        var component = Attach(type);
        component.Sync();
        return component;
    }

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>Moves the node under another, or to the top of its scene, as the last child.</summary>
    public void SetParent(SceneNode? parent, bool keepWorld = true)
    {
        parent = parent.OrNull();
        if (parent == Parent || leaving)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new ArgumentException($"{Path} cannot become a child of {parent.Path}.", nameof(parent));
        var placement = transform.WorldPlacement;
        scene = Scene;
        Parent?.NoteLayoutChange();
        NoteRearranged(Parent);
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        NoteRearranged(Parent);
        if (MayHoldUi)
            NoteUi();
        if (MayHoldLayout)
            NoteLayout();
        Parent?.NoteLayoutChange();
        DrawList.NoteMoved(this);
        transform.Invalidate();
        if (keepWorld)
            transform.WorldPlacement = placement;
        Get<IFollowsParent>()?.OnParentChanged(keepWorld);
        Refresh();
    }

    /// <summary>True for the node itself and for anything below it.</summary>
    public bool IsWithin(SceneNode ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Lets this top-level node and all below it outlive scene changes.</summary>
    public void KeepAcrossScenes()
    {
        if (Parent is null)
            MoveTo(SceneDirector.Persistent);
        else
            Logbook.Warn($"Only a top-level node can be kept across scenes: {Path}");
    }

    /// <summary>Makes this a top-level node of a scene.</summary>
    public void MoveTo(Scene home)
    {
        SetParent(null);
        if (leaving || scene == home)
            return;
        Siblings.Remove(this);
        scene = home;
        Siblings.Add(this);
        Rearrangements++;
        Refresh();
    }

    /// <summary>A deep copy named + "(Clone)", with the same local placement, created inside the call.</summary>
    public SceneNode Copy(SceneNode? parent = null) => (SceneNode)Copier.Copy(this, parent, this);

    /// <summary>A copy that stands at the given world place before any of its callbacks run.</summary>
    public SceneNode Copy(Vector3 position, Quaternion rotation, SceneNode? parent = null) =>
        (SceneNode)Copier.Copy(this, parent, this, (position, rotation));

    /// <summary>Destroys the node at the end of the frame, or after some seconds of game time.</summary>
    public void Destroy(float delay = 0) => Graveyard.Add(this, delay);

    public void DestroyNow() => DestroyTogether([this]);

    public override string ToString() => Name;

    internal Component Attach(Type type) => Attach((Component)Activator.CreateInstance(type, nonPublic: true)!);

    internal void Remove(Component component)
    {
        component.Leave();
        Routines.StopAll(component);
        components.Remove(component);
        NoteRearranged();
        if (component is UiElement)
            NoteLayoutChange();
    }

    /// <summary>Wakes or stills several trees as one, so that call order holds across them.</summary>
    internal static void RefreshTogether(params ReadOnlySpan<SceneNode> roots)
    {
        List<Component> touched = [];
        foreach (var root in roots)
            root.UpdateActivity(touched);
        if (touched.Exists(component => !component.node.ActiveInTree))
            Routines.StopInactive();
        foreach (var component in touched.OrderBy(component => component.callOrder))
            component.Sync();
    }

    /// <summary>Deactivates everything first, so that no farewell meets a half-destroyed neighbour.</summary>
    internal static void DestroyTogether(SceneNode[] roots)
    {
        roots = Array.FindAll(roots, root => !root.leaving);
        if (roots.Length == 0)
            return;
        foreach (var root in roots)
            root.leaving = true;
        RefreshTogether(roots);

        // Until here a callback could still save a child by moving it out.
        var nodes = Trees(roots);
        foreach (var node in nodes)
            node.leaving = true;
        foreach (
            var component in nodes.SelectMany(node => node.components).OrderByDescending(c => c.callOrder).ToArray()
        )
            component.Leave();
        // What a farewell has hung into the trees goes with them.
        DestroyTogether(Trees(roots));

        foreach (var node in nodes)
            node.IsDestroyed = true;
        Rearrangements++;
        foreach (var root in roots)
        {
            NoteRearranged(root.Parent);
            root.Parent?.NoteLayoutChange();
            root.Siblings.Remove(root);
        }
    }

    static SceneNode[] Trees(SceneNode[] roots) => [.. roots.SelectMany(root => root.Tree(includeInactive: true))];

    T Attach<T>(T component)
        where T : Component
    {
        component.node = this;
        components.Add(component);
        NoteRearranged();
        if (component is UiElement)
        {
            NoteUi();
            NoteLayoutChange();
        }
        if (component is Layout)
            NoteLayout();
        return component;
    }

    void NoteRearranged() => NoteRearranged(this);

    /// <summary>Counts a rearrangement in the world, and at and above the node where it happened, if it is one.</summary>
    static void NoteRearranged(SceneNode? at)
    {
        Rearrangements++;
        for (; at is not null; at = at.Parent)
            at.RearrangementsBelow++;
    }

    void NoteUi()
    {
        MayHoldUi = true;
        Parent?.NoteUi();
    }

    /// <summary>Something that the layouts here and above may measure has changed.</summary>
    internal void NoteLayoutChange()
    {
        for (var at = this; at is not null; at = at.Parent)
            (at.LayoutChanges, at.ShapeChanges) = (at.LayoutChanges + 1, at.ShapeChanges + 1);
    }

    /// <summary>A node that may hold UI has moved, turned or been scaled.</summary>
    internal void NoteShapeChange()
    {
        for (var at = this; at is not null; at = at.Parent)
            at.ShapeChanges++;
    }

    /// <summary>Only this node's own layouts need to look again, as when the room it is given has changed.</summary>
    internal void NoteOwnLayoutChange() => (LayoutChanges, ShapeChanges) = (LayoutChanges + 1, ShapeChanges + 1);

    void NoteLayout()
    {
        MayHoldLayout = true;
        Parent?.NoteLayout();
    }

    void Refresh()
    {
        if (ActiveInTree != ShouldBeActive)
            RefreshTogether(this);
    }

    void UpdateActivity(List<Component> touched)
    {
        if (ActiveInTree == ShouldBeActive)
            return;
        ActiveInTree = !ActiveInTree;
        touched.AddRange(components);
        foreach (var child in children)
            child.UpdateActivity(touched);
    }
}
