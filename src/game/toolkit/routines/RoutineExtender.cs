namespace Scripts_Halvern.Extenders;

/// <summary>Builds routines out of routines, actions, delays and conditions. Nothing runs until the result is started.</summary>
public static class RoutineExtender
{
    /// <summary>Lets one frame pass.</summary>
    public static IEnumerator GetEmpty()
    {
        yield return null;
    }

    public static IEnumerator Append(this IEnumerator? routine, Action action)
    {
        yield return routine;
        action();
    }

    public static IEnumerator Append<T>(this IEnumerator? routine, T value, Action<T> action) =>
        routine.Append(() => action(value));

    public static IEnumerator Append(this IEnumerator? routine, params IEnumerator?[] next)
    {
        yield return routine;
        foreach (var each in next)
            yield return each;
    }

    public static IEnumerator Append(this IEnumerator? routine, IWait wait)
    {
        yield return routine;
        yield return wait;
    }

    /// <summary>Steps the routines in turn. Their waits are served one after another, so they do not save time.</summary>
    public static IEnumerator AppendParallel(this IEnumerator routine, params IEnumerator[] others)
    {
        List<IEnumerator> unfinished = [routine, .. others];
        while (unfinished.Count > 0)
        {
            foreach (var each in unfinished.ToArray())
            {
                if (each.MoveNext())
                    yield return each.Current;
                else
                    unfinished.Remove(each);
            }
        }
    }

    public static IEnumerator AppendDelay(this IEnumerator? routine, float seconds)
    {
        yield return routine;
        yield return Waits.Seconds(seconds);
    }

    public static IEnumerator AppendWaitWhile(this IEnumerator? routine, Func<bool> condition) =>
        routine.Append(Waits.While(condition));

    public static IEnumerator AppendWaitUntil(this IEnumerator? routine, Func<bool> condition) =>
        routine.Append(Waits.Until(condition));

    public static IEnumerator RunWithDelay(float seconds, IEnumerator? routine) =>
        After(Waits.Seconds(seconds), routine);

    public static IEnumerator RunWithDelay(float seconds, Action action) => After(Waits.Seconds(seconds), action);

    public static IEnumerator RunWhenConditionBecomeTrue(this IEnumerator? routine, Func<bool> condition) =>
        After(Waits.Until(condition), routine);

    public static IEnumerator RunWhenConditionBecomeTrue(this Action action, Func<bool> condition) =>
        After(Waits.Until(condition), action);

    public static IEnumerator RunWhenConditionBecomeFalse(this IEnumerator? routine, Func<bool> condition) =>
        After(Waits.While(condition), routine);

    public static IEnumerator RunWhenConditionBecomeFalse(this Action action, Func<bool> condition) =>
        After(Waits.While(condition), action);

    public static RoutineTracker GetTrack(this IEnumerator routine, bool checkForExeption = false) =>
        new(routine, checkForExeption);

    public static RoutineTracker<T> GetTrack<T>(this IEnumerator routine, bool checkForExeption = false) =>
        new(routine, checkForExeption);

    /// <summary>Names the routine that this one is waiting on, as Class:&lt;Method&gt;.</summary>
    public static string ToStringFriendly(this IEnumerator routine) =>
        $"{routine.Current}"
            .SubstringFromSequenceToEnd(".", includeSequence: false)
            .TrimEndWithSequence(">", includeSequence: false)
            .Replace('+', ':');

    /// <summary>
    /// The skeleton of the toolkit's timed changes: writes the share of the game time gone, from 0, after every
    /// <paramref name="wait"/>, and then 1 unless told to stop short.
    /// </summary>
    internal static IEnumerator OverSeconds(float seconds, object? wait, Action<float> write, bool finish = true)
    {
        for (var elapsed = 0f; elapsed < seconds; )
        {
            write(elapsed / seconds);
            elapsed += Clock.Delta;
            yield return wait;
        }
        if (finish)
            write(1);
    }

    /// <summary>Brings a number from where it is at the first step to a value.</summary>
    internal static IEnumerator ValueOverSeconds(Func<float> read, Action<float> write, float value, float seconds)
    {
        var start = read();
        yield return OverSeconds(seconds, Waits.EndOfFrame, share => write(Maths.Lerp(start, value, share)));
    }

    static IEnumerator After(object wait, IEnumerator? routine)
    {
        yield return wait;
        yield return routine;
    }

    static IEnumerator After(object wait, Action action)
    {
        yield return wait;
        action();
    }
}
