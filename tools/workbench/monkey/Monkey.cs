using Korvath;
using Scripts_Halvern;

namespace Tinsel.Workbench;

/// <summary>A tireless small child. It has its own chance, so the game's does not change what it does.</summary>
sealed class Monkey(int seed)
{
    static readonly Key[] KeysWithinReach = Enum.GetValues<Key>();
    static readonly int[] StageWidths = [320, 640, 1000, 1280, 1280, 1920];
    const int HandWatchFrames = 180;

    readonly Random chance = new(seed);

    public IEnumerable Play()
    {
        while (true)
            foreach (var step in NextMove().Append(Hand.Rest(Moment())))
            foreach (var frame in step)
                yield return frame;
    }

    /// <summary>A frame's length on a busy machine: now and then the longest that the window allows.</summary>
    public float FrameTime() => chance.Next(200) == 0 ? 0.1f : Playground.FrameTime;

    // Blind pokes alone would seldom get a toy made, so some moves are what the scene hopes for.
    IEnumerable[] NextMove() =>
        chance.Next(-5, 40) switch
        {
            < -3 when Targets.Hand() is not null => [CopyTheHand()],
            < 0 when Targets.Stocked() is [_, ..] tabs => [Unpack(AnyOf(tabs))],
            < 1
                when chance.Next(Targets.Stocked() is [] ? 10 : 2) == 0
                    && Errand() is var (from, to)
                    && Targets.WaysOut() is [_, ..] doors => [Hand.Drag([from, to], 0.1f), Hand.Tap(AnyOf(doors))],
            < 10 when Errand() is var (from, to) => [Hand.Drag([from, to], Moment())],
            < 12 when Errand() is var (from, to) => [Hand.Tap(from), Hand.Rest(Moment()), Hand.Tap(to)],
            < 15 when Errand() is var (from, to) => [Interrupted(Hand.Drag([from, Somewhere(), to], 0.3f))],
            < 17 when Errand() is var (from, _) => [Hand.Drag([from, Somewhere()], Moment())],
            < 19 => [Drum()],
            < 27 => [Hand.Tap(Somewhere())],
            < 30 when Somewhere() is var place => [.. Enumerable.Repeat(Hand.Tap(place), chance.Next(2, 6))],
            < 31 => [Hand.Drag([Somewhere(), Somewhere()], 2)],
            < 33 => [Interrupted(Scribble())],
            < 39 => [Scribble()],
            _ => [Hand.Press(chance.Next(3) == 0 ? Key.Escape : AnyOf(KeysWithinReach))],
        };

    /// <summary>Opens a room's shelf and takes a few things off it.</summary>
    IEnumerable Unpack(SceneNode[] buttons)
    {
        foreach (var button in buttons.TakeWhile(button => button.IsAlive()))
        foreach (var frame in Hand.Tap(Aim.At(button)).Cast<object>().Concat(Hand.Rest(0.7f).Cast<object>()))
            yield return frame;
        for (var left = chance.Next(1, 4); left > 0 && Errand(fromShelf: true) is var (from, to); left--)
            foreach (var frame in Hand.Drag([from, from - new Vector2(Display.Width / 10, 0), to], 0.3f))
                yield return frame;
    }

    /// <summary>Watches the hint hand through a round of its gesture, and then does what it showed.</summary>
    /// <remarks>The stage crafts drag their parts by their own rules, which the errands of the drag game do not know.</remarks>
    IEnumerable CopyTheHand()
    {
        List<Vector2> seen = [];
        for (var frames = 0; frames < HandWatchFrames && Targets.Hand() is { } at; frames++)
        {
            seen.Add(at);
            yield return null;
        }
        if (seen.Count == 0)
            yield break;

        // A hand that carries something jumps back to where it took it up.
        var jump = Display.Height / 8f;
        var back = seen.Zip(seen.Skip(1)).ToList().FindIndex(step => Vector2.Distance(step.First, step.Second) > jump);
        var (from, to) = back >= 0 ? (seen[back + 1], seen[back]) : (seen[0], seen[^1]);
        var move = Vector2.Distance(from, to) < jump / 2 ? Hand.Tap(from) : Hand.Drag([from, to], 0.5f);
        foreach (var frame in move)
            yield return frame;
    }

    /// <summary>Both hands on a touch screen: presses of one frame each, all over.</summary>
    IEnumerable Drum()
    {
        for (var beats = chance.Next(2, 8); beats > 0; beats--)
        {
            var place = Somewhere();
            Pointer.Report(place, held: true);
            yield return null;
            Pointer.Report(chance.Next(3) == 0 && Errand() is var (_, zone) ? zone : place, held: false);
            yield return null;
        }
    }

    IEnumerable Scribble() =>
        Hand.Drag([.. Enumerable.Range(0, chance.Next(2, 4)).Select(_ => Somewhere())], chance.NextSingle() * 0.6f);

    /// <summary>In the middle of a move the window is resized, minimised or left, or the other hand finds Escape.</summary>
    IEnumerable Interrupted(IEnumerable move)
    {
        var (framesLeft, mishap) = (chance.Next(1, 30), chance.Next(7));
        foreach (var frame in move)
        {
            yield return frame;
            if (--framesLeft != 0)
                continue;
            switch (mishap)
            {
                case 0:
                    Keys.Report(Key.Escape, held: true);
                    Keys.Report(Key.Escape, held: false);
                    break;
                case < 3 when AnyOf(StageWidths) is var width:
                    Display.Resize(width, width * 9 / 16);
                    break;
                default:
                    LookAway(minimised: mishap < 5);
                    yield break;
            }
        }
    }

    static void LookAway(bool minimised)
    {
        Pointer.Report(Pointer.Position, held: false);
        App.SetFocused(false);
        App.SetPaused(minimised);
        App.SetPaused(false);
        App.SetFocused(true);
    }

    /// <summary>Mostly at something that answers to touch, and seldom at a way out.</summary>
    Vector2 Somewhere()
    {
        var targets = chance.Next(300) switch
        {
            0 => Targets.WaysOut(),
            < 150 => Targets.Controls(),
            _ => [.. Targets.Things(), .. Targets.Controls()],
        };
        return targets.Count > 0 && chance.Next(5) > 0
            ? AnyOf(targets) + Scatter() * Display.Height / 24
            : Display.Size * (new Vector2(0.5f) + Scatter() * 1.05f);
    }

    /// <summary>Where to find an item whose turn it is, and a point of a zone that takes it.</summary>
    (Vector2 From, Vector2 To)? Errand(bool fromShelf = false)
    {
        if (
            Targets.Items().FindAll(item => !fromShelf || item.node.Get<DragGame_Child>()!.isItemOnPanel)
            is not [_, ..] items
        )
            return null;
        var item = AnyOf(items);

        // By kind first, or six pots would be lost among three dozen scales.
        var kinds = Targets.ZonesFor(item).GroupBy(zone => zone.node.Get<DecorItem>()?.curDecType).ToList();
        if (kinds.Count == 0)
            return null;
        var area = Targets.VisiblePart(AnyOf([.. AnyOf(kinds)]));
        return (Targets.Middle(item), area.Centre + Scatter() * area.Size * 0.8f);
    }

    float Moment() => chance.NextSingle() * chance.NextSingle();

    Vector2 Scatter() => new(chance.NextSingle() - 0.5f, chance.NextSingle() - 0.5f);

    T AnyOf<T>(IReadOnlyList<T> things) => things[chance.Next(things.Count)];
}
