/*
 * Gives behaviours helpers for routines and nodes. The starters wrap a routine in a tracker, run
 * the tracker's own routine on the behaviour and hand the tracker back; the delayed and
 * conditional ones first build a longer routine with RoutineExtender, so the tracker covers the
 * waiting too. The finders go by node name, and there the behaviour only provides the call syntax.
 */
using System.Text.RegularExpressions;

namespace Scripts_Halvern.Extenders;

/// <summary>Starts tracked routines on a behaviour, and finds or makes nodes by name.</summary>
public static class BehaviourExtender
{
    public static RoutineTracker StartRoutineTracked(this Behaviour behaviour, IEnumerator routine) =>
        Start(behaviour, routine.GetTrack());

    /// <summary>
    /// T cannot be inferred and must be named. Result is the last value yielded, or default for
    /// null; a value of another type throws InvalidCastException when the routine ends.
    /// </summary>
    public static RoutineTracker<T> StartRoutineTracked<T>(this Behaviour behaviour, IEnumerator routine) =>
        Start(behaviour, routine.GetTrack<T>());

    /// <summary>
    /// With a delay of 2 and a routine that takes 3 seconds, the tracker finishes after about 5.
    /// </summary>
    public static RoutineTracker StartWithDelay(this Behaviour behaviour, float seconds, IEnumerator routine) =>
        behaviour.StartRoutineTracked(RoutineExtender.RunWithDelay(seconds, routine));

    public static RoutineTracker StartWithDelay(this Behaviour behaviour, float seconds, Action action) =>
        behaviour.StartRoutineTracked(RoutineExtender.RunWithDelay(seconds, action));

    public static RoutineTracker StarWhenConditionBecomeTrue(
        this Behaviour behaviour,
        Action action,
        Func<bool> condition
    ) => behaviour.StartRoutineTracked(action.RunWhenConditionBecomeTrue(condition));

    public static RoutineTracker StarWhenConditionBecomeTrue(
        this Behaviour behaviour,
        IEnumerator routine,
        Func<bool> condition
    ) => behaviour.StartRoutineTracked(routine.RunWhenConditionBecomeTrue(condition));

    /// <summary>
    /// The wait lasts while the condition holds, so one that is false from the start needs no
    /// change from true.
    /// </summary>
    public static RoutineTracker StartWhenConditionBecomeFalse(
        this Behaviour behaviour,
        IEnumerator routine,
        Func<bool> condition
    ) => behaviour.StartRoutineTracked(routine.RunWhenConditionBecomeFalse(condition));

    public static RoutineTracker StartWhenConditionBecomeFalse(
        this Behaviour behaviour,
        Action action,
        Func<bool> condition
    ) => behaviour.StartRoutineTracked(action.RunWhenConditionBecomeFalse(condition));

    /// <summary>Among everything loaded: inactive nodes and templates too.</summary>
    public static SceneNode? FindExtended(string name) => Everything.FirstOrDefault(node => node.Name == name);

    public static SceneNode? FindExtended(this Behaviour _, string name) => FindExtended(name);

    public static List<SceneNode> FindAll(this Behaviour _, string name) =>
        [.. Everything.Where(node => node.Name == name)];

    /// <summary>
    /// The pattern may match anywhere in the name: Box also finds ToyBox2 unless it is anchored.
    /// </summary>
    public static SceneNode? FindFirstNameMatch(this Behaviour _, Regex pattern) =>
        Everything.FirstOrDefault(node => pattern.IsMatch(node.Name));

    public static List<SceneNode> FindAllNameMatch(this Behaviour _, Regex pattern) =>
        [.. Everything.Where(node => pattern.IsMatch(node.Name))];

    /// <summary>Among the active nodes only.</summary>
    public static SceneNode? Find(this Behaviour _, string name) => World.Find(name);

    /// <summary>
    /// A match is returned as it stands, so this may hand back an inactive node or a template.
    /// </summary>
    public static SceneNode CreateIfNotExist(string name) => FindExtended(name) ?? new(name);

    /// <summary>Unlike the other form, this one overlooks an inactive node.</summary>
    public static SceneNode CreateIfNotExist(this Behaviour _, string name) => World.Find(name) ?? new(name);

    public static SceneNode InstantiateWithInit(
        this Behaviour _,
        SceneNode template,
        Vector3 position,
        Quaternion rotation,
        Action<SceneNode>? init
    ) => Reactivate(template.Copy(position, rotation), init);

    public static SceneNode InstantiateWithInit(this Behaviour _, SceneNode template, Action<SceneNode>? init) =>
        Reactivate(template.Copy(), init);

    static IEnumerable<SceneNode> Everything => World.Nodes(Reach.Templates);

    static T Start<T>(Behaviour behaviour, T tracker)
        where T : RoutineTracker
    {
        // The tracker's wrapper must run, not the routine passed in, or State would not reach
        // Finished.
        behaviour.StartRoutine(tracker.RoutineTarget);
        return tracker;
    }

    static SceneNode Reactivate(SceneNode copy, Action<SceneNode>? init)
    {
        // Init sees the copy inactive and activation follows, so the copy ends up active whatever
        // the template was, but stays inactive if init throws.
        copy.Active = false;
        init.InvokeSafe(copy);
        copy.Active = true;
        return copy;
    }
}
