/*
 * Keeps a list of components for each repeating callback and calls them in order. Enlist puts a
 * component on the lists whose method its type overrides; Run gives waiting components their first
 * frame, tidies its list and makes a pass over it. Members that die or rest are skipped at first
 * and dropped by the next Tidy. A bit in Component.Listed tells whether a component is in a list,
 * so the two must change together.
 */
using System.Reflection;

namespace Tinsel.Engine;

/// <summary>The calls that a component gets in its life.</summary>
[Flags]
enum Callbacks
{
    /// <summary>
    /// Each value is a bit of its own, so Component.Listed can hold several: 1 | 4 = 5 means the
    /// Frame and FixedStep lists.
    /// </summary>
    Frame = 1,
    LateFrame = 2,
    FixedStep = 4,
    Created = 8,
    Activated = 16,
    Started = 32,
    Deactivated = 64,
    Destroyed = 128,
    Gui = 256,
}

/// <summary>The live components that take one of the repeating callbacks, in call order.</summary>
sealed class FrameCalls
{
    public static readonly FrameCalls Frame = new(Callbacks.Frame, "OnFrame");
    public static readonly FrameCalls LateFrame = new(Callbacks.LateFrame, "OnLateFrame");
    public static readonly FrameCalls FixedStep = new(Callbacks.FixedStep, "OnFixedStep");
    public static readonly FrameCalls Gui = new(Callbacks.Gui, "OnGui");

    static readonly Dictionary<Type, FrameCalls[]> listsByType = [];
    static readonly Queue<Component> unstarted = [];

    readonly List<Component> members = [];
    readonly Callbacks callback;
    readonly string method;
    bool untidy;

    // While a pass runs: the member being called, and the end of those that it will call.
    int cursor = -1;
    int end;

    public bool IsEmpty => members.Count == 0;

    FrameCalls(Callbacks callback, string method) => (this.callback, this.method) = (callback, method);

    public static void Enlist(Component component, bool started)
    {
        if (!started)
            unstarted.Enqueue(component);
        var type = component.GetType();
        // Reflection is needed only for the first component of a type.
        if (!listsByType.TryGetValue(type, out var lists))
            listsByType[type] = lists = Array.FindAll(
                [Frame, LateFrame, FixedStep, Gui],
                list => list.IsOverriddenBy(type)
            );
        foreach (var list in lists)
            list.Add(component);
    }

    /// <summary>Gives every waiting component its first frame, including those that appear meanwhile.</summary>
    public static void RunFirstFrames()
    {
        while (unstarted.TryDequeue(out var component))
            component.CallFirstFrame();
    }

    public void Run()
    {
        RunFirstFrames();
        if (untidy)
            Tidy();
        // The end is set beforehand, so components that Enlist appends during the pass wait for
        // the next one.
        for (cursor = 0, end = members.Count; cursor < end; cursor++)
        {
            var member = members[cursor];
            if (member.IsRunning && !IsRestingIn(member))
                member.Call(callback);
            else
                untidy = true;
        }
        cursor = -1;
        RunFirstFrames();
    }

    /// <summary>Takes back a component that has rested, in its place, so that a pass under way still reaches it.</summary>
    public void Rejoin(Component component)
    {
        if ((component.Listed & callback) != 0 || !component.isLive || !IsTakenBy(component))
            return;
        component.Listed |= callback;
        if (cursor < 0)
        {
            members.Add(component);
            untidy = true;
            return;
        }
        // An absent component makes the search return the complement of its place. The range up to
        // end is sorted, since Tidy ran before the pass and newcomers are appended beyond it.
        var at = ~members.BinarySearch(0, end, component, Order);
        members.Insert(at, component);
        end++;
        // With the cursor at 2, an insertion at 1 moves the member being called to 3; the cursor
        // follows, or that member would be called twice. An insertion at 3 is still reached in
        // this pass.
        if (at <= cursor)
            cursor++;
    }

    /// <summary>The resting member leaves at the next tidying.</summary>
    public void NoteRest() => untidy = true;

    bool IsOverriddenBy(Type type) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType
        != typeof(Component);

    void Add(Component component)
    {
        if ((component.Listed & callback) != 0)
            return;
        component.Listed |= callback;
        members.Add(component);
        untidy = true;
    }

    void Tidy()
    {
        untidy = false;
        foreach (var member in members)
            if (!member.isLive || IsRestingIn(member))
                member.Listed &= ~callback;
        members.RemoveAll(member => (member.Listed & callback) == 0);
        members.Sort(InOrder);
    }

    bool IsTakenBy(Component component) =>
        listsByType.TryGetValue(component.GetType(), out var lists) && Array.IndexOf(lists, this) >= 0;

    /// <summary>
    /// Rest keeps a component out of the Frame list alone; its other callbacks go on.
    /// </summary>
    bool IsRestingIn(Component member) => callback == Callbacks.Frame && member.IsResting;

    static readonly Comparer<Component> Order = Comparer<Component>.Create(InOrder);

    /// <summary>
    /// Lower callOrder comes first; Serial settles ties, whose order List.Sort does not keep.
    /// </summary>
    static int InOrder(Component a, Component b) => (a.callOrder, a.Serial).CompareTo((b.callOrder, b.Serial));
}
