/*
 * Turns a callback and a time into a routine on RoutineHandler, bound to the scene unless
 * undestroyable. One-shot delays too short for a routine go to NextFrameCall instead. Both paths
 * run the callback under a guard that logs its exceptions.
 */
namespace Wyx;

/// <summary>Delayed and repeating calls; unless <c>undestroyable</c>, a call dies with its scene.</summary>
public static class DelayedCallHandler
{
    /// <summary>Calls back after unscaled seconds.</summary>
    public static Routine? DelayedCall(Action callback, float t, bool undestroyable = false) =>
        Invoke(null, callback, t, realtime: true, undestroyable);

    public static Routine? DelayedCallScaled(Action callback, float t, bool undestroyable = false) =>
        Invoke(null, callback, t, realtime: false, undestroyable);

    public static void StopDelayedCall(Routine? handle) => RoutineHandler.Stop(handle);

    /// <summary>A delay shorter than a frame goes to the next-frame queue and has no handle.</summary>
    public static Routine? Invoke(
        this Behaviour? owner,
        Action callback,
        float time,
        bool realtime = false,
        bool undestroyable = false
    )
    {
        ArgumentNullException.ThrowIfNull(callback);
        // With a frame of 0.016 seconds, a delay of 0.5 gets a routine and 0.01 goes to the queue.
        // The second test keeps a zero delay in the queue even when Clock.Delta is 0.
        if (time >= Clock.Delta && time > 0)
            return RoutineHandler.Start(WaitFor(time, realtime), callback, !undestroyable);
        NextFrameCall.Add(callback);
        // Without a handle, StopDelayedCall cannot cancel this call.
        return null;
    }

    public static Routine InvokeRepeating(
        this Behaviour? owner,
        Action callback,
        float repeat_rate,
        bool realtime = false,
        bool undestroyable = false
    )
    {
        ArgumentNullException.ThrowIfNull(callback);
        // Negative rates are refused as well as zero.
        if (repeat_rate <= 0)
            throw new ArgumentException("cannot be zero", nameof(repeat_rate));
        return RoutineHandler.Start(WaitFor(repeat_rate, realtime), callback, !undestroyable, repeating: true);
    }

    /// <summary>
    /// WaitRealtime fixes its deadline when it is created, so each call needs its own; a repeating
    /// routine winds it up again through Reset.
    /// </summary>
    static object WaitFor(float seconds, bool realtime) =>
        realtime ? new RoutineHandler.WaitRealtime(seconds) : Waits.Seconds(seconds);
}
