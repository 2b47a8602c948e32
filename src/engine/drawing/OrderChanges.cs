namespace Tinsel.Engine;

/// <summary>Notes which drawables have been given another order, for one who keeps orders and puts back what others change.</summary>
/// <remarks>
/// A keeper of many orders asks for the drawables changed since it last looked instead of reading every order again.
/// Past a few hundred it notes only that there were too many, and the keeper goes over all of its own.
/// </remarks>
public static class OrderChanges
{
    const int Most = 512;

    static readonly List<Drawable> changed = [];
    static bool isWatching;

    /// <summary>More drawables changed than were noted, or the watch began since the last look.</summary>
    public static bool TooMany { get; private set; } = true;

    /// <summary>The drawables given another order since the last <see cref="Forget"/>, some perhaps twice.</summary>
    public static IReadOnlyList<Drawable> Changed => changed;

    /// <summary>Begins noting; until the next <see cref="Forget"/> everything counts as changed.</summary>
    public static void Watch()
    {
        isWatching = true;
        changed.Clear();
        TooMany = true;
    }

    /// <summary>Stops noting and lets go of what was noted, which may belong to a scene that is leaving.</summary>
    public static void Stop()
    {
        isWatching = false;
        changed.Clear();
        TooMany = true;
    }

    /// <summary>Starts a new count from here.</summary>
    public static void Forget()
    {
        changed.Clear();
        TooMany = !isWatching;
    }

    internal static void Note(Drawable drawable)
    {
        if (!isWatching || TooMany)
            return;
        if (changed.Count < Most)
            changed.Add(drawable);
        else
        {
            changed.Clear();
            TooMany = true;
        }
    }
}
