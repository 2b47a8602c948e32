/*
 * Copies collections, lists them as numbered or keyed text, and reads enumeration values and text
 * with entities; the copying methods leave their input as it was.
 */
namespace Wyx;

public static partial class Utils
{
    public static T[] CopyAndAddToEnd<T>(T[]? array, T element) => [.. array ?? [], element];

    /// <summary>
    /// An index outside the array removes nothing and gives a full copy instead of an exception.
    /// </summary>
    public static T[] CopyAndRemoveAt<T>(T[] array, int index) => [.. array.Where((_, place) => place != index)];

    public static T[] CopyArray<T>(T[] array) => [.. array];

    public static List<T> CopyList<T>(IEnumerable<T> collection) => [.. collection];

    public static string ConvertToString<T>(IList<T> list) => $"Length = {list.Count}\n{EnumerableToString(list)}";

    public static string ConvertToString<TKey, TValue>(IDictionary<TKey, TValue> dictionary) =>
        $"Length = {dictionary.Count}\n" + string.Concat(dictionary.Select(pair => $"{pair.Key}:\t{pair.Value}\n"));

    public static string EnumerableToString<T>(IEnumerable<T> collection) =>
        string.Concat(collection.Select((item, index) => $"{index}:\t{item}\n"));

    /// <summary>Lets a set of scene names be filled from the enumeration.</summary>
    public static void Add(this HashSet<string> set, Enum value) => set.Add(value.ToString());

    /// <summary>
    /// Enum.TryParse also accepts numbers, so "7" gives the value 7 even when no name has it; null
    /// or unknown text gives the default.
    /// </summary>
    public static T ToEnum<T>(string? value, T defaultValue = default)
        where T : struct, Enum => Enum.TryParse<T>(value, ignoreCase: true, out var parsed) ? parsed : defaultValue;

    /// <summary>Cuts numeric entities out; it does not decode them.</summary>
    public static string UnencodeHtml(string str)
    {
        // Each pass cuts from the first "&#" through the next semicolon, so "a&#39;b" becomes
        // "ab". The loop ends when either is missing, which leaves an unfinished entity in place.
        while (
            str.IndexOf("&#", StringComparison.Ordinal) is >= 0 and var start
            && str.IndexOf(';', start) is >= 0 and var end
        )
            str = str.Remove(start, end - start + 1);
        return str;
    }
}
