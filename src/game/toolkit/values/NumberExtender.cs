namespace Scripts_Halvern.Extenders;

/// <summary>Tolerant comparison and rounding of numbers.</summary>
public static class NumberExtender
{
    /// <summary>The tolerance is relative, unless one side is 0.</summary>
    public static bool NearlyEqual(this float a, float b, float epsilon = 0.025f) =>
        a == b || Math.Abs((double)a - b) / (a == 0 || b == 0 ? 1 : Math.Abs((double)a) + Math.Abs(b)) < epsilon;

    public static int Clamp(this int num, int min, int max) => Maths.Clamp(num, min, max);

    public static float Clamp(this float num, float min, float max) => Maths.Clamp(num, min, max);

    public static float Floor(this float num) => MathF.Floor(num);

    public static int FloorToInt(this float num) => (int)MathF.Floor(num);

    /// <summary>Both bounds are excluded.</summary>
    public static bool IsBetween(this int current, int low, int high) => low < current && current < high;

    public static bool IsBetween(this float current, float low, float high) => low < current && current < high;

    /// <summary>A half goes to the even neighbour.</summary>
    public static float Round(this float f) => MathF.Round(f);

    public static float Round(this float f, float roundFactor) => MathF.Round(f / roundFactor) * roundFactor;

    public static int RoundToInt(this float f) => (int)MathF.Round(f);

    public static int RoundToInt(this float f, float roundFactor) => f.Round(roundFactor).RoundToInt();

    public static float Pow(this int i, float power) => MathF.Pow(i, power);

    public static float Pow(this float f, float power) => MathF.Pow(f, power);

    public static float RandomizeWithDelta(this float num, float delta) => num + Rand.Range(-num * delta, num * delta);

    /// <summary>To a multiple, mostly upwards: the remainder is weighed against half the quotient.</summary>
    public static float RoundToRepeater(this float num, float repeater)
    {
        var remainder = num % repeater;
        var quotient = (int)((num - remainder) / repeater);
        return (remainder > quotient * 0.5f ? quotient + 1 : quotient) * repeater;
    }
}
