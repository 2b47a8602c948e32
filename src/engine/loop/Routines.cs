namespace Tinsel.Engine;

/// <summary>The moments of a frame at which routines are resumed.</summary>
enum RoutinePass
{
    Frame,
    FixedStep,
    EndOfFrame,
}

/// <summary>All running routines, resumed in the order in which they were started.</summary>
static class Routines
{
    static readonly List<Routine> running = [];

    /// <summary>Changes when a pass begins and again when it ends.</summary>
    public static long PassNumber { get; private set; }

    public static Routine Start(Component host, IEnumerator steps)
    {
        var routine = new Routine(host, steps);
        if (!host.IsAlive() || !host.node.ActiveInTree)
        {
            routine.Stop();
            if (!SceneDirector.IsUnloading)
                Logbook.Warn($"A routine cannot start on the inactive {host}.");
            return routine;
        }
        running.Add(routine);
        routine.Resume();
        return routine;
    }

    public static void Stop(Component host, IEnumerator? steps) =>
        running.Find(routine => routine.IsRunning && routine.Host == host && routine.Steps == steps)?.Stop();

    public static void StopAll(Component host)
    {
        foreach (var routine in running)
            if (routine.Host == host)
                routine.Stop();
    }

    public static void StopInactive()
    {
        foreach (var routine in running)
            if (!routine.Host.node.ActiveInTree)
                routine.Stop();
    }

    public static void Run(RoutinePass pass)
    {
        PassNumber++;
        for (int i = 0, count = running.Count; i < count; i++)
            running[i].Poll(pass);
        running.RemoveAll(static routine => !routine.IsRunning);
        PassNumber++;
    }
}
