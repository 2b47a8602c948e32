/*
 * Times scenes one after another in a single window and prints one report per stop. The command's
 * action settles the tour, opens the window and then, for each stop, chains the requested moves
 * into one sequence, which the visit is given to play while it stays in the scene. The figures
 * come last, as they need the dragger's frame count from that stay.
 */
using System.CommandLine;
using Tinsel.Desktop;

namespace Tinsel.Workbench;

/// <summary>`bench`: the cost of loading and playing scenes in the real window, unpaced.</summary>
static class BenchVerb
{
    public static Command Command()
    {
        var scenes = new Argument<string[]>("SCENE") { Description = "Without any, a tour of all." };
        var drag = new Option<bool>("--drag") { Description = "Keep dragging things about while measuring." };
        var shelves = new Option<bool>("--shelves") { Description = "In a room, open every shelf in turn." };
        var script = new Option<string[]>("--do") { Description = Script.Help, AllowMultipleArgumentsPerToken = true };
        var seconds = new Option<float>("--seconds")
        {
            CustomParser = given => Playground.Seconds(given) is [var only] ? only : 0,
            Description = "How long to stay in a scene. One that plays by itself is watched to its end.",
            DefaultValueFactory = _ => 10,
        };
        var tours = new Option<int>("--tours")
        {
            Description = "How many times to go round.",
            DefaultValueFactory = _ => 1,
        };
        return new Command("bench", "Time scenes in the window; one JSON object a line.")
        {
            scenes,
            drag,
            shelves,
            script,
            seconds,
            tours,
        }.Doing(given =>
        {
            // A missing or empty list of names falls through to the playable scenes.
            var tour = given.GetValue(scenes) is [_, ..] named ? named : [.. Playground.Playable];
            Array.ForEach(tour, Playground.Check);
            var window = GameWindow.Open(waitsForMonitor: false);
            if (window == null)
                return 1;

            // Two scenes with two tours give stops 0 to 3, as A, B, A, B. The index runs on across
            // tours, so only the very first stop arrives as the first.
            foreach (var (stop, name) in Enumerable.Repeat(tour, given.GetValue(tours)).SelectMany(all => all).Index())
            {
                var (visit, dragger) = (new Visit(window, name), new Dragger());
                // Concat keeps the order: the script runs out before the shelves are opened, and
                // dragging starts only after both.
                var moves = Script.Play(given.GetValue(script) ?? [], () => visit.Seconds).Cast<object>();
                if (given.GetValue(shelves))
                    moves = moves.Concat(ShelfOpener.Play().Cast<object>());
                if (given.GetValue(drag))
                    moves = moves.Concat(dragger.Play().Cast<object>());
                visit.Arrive(isFirst: stop == 0);
                visit.Stay(given.GetValue(seconds), moves.GetEnumerator());
                Timing.Report(visit.Figures(dragger.DraggedFrames));
            }
            return 0;
        });
    }
}
