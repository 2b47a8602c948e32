/*
 * Works on a filtered view or a copy: the sequence form of ClearNulls tests items only as they are
 * enumerated, while the other methods read the whole input at once.
 */
namespace Korvath;

/// <summary>Filtering, picking and shuffling that leave the given list as it is.</summary>
public static class Extensions
{
    public static IEnumerable<T> ClearNulls<T>(this IEnumerable<T?> list)
        where T : class => list.Where(item => item.IsAlive())!;

    public static List<T> ClearNulls<T>(this List<T?> list)
        where T : class
    {
        List<T> present = [];
        foreach (var item in list)
            if (item.IsAlive())
                present.Add(item);
            else
                Logbook.Info("NULLL");
        return present;
    }

    public static T RandomOne<T>(this IEnumerable<T> list)
    {
        List<T> items = [.. list];
        // An empty sequence has no valid index, so it ends in an exception.
        return items[Dice.Range(0, items.Count)];
    }

    public static List<T> Shuffle<T>(this List<T> list)
    {
        List<T> copy = [.. list];
        for (var i = 0; i < copy.Count; i++)
        {
            // Drawing from i upwards leaves the places already filled alone: with three items, i =
            // 1 picks place 1 or 2.
            var j = Dice.Range(i, copy.Count);
            (copy[i], copy[j]) = (copy[j], copy[i]);
        }
        return copy;
    }
}
