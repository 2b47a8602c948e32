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
    static int watchers;

    /// <summary>More drawables changed than were noted, or the watch began since the last look.</summary>
    public static bool TooMany { get; private set; } = true;

    /// <summary>The drawables given another order since the last <see cref="Forget"/>, some perhaps twice.</summary>
    public static IReadOnlyList<Drawable> Changed => changed;

    /// <summary>Begins noting, for one more keeper; until the next <see cref="Forget"/> everything counts as changed.</summary>
    public static void Watch()
    {
        watchers++;
        changed.Clear();
        TooMany = true;
    }

    /// <summary>One keeper fewer; the last lets go of what was noted, which may belong to a scene that is leaving.</summary>
    /// <remarks>A scene that comes may watch before the one that leaves has stopped.</remarks>
    public static void Stop()
    {
        watchers = Math.Max(watchers - 1, 0);
        changed.Clear();
        TooMany = true;
    }

    /// <summary>Starts a new count from here.</summary>
    public static void Forget()
    {
        changed.Clear();
        TooMany = watchers == 0;
    }

    internal static void Note(Drawable drawable)
    {
        if (TooMany)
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
