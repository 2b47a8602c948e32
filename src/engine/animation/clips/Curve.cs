namespace Tinsel.Engine;

/// <summary>A value over time that passes smoothly through its keys and never overshoots them.</summary>
sealed class Curve
{
    readonly (float Time, Change Value)[] keys;
    readonly bool jumps;

    public Curve(IEnumerable<(float Time, Change Value)> keys, bool jumps)
    {
        this.keys = [.. keys.OrderBy(key => key.Time)];
        this.jumps = jumps;
    }

    public Change At(float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0)
            return jumps ? new(float.NaN) : keys[0].Value;

        var from = keys[next - 1];
        if (jumps || next == keys.Length)
            return from.Value;

        var span = keys[next].Time - from.Time;
        var t = (time - from.Time) / span;
        var rise = keys[next].Value.Number - from.Value.Number;
        var lean = span * t * (1 - t) * (Slope(next - 1) * (1 - t) - Slope(next) * t);
        return new(from.Value.Number + rise * t * t * (3 - 2 * t) + lean);
    }

    // Flat at the ends and wherever the motion turns round; elsewhere the harmonic mean, which cannot overshoot.
    float Slope(int key)
    {
        if (key == 0 || key == keys.Length - 1)
            return 0;
        var before = Pace(key - 1);
        var after = Pace(key);
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    float Pace(int key)
    {
        var span = keys[key + 1].Time - keys[key].Time;
        return span > 0 ? (keys[key + 1].Value.Number - keys[key].Value.Number) / span : 0;
    }
}
