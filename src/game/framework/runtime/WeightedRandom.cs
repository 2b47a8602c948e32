namespace Wyx;

/// <summary>Picks an index with a likelihood that follows its weight.</summary>
[Obsolete("No scene picks by weight any more.")]
public static class WeightedRandom
{
    /// <summary>The running shares of the weights, ending at 1.</summary>
    public static float[] CalcLookups(float[] weights)
    {
        var total = weights.Sum();
        var sum = 0f;
        return [.. weights.Select(weight => (sum += weight) / total)];
    }

    /// <summary>The first share that reaches the needle.</summary>
    public static int BinarySearch(float needle, float[] lookups)
    {
        if (lookups.Length < 2)
            return 0;
        var found = Array.BinarySearch(lookups, needle);
        return found >= 0 ? found : Math.Min(~found, lookups.Length - 1);
    }

    public static int RandomW(float[] weights) => PrecalculatedRandomW(CalcLookups(weights));

    public static int PrecalculatedRandomW(float[] lookups) =>
        lookups.Length == 0 ? -1 : BinarySearch(Dice.Value, lookups);
}
