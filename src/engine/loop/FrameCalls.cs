using System.Reflection;

namespace Tinsel.Engine;

/// <summary>The calls that a component gets in its life.</summary>
[Flags]
enum Callbacks
{
    Frame = 1,
    LateFrame = 2,
    FixedStep = 4,
    Created = 8,
    Activated = 16,
    Started = 32,
    Deactivated = 64,
    Destroyed = 128,
}

/// <summary>The live components that take one of the repeating callbacks, in call order.</summary>
sealed class FrameCalls
{
    public static readonly FrameCalls Frame = new(Callbacks.Frame, "OnFrame");
    public static readonly FrameCalls LateFrame = new(Callbacks.LateFrame, "OnLateFrame");
    public static readonly FrameCalls FixedStep = new(Callbacks.FixedStep, "OnFixedStep");

    static readonly Dictionary<Type, FrameCalls[]> listsByType = [];
    static readonly Queue<Component> unstarted = [];

    readonly List<Component> members = [];
    readonly Callbacks callback;
    readonly string method;
    bool untidy;

    FrameCalls(Callbacks callback, string method) => (this.callback, this.method) = (callback, method);

    public static void Enlist(Component component, bool started)
    {
        if (!started)
            unstarted.Enqueue(component);
        var type = component.GetType();
        if (!listsByType.TryGetValue(type, out var lists))
            listsByType[type] = lists = Array.FindAll([Frame, LateFrame, FixedStep], list => list.IsOverriddenBy(type));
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
        for (int i = 0, count = members.Count; i < count; i++)
        {
            if (members[i].IsRunning)
                members[i].Call(callback);
            else
                untidy = true;
        }
        RunFirstFrames();
    }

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
            if (!member.isLive)
                member.Listed &= ~callback;
        members.RemoveAll(static member => !member.isLive);
        members.Sort(static (a, b) => (a.callOrder, a.Serial).CompareTo((b.callOrder, b.Serial)));
    }
}
