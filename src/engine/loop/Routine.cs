/*
 * Drives an IEnumerator, and those it yields, from one wait to the next. Resume runs steps at once
 * until they yield something to wait for, which Suspend records; Routines.Run then calls Poll in
 * its passes, and Poll resumes the routine when the matching pass comes and the wait is over. A
 * routine that ends within Resume wakes its followers directly, while after a Stop from outside
 * they find out at a later frame poll.
 */
namespace Tinsel.Engine;

/// <summary>A running frame routine; another routine can yield it to wait until it ends or is stopped.</summary>
[NotCopied]
public sealed class Routine : IWait
{
    readonly Stack<IEnumerator> stack = new(2);
    List<Routine>? followers;
    object? wait;
    double due;
    /// <summary>
    /// Holds a frame number for frame waits but a pass number for the other two, so it means
    /// something only together with PassOf(wait).
    /// </summary>
    long yieldedIn;
    bool stepping;

    internal Routine(Component host, IEnumerator steps)
    {
        Host = host;
        Steps = steps;
        stack.Push(steps);
    }

    public bool IsRunning { get; private set; } = true;

    bool IWait.IsPending => IsRunning;

    /// <summary>The component that the routine runs on.</summary>
    public Component Host { get; }

    internal IEnumerator Steps { get; }

    /// <summary>Ends the routine and those nested in it where they stand; harmless when repeated.</summary>
    public void Stop() => IsRunning = false;

    /// <summary>Resumes the routine if its wait is served by this pass and is over.</summary>
    internal void Poll(RoutinePass pass)
    {
        if (!IsRunning || pass != PassOf(wait))
            return;
        // A follower woken early in a pass can yield again and then be polled at its own place in
        // the list; this keeps it from moving twice in that pass.
        if (pass == RoutinePass.Frame ? yieldedIn == Clock.Frame : yieldedIn == Routines.PassNumber)
            return;
        if (
            wait is Waits.TimeWait time
            && (time.IsReal ? Clock.PreciseRealTime < due : Clock.PreciseTime < due || Clock.Delta == 0)
        )
            return;
        Resume();
    }

    internal void Resume()
    {
        if (stepping || !IsRunning)
            return;
        stepping = true;
        try
        {
            RunToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            Logbook.Exception(exception, Host);
        }
        stepping = false;
        if (!IsRunning)
            followers?.ForEach(static follower => follower.Resume());
    }

    static RoutinePass PassOf(object? wait) =>
        wait == Waits.EndOfFrame ? RoutinePass.EndOfFrame
        : wait == Waits.FixedStep ? RoutinePass.FixedStep
        : RoutinePass.Frame;

    void RunToNextWait()
    {
        if (wait is IWait { IsPending: true })
            return;
        while (IsRunning)
        {
            // A finished nested enumerator is popped and its parent goes on in the same call,
            // without losing a frame; the routine ends once the stack is empty.
            if (!stack.TryPeek(out var steps))
                Stop();
            else if (!steps.MoveNext())
                stack.Pop();
            else if (steps.Current is IEnumerator nested and not IWait)
                stack.Push(nested);
            else if (steps.Current is not IWait { IsPending: false })
            {
                Suspend(steps.Current);
                return;
            }
        }
    }

    void Suspend(object? on)
    {
        wait = on;
        yieldedIn = PassOf(on) == RoutinePass.Frame ? Clock.Frame : Routines.PassNumber;
        if (on is Waits.TimeWait time)
            due = (time.IsReal ? Clock.PreciseRealTime : Clock.PreciseTime) + time.Seconds - Clock.Hair;
        else if (on is Routine other)
            (other.followers ??= []).Add(this);
    }
}
