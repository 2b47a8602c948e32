namespace Wyx;

/// <summary>Runs actions on the frame thread in the next frame; the only way in from another thread.</summary>
public class NextFrameCall : AgentObject<NextFrameCall>
{
    const string Prefix = "NextFrameCall";

    static readonly List<Action> queue = new(8);
    static readonly List<Action> buffer = new(8);
    static volatile bool pending;

    /// <summary>May be called from any thread.</summary>
    public static void Add(Action? action)
    {
        if (action is null)
        {
            Logbook.Error($"{Prefix} Please remove call to empty Action");
            return;
        }
        lock (queue)
        {
            queue.Add(action);
            pending = true;
        }
        if (agent is null)
            CatchedException.Guard(Prefix, CreateAgent);
    }

    /// <summary>Queues an action unless an equal one is waiting already.</summary>
    public static void AddOneTimeCall(Action? action)
    {
        lock (queue)
        {
            if (action is null || !Contains(action))
                Add(action);
        }
    }

    /// <summary>However many preferences a frame writes, they are saved once.</summary>
    public static void SavePrefs() => AddOneTimeCall(Preferences.Save);

    public static bool Contains(Action action)
    {
        lock (queue)
            return queue.Contains(action);
    }

    protected override void OnFrame()
    {
        if (!pending)
            return;
        lock (queue)
        {
            buffer.AddRange(queue);
            queue.Clear();
            pending = false;
        }
        foreach (var action in buffer)
            CatchedException.Guard(Prefix, action);
        buffer.Clear();
    }

    static void CreateAgent()
    {
        if (!World.IsFrameThread)
            throw new InvalidOperationException("The service can only be created on the frame thread.");
        CheckAgent();
    }
}

/// <summary>The next-frame queue under the name that callers on other threads look for.</summary>
public abstract class MainThreadDispatcher : NextFrameCall
{
    public static void Enqueue(Action action) => Add(action);
}
