/*
 * Wraps the Dice generator for the rest of the toolkit; picks and random enum values all draw an
 * index through the integer Range.
 */
namespace Scripts_Halvern;

/// <summary>Chances, ranges, picks and shuffles.</summary>
public static class Rand
{
    /// <summary>The maximum is excluded.</summary>
    public static int Range(int min, int max) => Dice.Range(min, max);

    public static float Range(float min, float max) => Dice.Range(min, max);

    /// <summary>Takes a fraction: 0.25 is one in four.</summary>
    public static bool Chance(float percentChance) => Dice.Value <= percentChance;

    public static bool RandomBool() => Chance(0.5f);

    public static int RandomInt() => Range(int.MinValue, int.MaxValue);

    /// <summary>
    /// Scales a draw from -1..1, because the span from the lowest to the highest float is itself
    /// too large for a float.
    /// </summary>
    public static float RandomFloat() => Range(-1f, 1f) * float.MaxValue;

    public static T GetRandomItem<T>(IEnumerable<T> items) => items.ElementAt(Range(0, items.Count()));

    /// <summary>
    /// An alias that shares its number with another member does not weigh double, since Except
    /// yields distinct values. Excluding them all throws.
    /// </summary>
    public static T GetRandomEnum<T>(params T[] exceptList)
        where T : struct, Enum => GetRandomItem(Enum.GetValues<T>().Except(exceptList));

    /// <summary>A shuffled copy.</summary>
    public static T[] Shuffle<T>(IEnumerable<T> items) => Wyx.Utils.Shuffle(items.ToArray(), create_copy: false);
}
