namespace Tinsel.Engine;

/// <summary>Calls into the game so that an exception is logged, the other listeners still hear and the frame goes on.</summary>
static class Guard
{
    public static void Run(Action? calls)
    {
        foreach (var call in Delegate.EnumerateInvocationList(calls))
            Run(static call => call(), call);
    }

    public static void Run<T>(Action<T>? calls, T argument)
    {
        foreach (var call in Delegate.EnumerateInvocationList(calls))
        {
            try
            {
                call(argument);
            }
            catch (Exception exception)
            {
                Logbook.Exception(exception);
            }
        }
    }
}
