namespace Tinsel.Engine;

/// <summary>The one pointer: the mouse with its left button, or the first finger.</summary>
public static class Pointer
{
    static readonly Queue<(Vector2 Position, bool Held)> reports = [];

    /// <summary>In <see cref="Display"/> pixels; it may lie outside the stage during a drag.</summary>
    public static Vector2 Position { get; private set; }

    /// <summary>Pixels moved since the last frame; nothing on the frame of a press.</summary>
    public static Vector2 Delta { get; private set; }

    public static bool WentDown { get; private set; }

    /// <summary>True from the frame of the press up to, but not on, the frame of the release.</summary>
    public static bool IsHeld { get; private set; }

    public static bool WentUp { get; private set; }

    /// <summary>One from the press up to and on the frame of the release, else none.</summary>
    public static int TouchCount => IsHeld || WentUp ? 1 : 0;

    /// <summary>Whether it is down, also while the press is hidden.</summary>
    internal static bool IsReportedHeld { get; private set; }

    /// <summary>Makes the rest of this frame believe that nothing is pressed.</summary>
    internal static void HidePress() => WentDown = IsHeld = WentUp = false;

    /// <summary>Whether it is further from a point than a resting hand trembles.</summary>
    internal static bool HasLeft(Vector2 point) => Vector2.Distance(Position, point) > Display.Height / 72f;

    /// <summary>Tells where the pointer is and whether it is down.</summary>
    internal static void Report(Vector2 position, bool held) => reports.Enqueue((position, held));

    // One press or release a frame, so a click shorter than a frame is still seen whole.
    internal static void Advance()
    {
        var (before, wasHeld) = (Position, IsReportedHeld);
        while (IsReportedHeld == wasHeld && reports.TryDequeue(out var report))
            (Position, IsReportedHeld) = report;
        IsHeld = IsReportedHeld;
        WentDown = IsHeld && !wasHeld;
        WentUp = wasHeld && !IsHeld;
        Delta = WentDown ? default : Position - before;
    }
}
