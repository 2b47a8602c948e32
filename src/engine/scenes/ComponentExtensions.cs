namespace Tinsel.Engine;

/// <summary>What any component can do; kept off the base class so that its names stay free for the game.</summary>
public static class ComponentExtensions
{
    /// <summary>Removes this one component at the end of the frame, or after some seconds of game time.</summary>
    public static void DestroyComponent(this Component component, float delay = 0) => Graveyard.Add(component, delay);

    /// <summary>Copies the component's whole node and gives the copy's matching component.</summary>
    public static T CopyWithNode<T>(this T component, SceneNode? parent = null)
        where T : Component => (T)Copier.Copy(component.node, parent, component);

    /// <summary>Runs the first step now and the rest from the frame loop, while the node stays active.</summary>
    public static Routine StartRoutine(this Component host, IEnumerator steps) => Routines.Start(host, steps);

    public static void StopAllRoutines(this Component host) => Routines.StopAll(host);

    /// <summary>Stops the host's routine that was started from these very steps.</summary>
    public static void StopRoutine(this Component host, IEnumerator? steps) => Routines.Stop(host, steps);
}
