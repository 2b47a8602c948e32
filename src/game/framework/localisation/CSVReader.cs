/*
 * Cuts the text into lines and the lines into cells, then keys each row by the cells of the first
 * line. Lines are cut first, so a quoted cell cannot contain a line break.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Wyx;

/// <summary>Reads comma-separated text into rows of named cells.</summary>
public static class CSVReader
{
    /// <summary>
    /// The two-character endings come first, or "\r\n" would count as two breaks.
    /// </summary>
    public const string LINE_SPLIT_RE = @"\r\n|\n\r|\n|\r";
    /// <summary>
    /// A comma splits only if an even number of quotes follows it: a,"b,c",d gives three cells.
    /// </summary>
    public const string SPLIT_RE = """,(?=(?:[^"]*"[^"]*")*(?![^"]*"))""";

    /// <summary>A cell is an integer or a float where it reads as one, else text.</summary>
    public static List<Dictionary<string, object>> Read(string data)
    {
        var lines = Regex.Split(data, LINE_SPLIT_RE).Select(line => Regex.Split(line, SPLIT_RE)).ToArray();
        var rows = new List<Dictionary<string, object>>();
        // Drops blank lines, and also any row whose first cell is empty.
        foreach (var cells in lines.Skip(1).Where(cells => cells[0] != ""))
        {
            var row = new Dictionary<string, object>();
            // Zip stops at the shorter side: a short row lacks the last keys, and surplus cells
            // are ignored.
            foreach (var (column, cell) in lines[0].Zip(cells))
                row[column] = ReadCell(cell.Trim('"').Replace("\\", ""));
            rows.Add(row);
        }
        return rows;
    }

    static object ReadCell(string text)
    {
        // "12" becomes an int and "1.5" a float; a whole number too large for int also ends as a
        // float, with its precision.
        if (int.TryParse(text, CultureInfo.InvariantCulture, out var whole))
            return whole;
        return float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var fraction)
            ? fraction
            : text;
    }
}
