/*
 * Splits text by ordinal search: the methods that work from the start cut at the first marker,
 * those that work towards the end cut at the last. With "a_b_c" and "_" included, the two trims
 * give "b_c" and "a_b", the two substrings "a_" and "_c".
 */
namespace Scripts_Halvern.Extenders;

/// <summary>Cuts a text at a marker, which must be there. A trim includes the marker in what goes, a substring in what stays.</summary>
public static class StringExtender
{
    public static string TrimStartWithSequence(this string str, string sequence, bool includeSequence) =>
        str[First(str, sequence, after: includeSequence)..];

    public static string TrimEndWithSequence(this string str, string sequence, bool includeSequence) =>
        str[..Last(str, sequence, after: !includeSequence)];

    public static string SubstringFromStartToSequence(this string str, string sequence, bool includeSequence) =>
        str[..First(str, sequence, after: includeSequence)];

    public static string SubstringFromSequenceToEnd(this string str, string sequence, bool includeSequence) =>
        str[Last(str, sequence, after: !includeSequence)..];

    static int First(string str, string sequence, bool after) =>
        Cut(str.IndexOf(sequence, StringComparison.Ordinal), sequence, after);

    static int Last(string str, string sequence, bool after) =>
        Cut(str.LastIndexOf(sequence, StringComparison.Ordinal), sequence, after);

    /// <summary>
    /// The check comes before the addition, since -1 plus the marker's length would pass for a real
    /// position.
    /// </summary>
    static int Cut(int index, string sequence, bool after) =>
        index < 0 ? throw new ArgumentException("No such sequence in string") : index + (after ? sequence.Length : 0);
}
