/*
 * Turns each line of text into one of the hand's gestures and yields once a frame while waiting or
 * acting, so the caller must step the game between items. Lines are read as they are reached: a
 * malformed one throws only after those before it have played.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Tinsel.Workbench;

/// <summary>Plays lines such as "2 drag Glue > GluePos". A line waits for its time and for the line before it.</summary>
static partial class Script
{
    public const string Help =
        "\"SECONDS tap PLACE\", \"SECONDS drag PLACE > PLACE [> PLACE...]\" (half a second a leg) or \"SECONDS key Escape\". "
        + "A place is a node's name or path, or X,Y in the picture.";

    const float LegSeconds = 0.5f;

    public static IEnumerable Play(IEnumerable<string> lines, Func<float> now)
    {
        foreach (var line in lines)
        {
            if (Line().Match(line) is not { Success: true, Groups: var words })
                throw new WorkbenchException($"\"{line}\" is none of {Help}");
            // A line whose time has passed during the one before starts at once.
            while (now() < Number(words[1].Value))
                yield return null;
            // Places are looked up here, once the line's time has come, so a line can name a node
            // that earlier lines brought up.
            foreach (var frame in Act(words[2].Value, words[3].Value))
                yield return frame;
        }
    }

    static IEnumerable Act(string verb, string what) =>
        verb switch
        {
            "tap" => Hand.Tap(Place(what)),
            "drag" => Hand.Drag([.. what.Split('>', StringSplitOptions.TrimEntries).Select(Place)], LegSeconds),
            _ when Enum.TryParse<Key>(what, ignoreCase: true, out var key) => Hand.Press(key),
            _ => throw new WorkbenchException($"There is no key \"{what}\"."),
        };

    /// <summary>
    /// Picture coordinates count down from the top and the stage's count up, so on a display 600
    /// high "10,20" becomes (10, 580).
    /// </summary>
    static Vector2 Place(string text) =>
        Point().Match(text) is { Success: true, Groups: var numbers }
            ? new Vector2(Number(numbers[1].Value), Display.Height - Number(numbers[2].Value))
            : Aim.At(World.Find(text) ?? throw new WorkbenchException($"There is no active node \"{text}\"."));

    static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// Takes "2", "0.5" and ".5" as times, but neither "2." nor a negative number.
    /// </summary>
    [GeneratedRegex(@"^(\d*\.?\d+) +(tap|drag|key) +(.+)$")]
    private static partial Regex Line();

    [GeneratedRegex(@"^(-?\d+), *(-?\d+)$")]
    private static partial Regex Point();
}
