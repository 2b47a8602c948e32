/*
 * Adds small helpers to sequences, arrays and lists. The random ones hand over to Rand, and the
 * item form of IndexOf wraps its item in a predicate for the other form. Shift alone writes into
 * the collection it is given.
 */
namespace Scripts_Halvern.Extenders;

/// <summary>Picks, duplicates, rotations and listings of collections.</summary>
public static class CollectionsExtender
{
    /// <summary>
    /// Called by class name because inParam.Except(exept) would bind to this very method and
    /// recurse. The result is a set difference, so repeats collapse too: 1, 1, 2 without 2 gives a
    /// single 1.
    /// </summary>
    public static IEnumerable<T> Except<T>(this IEnumerable<T> inParam, params T[] exept) =>
        Enumerable.Except(inParam, exept);

    public static T GetRandomItem<T>(this IEnumerable<T> collection) => Rand.GetRandomItem(collection);

    /// <summary>
    /// Add returns false for a value already in the set, which ends All at the first repeat; an
    /// empty collection has none.
    /// </summary>
    public static bool HasDuplicates<T>(this IEnumerable<T> collection) => !collection.All(new HashSet<T>().Add);

    public static bool IsItemDuplicated<T>(this IEnumerable<T> collection, T item) =>
        collection.Count(each => Equals(each, item)) > 1;

    /// <summary>-1 when nothing passes.</summary>
    public static int IndexOf<T>(this IEnumerable<T> items, Func<T, bool> predicate)
    {
        ArgumentNullException.ThrowIfNull(items);
        ArgumentNullException.ThrowIfNull(predicate);
        return items.Index().Where(each => predicate(each.Item)).Select(each => each.Index).FirstOrDefault(-1);
    }

    public static int IndexOf<T>(this IEnumerable<T> items, T item) => items.IndexOf(each => Equals(each, item));

    /// <summary>Rotates in place: the element at i goes to i + shift.</summary>
    public static void Shift<T>(this T[] array, int shift)
    {
        if (array.Length < 2)
            return;
        // Brings any shift, negative or too large, into 0..Length-1. For five elements and a shift
        // of -1 it gives 4, so the last four move to the front and a, b, c, d, e becomes b, c, d,
        // e, a.
        var tail = (shift % array.Length + array.Length) % array.Length;
        T[] rotated = [.. array[^tail..], .. array[..^tail]];
        rotated.CopyTo(array, 0);
    }

    /// <summary>A shuffled copy.</summary>
    public static T[] Shuffle<T>(this T[] array) => Rand.Shuffle(array);

    public static List<T> Shuffle<T>(this List<T> list) => [.. Rand.Shuffle(list)];

    public static Queue<T> ToQueue<T>(this IEnumerable<T> items) => new(items);

    public static Stack<T> ToStack<T>(this IEnumerable<T> items) => new(items);

    public static string ToStringAll<T>(this IEnumerable<T> collection) =>
        string.Concat(collection.Select((item, i) => $"item_{i}: {item}{Environment.NewLine}"));
}
