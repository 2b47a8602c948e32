/*
 * Wraps a background operation so that a transition can wait for it, and runs callbacks when it
 * completes. The wrapper is its own routine: MoveNext only polls isDone, while the engine does the
 * work. A missing operation or a disposed wrapper counts as done.
 */
namespace Wyx;

/// <summary>Lets a transition wait for one of the engine's background operations.</summary>
public sealed class LoadableAsyncOperation(SceneOperation? operation) : ILoadable, IEnumerator
{
    bool disposed = operation is null;

    public string identifier { get; } = operation?.GetHashCode().ToString() ?? "";

    public bool isDone => disposed || operation is null or { IsDone: true };

    public float progress => operation?.Progress ?? 1;

    public object? Current => null;

    public bool MoveNext() => !isDone;

    public void Reset() => disposed = false;

    public void Dispose() => disposed = true;

    public string? GetProgressBytesString() => null;

    public IEnumerator GetEnumerator() => this;

    public LoadableAsyncOperation OnComplete(Action<SceneOperation?> onComplete)
    {
        ArgumentNullException.ThrowIfNull(onComplete);
        // A wrapper that is done calls back at once, with null if it holds no operation. Since
        // isDone covers null, the other branch has an operation to subscribe to.
        if (isDone)
            onComplete(operation);
        else
            operation!.Completed += () => onComplete(operation);
        return this;
    }

    public LoadableAsyncOperation LoadForNextScene()
    {
        SceneLoaderBase.AddLoadable(this);
        return this;
    }
}

/// <summary>Turns an operation into a loadable.</summary>
public static class LoadableExtensions
{
    public static LoadableAsyncOperation OnComplete(this SceneOperation operation, Action<SceneOperation?> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (!operation.IsDone)
            return new LoadableAsyncOperation(operation).OnComplete(callback);
        callback(operation);
        // The callback has already run, so the caller gets an empty wrapper that is done from the
        // start.
        return new(null);
    }
}
