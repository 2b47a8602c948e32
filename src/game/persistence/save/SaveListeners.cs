using System.Collections;

/// <summary>
/// The handlers of one of the save events, in the order in which they were added: called as a delegate's list would
/// call them, as it stood when the event was raised, but joined and left without copying the whole list each time.
/// </summary>
/// <remarks>
/// Every toy on a room's shelves joins these events and leaves them with its room, a thousand toys or more. A
/// delegate's list is copied whole at each join and each leave, which left tens of megabytes to the collector at every
/// change of room.
/// </remarks>
public sealed class SaveListeners : IEnumerable<Delegate>
{
    /// <summary>A list is copied only when it changes while a raise is walking it.</summary>
    sealed class Walked(List<SaveController.Save> handlers)
    {
        public readonly List<SaveController.Save> Handlers = handlers;
        public int Walkers;
    }

    Walked current = new([]);

    public void Add(SaveController.Save? handler)
    {
        if (handler is null)
            return;
        var handlers = Changing();
        foreach (var single in handler.GetInvocationList())
            handlers.Add((SaveController.Save)single);
    }

    /// <summary>Takes away the last that equals it, as removing from a delegate does; a list of several, as a run.</summary>
    public void Remove(SaveController.Save? handler)
    {
        if (handler is null)
            return;
        var run = handler.GetInvocationList();
        var handlers = current.Handlers;
        for (var start = handlers.Count - run.Length; start >= 0; start--)
        {
            if (!Matches(handlers, start, run))
                continue;
            Changing().RemoveRange(start, run.Length);
            return;
        }
    }

    /// <summary>Calls each handler in turn; one that throws stops the rest, as with a delegate.</summary>
    public void Raise(ObjectIdentifier oi)
    {
        var walked = current;
        walked.Walkers++;
        try
        {
            foreach (var handler in walked.Handlers)
                handler(oi);
        }
        finally
        {
            walked.Walkers--;
        }
    }

    public IEnumerator<Delegate> GetEnumerator() => current.Handlers.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    List<SaveController.Save> Changing()
    {
        if (current.Walkers > 0)
            current = new([.. current.Handlers]);
        return current.Handlers;
    }

    static bool Matches(List<SaveController.Save> handlers, int start, Delegate[] run)
    {
        for (var i = 0; i < run.Length; i++)
            if (!handlers[start + i].Equals(run[i]))
                return false;
        return true;
    }
}
