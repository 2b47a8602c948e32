namespace Tinsel.Engine;

/// <summary>The time as the frame loop was told it; nothing here looks at a real clock.</summary>
public static class Clock
{
    public const float FixedDelta = 0.02f;

    /// <summary>Waits end this much early, so that thirty frames of a sixtieth make half a second.</summary>
    internal const double Hair = 1e-5;

    static float frameDelta;
    static double fixedTime;

    /// <summary>How fast game time runs, from the next frame on; 0 stops it.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>Game seconds since the last frame, or the fixed step inside one.</summary>
    public static float Delta => InFixedStep ? FixedDelta : frameDelta;

    public static float RealDelta { get; private set; }

    /// <summary>Game seconds since the start.</summary>
    public static float Time => (float)PreciseTime;

    public static float RealTime => (float)PreciseRealTime;

    public static long Frame { get; private set; }

    /// <summary>The local date and time; whoever runs the loop sets it, and frames carry it on.</summary>
    public static DateTime Now { get; internal set; } = new(2026, 1, 1, 12, 0, 0, DateTimeKind.Local);

    internal static double PreciseTime { get; private set; }

    internal static double PreciseRealTime { get; private set; }

    internal static bool InFixedStep { get; private set; }

    internal static void Advance(float seconds)
    {
        Frame++;
        RealDelta = seconds;
        frameDelta = seconds * Scale;
        PreciseRealTime += seconds;
        PreciseTime += frameDelta;
        Now = Now.AddSeconds(seconds);
    }

    /// <summary>True for each fixed step that game time has earned.</summary>
    internal static bool NextFixedStep()
    {
        InFixedStep = fixedTime + FixedDelta <= PreciseTime;
        if (InFixedStep)
            fixedTime += FixedDelta;
        return InFixedStep;
    }
}
