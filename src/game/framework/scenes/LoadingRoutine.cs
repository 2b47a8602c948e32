/*
 * Flattens a routine and the routines it yields into one enumerator, so that the caller sees only
 * plain values and learns of an exception from HasFailed.
 */
namespace Wyx;

/// <summary>Steps a loadable's routine and those nested in it, logging and dropping any that throws.</summary>
sealed class LoadingRoutine : IEnumerator
{
    readonly Stack<IEnumerator> stack = new();

    public LoadingRoutine(Func<IEnumerator?> start) =>
        Attempt(() =>
        {
            if (start() is { } routine)
                stack.Push(routine);
        });

    public bool HasFailed { get; private set; }

    public object? Current { get; private set; }

    public bool MoveNext()
    {
        while (stack.TryPeek(out var top))
        {
            // Stays false when the step throws, so a failed routine is popped like a finished one
            // and its parent resumes.
            var running = false;
            Attempt(() => running = top.MoveNext());
            if (!running)
                stack.Pop();
            else if (top.Current is IEnumerator nested)
                stack.Push(nested);
            else
            {
                Current = top.Current;
                return true;
            }
        }
        return false;
    }

    public void Reset() => throw new NotSupportedException();

    /// <summary>
    /// The |= evaluates its right side even after a failure, so later steps still run, and the flag
    /// stays set.
    /// </summary>
    void Attempt(Action step) => HasFailed |= !WyxDebug.SceneLoader.Guard("Loadable", step);
}
