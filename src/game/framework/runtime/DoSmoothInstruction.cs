/*
 * Each MoveNext moves the current value one step towards the target, reports it and, on arrival,
 * either completes or prepares the next pass. The speed is worked out once in the constructor from
 * distance and duration. The setters return the same object, so they can be chained before the
 * routine is started.
 */
namespace Wyx;

/// <summary>A routine that moves a number or a vector to a target at constant speed and reports every step.</summary>
public sealed class DoSmoothInstruction : IEnumerator
{
    readonly float multiplier;
    readonly Action<Vector3>? change;
    Vector3 startValue;
    Vector3 current;
    Vector3 target;
    bool unscaledTime;
    int loopCount;
    bool likeYoyo;
    Action? complete;

    public DoSmoothInstruction(float current, float target, float duration, Action<float>? onChange)
        : this(new Vector3(current, 0, 0), new Vector3(target, 0, 0), duration, value => onChange?.Invoke(value.X)) { }

    public DoSmoothInstruction(Vector3 current, Vector3 target, float duration, Action<Vector3>? onChange)
    {
        startValue = current;
        // Without a positive duration the value starts on its target, so the first step reports
        // the target and ends the pass.
        this.current = duration > 0 ? current : target;
        this.target = target;
        multiplier = duration > 0 ? Utils.CalcMultiplier(current, target, duration) : 0;
        change = onChange;
    }

    public object? Current => null;

    public DoSmoothInstruction SetUnscaleTime(bool unscaled = true)
    {
        unscaledTime = unscaled;
        return this;
    }

    public DoSmoothInstruction OnComplete(Action? action)
    {
        complete += action;
        return this;
    }

    /// <summary>The count is of passes in all; -1 never ends.</summary>
    public DoSmoothInstruction SetLoop(int loopCount, bool likeYoyo)
    {
        // Holds the passes still to come after the current one: 3 is stored as 2, while 0 and 1
        // both give a single pass. Negative counts are kept and never counted down.
        this.loopCount = loopCount > 0 ? loopCount - 1 : loopCount;
        this.likeYoyo = likeYoyo;
        return this;
    }

    /// <summary>Runs from the target to the start instead.</summary>
    public DoSmoothInstruction From()
    {
        (current, target) = (target, current);
        return this;
    }

    public bool MoveNext()
    {
        current = Maths.Approach(current, target, (unscaledTime ? Clock.RealDelta : Clock.Delta) * multiplier);
        // Snaps when closer than 0.00001, so that rounding cannot keep the exact comparison below
        // from succeeding.
        if (Vector3.DistanceSquared(current, target) < 1e-10f)
            current = target;
        change?.Invoke(current);
        if (current != target)
            return true;
        if (loopCount == 0)
        {
            complete?.Invoke();
            return false;
        }

        // Turns round for the way back: after a pass from 0 to 10 the target is 0 and the start
        // 10. Without yoyo the value jumps to the start, and the next report is already one step
        // on.
        if (likeYoyo)
            (target, startValue) = (startValue, current);
        else
            current = startValue;
        if (loopCount > 0)
            loopCount--;
        return true;
    }

    /// <summary>
    /// Rewinds the current pass only; the target and the remaining loop count stay as they are.
    /// </summary>
    public void Reset() => current = startValue;
}
