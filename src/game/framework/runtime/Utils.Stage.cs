/*
 * Measures animation clips and the camera's aspect, and fades groups over time. FadeAction is a
 * routine that does nothing until it is stepped; it gets its speed once from CalcMultiplier and
 * then moves the alpha a little at each step.
 */
namespace Wyx;

public static partial class Utils
{
    public static float GetClipLength(this Animator animator, string clipName)
    {
        if (animator.Graph.Find(clipName) is { } clip)
            return clip.Length;
        Logbook.Error($"Animator [{animator.name}] have no clip with name: {clipName}");
        return 0;
    }

    /// <summary>Fades a group on unscaled time, and can switch its node on and off at the two ends.</summary>
    public static IEnumerator FadeAction(
        UiGroup group,
        float target,
        float duration,
        Action? callback,
        bool toggle_object
    )
    {
        target = Math.Clamp(target, 0, 1);
        if (toggle_object && target > 0.99f)
            group.node.Active = true;
        // Without a positive duration the alpha jumps to its target, so the loop below is skipped
        // and the routine ends without waiting a frame.
        if (duration <= 0)
            group.Alpha = target;
        // Measured once from the starting alpha: going from 1 to 0 in 0.5 seconds gives a speed of
        // 2 per second.
        var speed = CalcMultiplier(group.Alpha, target, duration);
        while (group.Alpha != target)
        {
            group.Alpha = Maths.Approach(group.Alpha, target, Clock.RealDelta * speed);
            yield return null;
        }
        if (toggle_object && target < 0.01f)
            group.node.Active = false;
        callback?.Invoke();
    }

    /// <summary>The speed at which the way takes the given time.</summary>
    public static float CalcMultiplier(float current, float target, float duration) =>
        duration == 0 ? 0 : Math.Abs(target - current) / duration;

    public static float CalcMultiplier(Vector3 current, Vector3 target, float duration) =>
        CalcMultiplier(0, Vector3.Distance(current, target), duration);

    [Obsolete("Use SmartAspectRatio.")]
    public static float GetAspectDelta(float min_aspect, float max_aspect)
    {
        var (low, high) = (Math.Min(min_aspect, max_aspect), Math.Max(min_aspect, max_aspect));
        // Bounds of 1.5 and 2 with an aspect of 1.75 give 0.5; no main camera or equal bounds give
        // 0.
        return Camera.Main is { } camera && high > low
            ? (Math.Clamp(camera.Aspect, low, high) - low) / (high - low)
            : 0;
    }
}
