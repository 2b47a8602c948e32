namespace Tinsel.Engine;

/// <summary>Arithmetic on single numbers and on angles in degrees.</summary>
public static class Maths
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    /// <summary>Never throws: with crossed bounds the minimum is tested first.</summary>
    public static float Clamp(float value, float min, float max) =>
        value < min ? min
        : value > max ? max
        : value;

    public static int Clamp(int value, int min, int max) =>
        value < min ? min
        : value > max ? max
        : value;

    public static float Clamp01(float value) => Clamp(value, 0, 1);

    /// <summary>Blends with <paramref name="t"/> held to 0..1.</summary>
    public static float Lerp(float from, float to, float t) => t >= 1 ? to : from + (to - from) * Clamp01(t);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => t >= 1 ? to : from + (to - from) * Clamp01(t);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => t >= 1 ? to : from + (to - from) * Clamp01(t);

    /// <summary>A point between the middle two of four, on a smooth curve through them all.</summary>
    internal static Vector3 Spline(Vector3 before, Vector3 from, Vector3 to, Vector3 after, float t) =>
        from
        + 0.5f
            * t
            * (to - before + t * (2 * before - 5 * from + 4 * to - after + t * (3 * (from - to) + after - before)));

    /// <summary>Where a value lies between two others, 0..1.</summary>
    public static float ShareBetween(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float Approach(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.CopySign(1, to - from) * step;

    public static Vector2 Approach(Vector2 from, Vector2 to, float step) =>
        Approach(from.WithZ(0), to.WithZ(0), step).XY;

    public static Vector3 Approach(Vector3 from, Vector3 to, float step)
    {
        var distance = Vector3.Distance(from, to);
        return distance == 0 || distance <= step ? to : from + (to - from) / distance * step;
    }

    /// <summary>Wraps a value into [0, length).</summary>
    public static float Wrap(float value, float length)
    {
        var wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= 0 && wrapped < length ? wrapped : 0;
    }

    /// <summary>The shortest signed turn from one angle to another, in (-180, 180].</summary>
    public static float ShortestTurn(float from, float to)
    {
        var delta = Wrap(to - from, 360);
        return delta > 180 ? delta - 360 : delta;
    }

    /// <summary>Equal but for rounding.</summary>
    public static bool NearlyEqual(float a, float b) =>
        MathF.Abs(b - a) <= 1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b));
}
