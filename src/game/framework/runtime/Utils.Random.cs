/*
 * Makes random choices from lists, child nodes and enumerations, and shuffles lists, all drawing
 * on Dice. A choice with a condition draws a starting place and walks round from there through
 * RoundFrom, trying each item at most once. The shuffles work on a copy if create_copy is set;
 * otherwise they reorder the caller's own collection and return it.
 */
namespace Wyx;

public static partial class Utils
{
    public static bool RandomBool() => Dice.Value > 0.5f;

    public static T GetRandomElement<T>(this IList<T> list) => list[Dice.Range(0, list.Count)];

    /// <summary>
    /// When nothing fits, the result is still an item, one that fails the predicate, so a caller
    /// that cares must check it.
    /// </summary>
    public static T GetRandomElement<T>(this IList<T> list, Predicate<T> predicate) =>
        list[GetRandomIndex(list, predicate)];

    /// <summary>The first fitting item from a random place on; that place itself when nothing fits.</summary>
    public static int GetRandomIndex<T>(this IList<T>? list, Predicate<T> predicate)
    {
        if (list is not { Count: > 0 })
            throw new ArgumentException("Get Random Element from empty list");
        var start = Dice.Range(0, list.Count);
        return RoundFrom(start, list.Count).FirstOrDefault(index => predicate(list[index]), start);
    }

    /// <summary>The first thing that the predicate finds in a child, starting from a random one.</summary>
    public static T? GetRandomElement<T>(this Transform container, Func<Transform, T?> predicate)
        where T : class
    {
        var children = container.node.Children;
        return RoundFrom(Dice.Range(0, children.Count), children.Count)
            .Select(index => predicate(children[index].transform))
            .FirstOrDefault(found => found.IsAlive());
    }

    public static T GetRandomEnum<T>()
        where T : struct, Enum => GetRandomElement(Enum.GetValues<T>());

    public static void ShuffleThis<T>(this IList<T> list)
    {
        // Each round fills the last open place with one of the items not yet placed, possibly the
        // one already there. The final item needs no draw, so the loop stops at 1.
        for (var count = list.Count; count > 1; count--)
        {
            var other = Dice.Range(0, count);
            (list[count - 1], list[other]) = (list[other], list[count - 1]);
        }
    }

    public static List<T> Shuffle<T>(List<T> list, bool create_copy)
    {
        var shuffled = create_copy ? CopyList(list) : list;
        shuffled.ShuffleThis();
        return shuffled;
    }

    public static T[] Shuffle<T>(T[] array, bool create_copy)
    {
        var shuffled = create_copy ? CopyArray(array) : array;
        shuffled.ShuffleThis();
        return shuffled;
    }

    /// <summary>
    /// With start 3 and count 5 this yields 3, 4, 0, 1, 2.
    /// </summary>
    static IEnumerable<int> RoundFrom(int start, int count) =>
        Enumerable.Range(start, count).Select(index => index % count);
}
