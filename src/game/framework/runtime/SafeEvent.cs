using System.Reflection;

namespace Wyx;

/// <summary>An ordered event without duplicate handlers, in which one handler's failure harms nobody else.</summary>
public sealed class SafeEvent<T>
    where T : class
{
    List<T> invocationList = [];

    public SafeEvent()
    {
        if (!typeof(Delegate).IsAssignableFrom(typeof(T)))
            throw new ArgumentException("Supported Delegate types only.");
    }

    public int Count => invocationList.Count;

    public static SafeEvent<T>? operator +(SafeEvent<T>? safeEvent, T? handler)
    {
        if (handler is null)
            return safeEvent;
        safeEvent ??= new();
        if (!safeEvent.invocationList.Contains(handler))
            safeEvent.invocationList.Add(handler);
        return safeEvent;
    }

    public static SafeEvent<T>? operator -(SafeEvent<T>? safeEvent, T? handler)
    {
        if (handler is not null)
            safeEvent?.invocationList.Remove(handler);
        return safeEvent;
    }

    public static implicit operator SafeEvent<T>(T handler) => (new SafeEvent<T>() + handler)!;

    public static implicit operator bool(SafeEvent<T>? safeEvent) => safeEvent is { Count: > 0 };

    /// <summary>Calls every handler; one that throws is logged and loses its subscription.</summary>
    public void Invoke(params object?[] args)
    {
        // Handlers come and go during the raise, so the next one is looked up afresh each time.
        var called = new HashSet<T>();
        while (invocationList.Find(called.Add) is { } handler)
        {
            var wasLast = ReferenceEquals(handler, invocationList[^1]);
            if (!TryCall(handler, args, "SafeEvent remove with"))
                invocationList.Remove(handler);
            if (wasLast)
                break;
        }
    }

    /// <summary>Calls every handler once and drops it; handlers added meanwhile wait for the next raise.</summary>
    public void InvokeAndClear(params object?[] args)
    {
        var handlers = invocationList;
        invocationList = [];
        foreach (var handler in handlers)
            TryCall(handler, args, "SafeEvent");
    }

    public void Clear() => invocationList.Clear();

    public List<T> CopyToList() => [.. invocationList];

    public T[] GetInvocationList() => [.. invocationList];

    [Obsolete("Subscribe with +=.")]
    public void Add(T handler) { }

    [Obsolete("Unsubscribe with -=.")]
    public void Remove(T handler) { }

    static bool TryCall(T handler, object?[] args, string label)
    {
        try
        {
            (handler as Delegate)!.DynamicInvoke(args);
            return true;
        }
        catch (TargetInvocationException e)
        {
            if (e.InnerException is { } failure)
                Utils.LogException(failure, "SafeEvent");
            else
                Logbook.Info($"{label} TargetInvocationException: {e.Message}");
            return false;
        }
    }
}
