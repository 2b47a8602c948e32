namespace Tinsel.Engine;

/// <summary>
/// An event that a scene can wire. Listeners added while a scene or template is being built are part of it and
/// come along with a copy; those added in play do not. A listener that throws is logged and the others still hear.
/// </summary>
public abstract class SignalBase
{
    // Replaced on change, so listeners may come and go while it is raised.
    private protected (Delegate Call, bool Wired)[] listeners = [];

    /// <summary>Removes the listeners added in play and leaves the scene's wiring.</summary>
    public void Clear() => listeners = Array.FindAll(listeners, listener => listener.Wired);

    internal SignalBase CopyWired()
    {
        var copy = (SignalBase)MemberwiseClone();
        copy.Clear();
        return copy;
    }

    internal void Rebind(Copier copier) =>
        listeners = Array.ConvertAll(
            listeners,
            listener => listener with { Call = (Delegate)copier.Twin(listener.Call)! }
        );

    private protected void AddCall(Delegate call) => listeners = [.. listeners, (call, SceneDirector.IsBuilding)];

    private protected void RemoveCall(Delegate call) =>
        listeners = Array.FindAll(listeners, listener => !listener.Call.Equals(call));
}

/// <inheritdoc/>
public sealed class Signal : SignalBase
{
    public void Add(Action listener) => AddCall(listener);

    public void Remove(Action listener) => RemoveCall(listener);

    public void Raise()
    {
        foreach (var (call, _) in listeners)
            Guard.Run((Action)call);
    }
}

/// <inheritdoc/>
public sealed class Signal<T> : SignalBase
{
    public void Add(Action<T> listener) => AddCall(listener);

    public void Remove(Action<T> listener) => RemoveCall(listener);

    public void Raise(T value)
    {
        foreach (var (call, _) in listeners)
            Guard.Run((Action<T>)call, value);
    }
}
