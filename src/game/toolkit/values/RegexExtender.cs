/*
 * Composes regular expressions by joining their pattern texts. Each Append method turns the regex
 * so far into text, adds a piece and parses the whole again, so every intermediate result must be
 * a valid pattern and options set on an input are lost. An end anchor therefore belongs last in a
 * chain.
 */
using System.Text.RegularExpressions;

namespace Scripts_Halvern.Extenders;

/// <summary>How often the end of a pattern may come.</summary>
public enum RegexRepeater
{
    MoreOrEqualZero,
    MoreOrEqualToOne,
    OneOrZero,
    EqualToX,
    MoreThanX,
    MoreThanXLessThanY,
}

/// <summary>Builds patterns for node names piece by piece; a missing expression counts as empty.</summary>
public static class RegexExtender
{
    public static Regex StartsWithText(string text) => new("^" + Regex.Escape(text));

    public static Regex EndsWithText(string text) => new(Regex.Escape(text) + "$");

    public static Regex EndsWithText(this Regex? regex, string text) => regex.AppendRegex(EndsWithText(text));

    public static Regex AppendRegex(this Regex? regex, string appendingRegex) => new(regex + appendingRegex);

    public static Regex AppendRegex(this Regex? regex, Regex? appendingRegex) => new($"{regex}{appendingRegex}");

    public static Regex AppendWord(this Regex? regex, string word) => regex.AppendRegex(CreateWordRegex(word));

    public static Regex AppendNonSignedInt(this Regex? regex) => regex.AppendRegex(CreateNonSignedIntRegex());

    /// <summary>
    /// Takes any number of leading minus signs, including none, whereas CreateSignedIntRegex
    /// insists on exactly one sign.
    /// </summary>
    public static Regex AppendInt(this Regex? regex) => regex.AppendRegex(@"(\-*\d+)");

    public static Regex AppendChars(this Regex? regex, params char[] characters) =>
        regex.AppendRegex(CreateCharRegex(characters));

    public static Regex AppendAnyChar(this Regex? regex) => regex.AppendRegex("(.)");

    public static Regex AppendSpace(this Regex? regex) => regex.AppendRegex(@"(\s+)");

    /// <summary>
    /// The repeater binds only to the last element, and the new group then encloses everything:
    /// "^Door(\d+)" with OneOrZero becomes "(^Door(\d+)?)", where just the number is optional.
    /// Counts include their bounds, so x = 2 and y = 4 allow two to four.
    /// </summary>
    public static Regex AppendRepeater(this Regex? regex, RegexRepeater repeaterType, int x = 0, int y = 0)
    {
        var repeater = repeaterType switch
        {
            RegexRepeater.MoreOrEqualZero => "*",
            RegexRepeater.MoreOrEqualToOne => "+",
            RegexRepeater.OneOrZero => "?",
            RegexRepeater.EqualToX => $"{{{x}}}",
            RegexRepeater.MoreThanX => $"{{{x},}}",
            _ => $"{{{x},{y}}}",
        };
        return new($"({regex}{repeater})");
    }

    /// <summary>
    /// The group keeps the alternation to these two patterns; pieces appended later apply to both.
    /// </summary>
    public static Regex AppendOrRegex(this Regex? regex, Regex alternativeRegex) =>
        new($"({regex}|{alternativeRegex})");

    public static Regex CreateWordRegex(string word) => new($"({Regex.Escape(word)})");

    public static Regex CreateSignedIntRegex() => new(@"([-+]\d+)");

    public static Regex CreateNonSignedIntRegex() => new(@"(\d+)");

    public static Regex CreateCharRegex(params char[] characters) => new($"[{new string(characters)}]");

    public static Regex CreateOrRegex() => new("|");
}
