namespace Wyx;

/// <summary>Runs routines for code that has no component of its own, for the whole run or for one scene.</summary>
public class RoutineHandler : AgentObject<RoutineHandler>
{
    static ForThisScene? onScene;

    public static Routine Start(IEnumerator routine, bool bindOnScene = false) =>
        bindOnScene
            ? (onScene = onScene.OrNull() ?? new SceneNode("RoutineOnScene").Add<ForThisScene>()).StartRoutine(routine)
            : CheckAgent().StartRoutine(routine);

    /// <summary>Calls back when the instruction has been waited for, once or over and over.</summary>
    public static Routine Start(
        object? instruction,
        Action? callback,
        bool bindOnScene = false,
        bool repeating = false
    ) => Start(new Wait(instruction, callback, repeating), bindOnScene);

    public static Routine StartOnScene(IEnumerator routine) => Start(routine, true);

    public static void Stop(Routine? handle)
    {
        if (handle is not null && (handle.Host == agent || handle.Host == onScene))
            handle.Stop();
    }

    public static void Stop(IEnumerator? routine)
    {
        if (routine is null)
            return;
        agent?.StopRoutine(routine);
        onScene?.StopRoutine(routine);
    }

    public static void StopAllOnScene() => onScene?.StopAllRoutines();

    [Obsolete("Use Start with an instruction and a callback.")]
    public static IEnumerator InstructionCallback(object? instruction, Action? callback, bool repeating = false) =>
        new Wait(instruction, callback, repeating);

    /// <summary>The runner whose routines end with the scene.</summary>
    public sealed class ForThisScene : Behaviour
    {
        protected override void OnDestroyed()
        {
            if (onScene == this)
                onScene = null;
        }
    }

    /// <summary>Waits for an instruction and then calls back.</summary>
    public sealed class Wait(object? instruction, Action? callback, bool repeating) : IEnumerator
    {
        bool callAction;

        public object? Current => instruction;

        public bool MoveNext()
        {
            if (!callAction)
                return callAction = true;
            CatchedException.Guard("RoutineHandler", callback);
            if (repeating)
                ResetInstruction();
            return repeating;
        }

        public void Reset()
        {
            ResetInstruction();
            callAction = false;
        }

        void ResetInstruction()
        {
            try
            {
                (instruction as IEnumerator)?.Reset();
            }
            catch (Exception)
            {
                // An iterator method cannot be rewound; it is simply waited for again.
            }
        }
    }

    /// <summary>A wait on unscaled time that can be wound up again.</summary>
    public sealed class WaitRealtime(float delay) : IEnumerator
    {
        float waitTime = Clock.RealTime + delay;

        public object? Current => null;

        public bool MoveNext() => Clock.RealTime < waitTime;

        public void Reset() => waitTime = Clock.RealTime + delay;
    }
}

/// <summary>Conveniences on the handle of a routine.</summary>
public static class RoutineExtensions
{
    public static void Kill(this Routine? handle) => RoutineHandler.Stop(handle);

    public static Routine OnComplete(this Routine? handle, Action complete, bool bindOnScene = false) =>
        RoutineHandler.Start(handle, complete, bindOnScene);
}
