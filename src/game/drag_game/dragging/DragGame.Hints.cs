namespace Korvath;

// The idle timer, and the items' own hints.
public partial class DragGame
{
    /// <summary>Seconds without an accepted drop between two calls for help.</summary>
    internal byte helperDelay = 5;

    readonly List<DragGame_Child> list_ActiveChildsHelpers = [];
    Routine? ieHelper;

    public virtual void OverrideHelperDelay(byte seconds) => helperDelay = seconds;

    /// <summary>Shows the hint of every item of that name that is not in its place.</summary>
    public virtual void OverrideHelperBloomer(string name) => ShowHints(item => item.name == name);

    public virtual void OverrideHelperBloomer() => ShowHints(_ => true);

    public void StoreActiveChildHelper(DragGame_Child item)
    {
        if (!list_ActiveChildsHelpers.Contains(item))
            list_ActiveChildsHelpers.Add(item);
    }

    public void DisableActiveChildHelpers()
    {
        foreach (var item in list_ActiveChildsHelpers)
            item.StartStopIEHelper(false);
        list_ActiveChildsHelpers.Clear();
    }

    protected virtual void HelperUpdate() { }

    protected virtual void RunHelper()
    {
        ieHelper?.Stop();
        ieHelper = this.StartRoutine(Helper());
    }

    protected virtual IEnumerator Helper()
    {
        for (var first = true; game; first = !first)
        {
            yield return Waits.Seconds(helperDelay);
            if (game)
                (first ? OnHelperFirst : OnHelperSecond)?.Invoke();
        }
    }

    static void ShowHints(Func<DragGame_Child, bool> wanted)
    {
        foreach (var item in World.FindAll<DragGame_Child>().Where(wanted))
            if (item.currentState != DragGame_Child_State.dropCorrect)
                item.EnableDisableHelper(true);
    }
}
