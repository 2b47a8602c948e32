using System.CommandLine;
using System.Diagnostics;
using Tinsel.Desktop;

namespace Tinsel.Workbench;

/// <summary>`bench`: the cost of loading and playing scenes in the real window, unpaced.</summary>
static class BenchVerb
{
    const int SettlingFrames = 120;
    const int MeasuredFrames = 600;

    public static Command Command()
    {
        var scene = new Argument<string?>("SCENE")
        {
            Description = "Without one, a tour of all.",
            Arity = ArgumentArity.ZeroOrOne,
        };
        var drag = new Option<bool>("--drag") { Description = "Keep dragging things about while measuring." };
        var tours = new Option<int>("--tours")
        {
            Description = "How many times to go round.",
            DefaultValueFactory = _ => 1,
        };
        return new Command("bench", "Time scenes in the window; one JSON object a line.") { scene, drag, tours }.Doing(
            given =>
            {
                string[] scenes = given.GetValue(scene) is { } only ? [only] : [.. Session.Playable];
                Array.ForEach(scenes, Session.Check);
                var window = GameWindow.Open(waitsForMonitor: false);
                if (window == null)
                    return 1;

                void Frame() => window.Frame(Session.FrameTime);
                var route = Enumerable.Repeat(scenes, given.GetValue(tours)).SelectMany(tour => tour);
                foreach (var (stop, name) in route.Index())
                    Measure(name, Load(name, Frame, isFirst: stop == 0), Frame, given.GetValue(drag));
                return 0;
            }
        );
    }

    static void Measure(string scene, double loading, Action frame, bool drags)
    {
        for (var i = 0; i < SettlingFrames; i++)
            frame();

        var hand = drags ? new Monkey(seed: 1).KeepDragging().GetEnumerator() : null;
        var timing = Timing.Of(
            () =>
            {
                hand?.MoveNext();
                frame();
            },
            MeasuredFrames
        );
        Pointer.Report(Pointer.Position, held: false);
        using var process = Process.GetCurrentProcess();
        Timing.Report(
            new
            {
                scene,
                load_ms = Math.Round(loading),
                frame_ms_p50 = timing.MedianMs,
                frame_ms_p99 = timing.P99Ms,
                bytes_per_frame = timing.Bytes,
                peak_rss_mb = process.PeakWorkingSet64 >> 20,
            }
        );
    }

    /// <summary>The milliseconds of the frame that builds, wakes and first draws the scene, and of the next.</summary>
    static double Load(string scene, Action frame, bool isFirst)
    {
        var latest = 0.0;
        Action<string, Action> travel = isFirst ? Session.Start : Session.Switch;
        travel(scene, () => latest = Timing.Milliseconds(frame));
        return latest + Timing.Milliseconds(frame);
    }
}
