/*
 * Notes lifecycle callbacks as name and word in one static list, which tests compare as a single
 * string. Tests can hang actions on some callbacks to change the scene from within them. Read
 * empties the list, so a test calls it to drop earlier lines before the part it checks.
 */
namespace Tinsel.Tests;

/// <summary>Writes down every callback it gets.</summary>
public sealed class Diarist : Behaviour, IDisposable
{
    /// <summary>
    /// Shared by all instances and open to tests, which add lines of their own to see the order
    /// between them.
    /// </summary>
    public static readonly List<string> Diary = [];

    public Action<Diarist>? whenCreated;
    public Action<Diarist>? whenStarted;
    public Action<Diarist>? whenDeactivated;
    public Action<Diarist>? whenDestroyed;
    public bool notesFrames;

    /// <summary>The diary since it was last read.</summary>
    public static string Read()
    {
        var text = string.Join(' ', Diary);
        Diary.Clear();
        return text;
    }

    /// <summary>
    /// There is nothing to release; the interface lets a test hold a diarist through a type that is
    /// not a component.
    /// </summary>
    public void Dispose() { }

    protected override void OnCreated()
    {
        // Runs before the note, unlike the other actions, so whatever it sets off at once would
        // stand ahead of "created".
        whenCreated?.Invoke(this);
        Note("created");
    }

    protected override void OnActivated() => Note("on");

    protected override void OnStarted()
    {
        Note("started");
        whenStarted?.Invoke(this);
    }

    protected override void OnFrame() => Note("frame", notesFrames);

    protected override void OnLateFrame() => Note("late", notesFrames);

    protected override void OnDeactivated()
    {
        Note("off");
        whenDeactivated?.Invoke(this);
    }

    protected override void OnDestroyed()
    {
        Note("destroyed");
        whenDestroyed?.Invoke(this);
    }

    void Note(string what, bool wanted = true)
    {
        if (wanted)
            Diary.Add($"{name}.{what}");
    }
}
