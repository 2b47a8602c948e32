namespace Tinsel.Workbench;

/// <summary>What a hand does, as sequences that move on once a frame. Places are stage pixels.</summary>
static class Hand
{
    public static IEnumerable Rest(float seconds) => Enumerable.Range(0, (int)(seconds / Playground.FrameTime));

    public static IEnumerable Tap(Vector2 at) => Drag([at], seconds: 0);

    /// <summary>Presses at the first place, takes so long to reach each of the others, lingers and lets go.</summary>
    public static IEnumerable Drag(Vector2[] places, float seconds)
    {
        Pointer.Report(places[0], held: true);
        yield return null;
        var frames = Math.Max(1, (int)(seconds / Playground.FrameTime));
        foreach (var (from, to) in places.Zip(places.Skip(1)))
            for (var frame = 1; frame <= frames; frame++)
            {
                Pointer.Report(Vector2.Lerp(from, to, (float)frame / frames), held: true);
                yield return null;
            }
        foreach (var frame in Rest(places.Length > 1 ? 0.1f : 0.05f))
            yield return frame;
        Pointer.Report(places[^1], held: false);
        yield return null;
    }

    public static IEnumerable Press(Key key)
    {
        Keys.Report(key, held: true);
        yield return null;
        Keys.Report(key, held: false);
        yield return null;
    }
}
