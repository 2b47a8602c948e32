using System.Diagnostics.CodeAnalysis;

namespace Scripts_Halvern.Extenders;

/// <summary>Raises and clears events that may have no handlers. A handler's exception reaches the raiser.</summary>
public static class ActionFunkExtender
{
    public static bool HasSubscriptions([NotNullWhen(true)] this Delegate? handlers) => handlers is not null;

    public static void InvokeSafe(this Action? handlers) => handlers?.Invoke();

    public static void InvokeSafe<T>(this Action<T>? handlers, T value) => handlers?.Invoke(value);

    public static void InvokeSafe<T1, T2>(this Action<T1, T2>? handlers, T1 first, T2 second) =>
        handlers?.Invoke(first, second);

    public static TResult? InvokeSafe<TResult>(this Func<TResult>? handlers) => handlers is null ? default : handlers();

    public static TResult? InvokeSafe<T, TResult>(this Func<T, TResult>? handlers, T value) =>
        handlers is null ? default : handlers(value);

    public static TResult? InvokeSafe<T1, T2, TResult>(this Func<T1, T2, TResult>? handlers, T1 first, T2 second) =>
        handlers is null ? default : handlers(first, second);

    /// <summary>Removes every occurrence of the handler, where <c>-=</c> removes only the last.</summary>
    public static void UnsubscribeSafe<T>(ref T? handlers, T? handler)
        where T : Delegate => handlers = (T?)Delegate.RemoveAll(handlers, handler);

    /// <summary>Calls only the handlers that belong to behaviours, enabled or not.</summary>
    public static void InvokeOnlyActiveBehaviours(this Action? handlers)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            if (handler.Target is Behaviour)
                handler();
    }

    public static void InvokeOnlyActiveBehaviours<T>(this Action<T>? handlers, T value)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            if (handler.Target is Behaviour)
                handler(value);
    }
}
