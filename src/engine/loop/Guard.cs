namespace Tinsel.Engine;

/// <summary>Calls into the game so that an exception is logged and the frame goes on.</summary>
static class Guard
{
    public static void Run(Action? call) => Run(static call => call?.Invoke(), call);

    public static void Run<T>(Action<T>? call, T argument)
    {
        try
        {
            call?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Logbook.Exception(exception);
        }
    }

    /// <summary>Raises an event, guarding each handler alone.</summary>
    public static void Raise<T>(T? handlers, Action<T> call)
        where T : Delegate
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            Run(call, handler);
    }
}
