namespace Tinsel.Engine;

/// <summary>Something a routine can yield: asked at once, then once a frame, whether to go on waiting.</summary>
public interface IWait
{
    bool IsPending { get; }
}

/// <summary>What a routine yields, besides null for the next frame, another routine's steps and any <see cref="IWait"/>.</summary>
public static class Waits
{
    /// <summary>After this frame is drawn; asked for there, after the next.</summary>
    public static readonly object EndOfFrame = new();

    public static readonly object FixedStep = new();

    /// <summary>Game time. Never ends in the frame that began it, nor while time stands still.</summary>
    public static object Seconds(float seconds) => new TimeWait(seconds, IsReal: false);

    public static object RealSeconds(float seconds) => new TimeWait(seconds, IsReal: true);

    public static IWait Until(Func<bool> condition) => new ConditionWait(condition, false);

    public static IWait While(Func<bool> condition) => new ConditionWait(condition, true);

    [Shared]
    internal sealed record TimeWait(float Seconds, bool IsReal);

    sealed class ConditionWait(Func<bool> condition, bool waitOn) : IWait
    {
        public bool IsPending => condition() == waitOn;
    }
}
