namespace Tinsel.Engine;

/// <summary>A clip being played, and how far it has come.</summary>
public sealed class Playhead(Clip clip, bool loops)
{
    // Beyond this a walk is a blur, and a little sliding looks better.
    const float FastestPace = 2.6f;

    bool hasMoved;

    public Clip Clip { get; } = clip;
    public bool Loops { get; } = loops;

    /// <summary>Seconds since the clip's start; it runs on past the end.</summary>
    public float Time { get; set; }

    /// <summary>The time in passes of the clip. A clip without length counts as one second long.</summary>
    public float Progress => Time / Span;

    /// <summary>Whether the last step crossed the end of a pass.</summary>
    internal bool EndedPass { get; private set; }

    internal bool IsOver => EndedPass || (!Loops && Time >= Clip.Length);
    internal float Span => Clip.Length > 0 ? Clip.Length : 1;

    /// <summary>Steps on, and adds the names of the events that it passes to <paramref name="reached"/>.</summary>
    internal void Advance(float seconds, float ground, List<string> reached, float end = float.MaxValue)
    {
        if (Clip.StrideLength > 0 && ground > 0)
            seconds = MathF.Min(ground / Clip.StrideLength * Clip.Length, seconds * FastestPace);

        var before = Time;
        Time += seconds;
        // The first step includes its own start, so that events at time 0 and clips without length are not lost.
        var first = !hasMoved;
        hasMoved = true;

        var firstPass = Loops ? (int)(before / Span) : 0;
        var lastPass = Loops ? (int)(Time / Span) : 0;
        EndedPass = Loops ? lastPass > firstPass : Time >= Clip.Length && (first || before < Clip.Length);

        for (var pass = firstPass; pass <= lastPass; pass++)
            foreach (var (time, name) in Clip.Events)
            {
                var due = pass * Span + time;
                if (due <= Time && (time > 0 || pass == 0 || due < end) && (due > before || (first && due == before)))
                    reached.Add(name);
            }
    }
}
