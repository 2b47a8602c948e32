using System.Diagnostics;
using Tinsel.Desktop;
using Wyx;

namespace Tinsel.Workbench;

/// <summary>One stay in a scene with a clock on every frame: the curtain's fall, the load behind it, and all that follows.</summary>
sealed class Visit(GameWindow window, string scene)
{
    const int LongestShow = 180 * 60;

    /// <summary>What the last so many frames allocate is taken for the scene's habit.</summary>
    const int SettledFrames = 300;

    /// <summary>These play by themselves, and are watched until they lead on.</summary>
    static readonly Scenes[] Shows = [Scenes.FirstCutSceneV2, Scenes.LockOfWorkshop, Scenes.Final];

    readonly Action frame = () => window.Frame(Playground.FrameTime);
    readonly List<double> shown = [];
    readonly List<double> curtain = [];
    readonly List<long> allocations = [];
    double loading;
    long tilesAwaited;
    long mostAwaited;
    double processor;
    bool isHidden;

    public float Seconds => allocations.Count * Playground.FrameTime;

    public void Arrive(bool isFirst)
    {
        void Hide() => isHidden = true;
        SceneLoaderBase.OnScreenObscured += Hide;
        Action<string, Action> travel = isFirst ? Playground.Start : Playground.Switch;
        travel(scene, Approach);
        Playground.RunUntil(() => !Playground.IsCurtainDown, Approach, "The curtain stays down.");
        SceneLoaderBase.OnScreenObscured -= Hide;
    }

    /// <summary>Ends early when the scene leads on. The hand's own thinking is not timed.</summary>
    public void Stay(float seconds, IEnumerator hand)
    {
        var frames = Shows.Any(show => $"{show}" == scene) ? LongestShow : seconds / Playground.FrameTime;
        while (allocations.Count < frames && !Playground.IsCurtainDown)
        {
            hand.MoveNext();
            var (bytes, busy) = (GC.GetTotalAllocatedBytes(precise: true), Environment.CpuUsage.TotalTime);
            var awaited = window.Awaited;
            shown.Add(TimeFrame());
            (tilesAwaited, mostAwaited) = (
                tilesAwaited + window.Awaited - awaited,
                Math.Max(mostAwaited, window.Awaited - awaited)
            );
            processor += (Environment.CpuUsage.TotalTime - busy).TotalMilliseconds;
            allocations.Add(GC.GetTotalAllocatedBytes(precise: true) - bytes);
        }
        Pointer.Report(Pointer.Position, held: false);

        // Where a scene leads is no part of its visit, nor of the next.
        Playground.RunUntil(() => !Playground.IsCurtainDown, () => TimeFrame(), "The curtain stays down.");
    }

    public object Figures(int draggedFrames)
    {
        using var process = Process.GetCurrentProcess();
        return new
        {
            scene,
            load_ms = Math.Round(loading),
            frame_ms_p50 = Timing.Percentile(shown, 50),
            frame_ms_p99 = Timing.Percentile(shown, 99),
            frame_ms_max = Timing.Percentile(shown, 100),
            curtain_ms_p50 = Timing.Percentile(curtain, 50),
            tiles_awaited = tilesAwaited,
            most_awaited_in_a_frame = mostAwaited,
            cpu_ms_per_frame = Math.Round(processor / Math.Max(allocations.Count, 1), 1),
            bytes_per_frame = (long)allocations.TakeLast(SettledFrames).DefaultIfEmpty().Average(),
            peak_rss_mb = process.PeakWorkingSet64 >> 20,
            rss_mb = process.WorkingSet64 >> 20,
            heap_mb = GC.GetGCMemoryInfo().HeapSizeBytes >> 20,
            committed_mb = GC.GetGCMemoryInfo().TotalCommittedBytes >> 20,
            frames = shown.Count,
            dragged_frames = draggedFrames,
        };
    }

    /// <summary>A scene's frames begin as the curtain starts to clear, so work put off until then is counted.</summary>
    void Approach()
    {
        var time = TimeFrame();
        if (isHidden)
            loading += time;
        else if (Playground.IsCurtainDown)
            curtain.Add(time);
        if (!isHidden && loading > 0)
            shown.Add(time);
        isHidden &= SceneLoaderBase.IsLoadingLevel();
    }

    double TimeFrame() => Timing.Milliseconds(frame);
}
