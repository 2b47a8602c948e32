/*
 * Parses a language's text table and looks texts up by key. TryParse picks a reader by format, and
 * each reader turns its input into an array of LocalTextData, or null when the expected structure
 * is missing. The indexer searches that array; loaded_lang plays no part in it and is set by
 * LocalizationManager once the table is accepted.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.IO;
using System.Xml;
using System.Xml.Linq;

namespace Wyx;

/// <summary>The forms in which a text table is written.</summary>
public enum TextFormat : byte
{
    /// <summary>
    /// Also turns text loading off: LocalizationManager then starts no load and does not complain
    /// about early requests.
    /// </summary>
    none = 0,
    JsonSingleRoot = 1,
    XmlSingleRoot = 2,
    Obsolete = 3,
    JsonSeveralRoot = 4,
    XmlSeveralRoot = 5,
}

/// <summary>One entry of a text table.</summary>
public readonly record struct LocalTextData(string? key, string? text);

/// <summary>The texts of one language.</summary>
public sealed class LocalizationText(LocalTextData[] data)
{
    public const string empty = "####";

    public LocalTextData[] data { get; } = data;

    public Languages.Language loaded_lang { get; set; }

    /// <summary>
    /// Scans from the start, so the first of two equal keys wins. A key that exists with a null
    /// text gives an empty string, not the default; the default serves missing keys only, and the
    /// error is logged only when it is null or empty.
    /// </summary>
    public string this[string key, string? defVal]
    {
        get
        {
            foreach (var entry in data)
                if (entry.key == key)
                    return entry.text ?? "";
            if (!string.IsNullOrEmpty(defVal))
                return defVal;
            WyxDebug.Localization.Error($"Text with key '{key}'  does not exist .");
            return empty;
        }
    }

    /// <summary>False for content that holds no table; content that is not even well formed throws.</summary>
    public static bool TryParse(
        string content,
        TextFormat format,
        [NotNullWhen(true)] out LocalizationText? result,
        string lang_key
    )
    {
        // Blank content is caught before a reader sees it, as the JSON and XML readers would throw
        // on it. The single and several root forms are read alike, and lang_key matters only to
        // Obsolete.
        var entries = string.IsNullOrWhiteSpace(content)
            ? null
            : format switch
            {
                TextFormat.JsonSingleRoot or TextFormat.JsonSeveralRoot => Json.Read<JsonTable>(content).data,
                TextFormat.XmlSingleRoot or TextFormat.XmlSeveralRoot => ReadXml(content),
                TextFormat.Obsolete => ReadColumns(content, lang_key),
                _ => null,
            };
        result = entries is null ? null : new(entries);
        return result is not null;
    }

    /// <summary>
    /// Expects a LocalizationText root with a data element that holds String elements. One with key
    /// "play" and text "Go" becomes ("play", "Go"), and a missing attribute becomes null. No root
    /// or data means null, but a data element without entries is a valid, empty table.
    /// </summary>
    static LocalTextData[]? ReadXml(string content)
    {
        // A document type declaration makes the reader throw an XmlException, which
        // LoadableLangText treats as malformed content.
        using var reader = XmlReader.Create(
            new StringReader(content),
            new() { DtdProcessing = DtdProcessing.Prohibit }
        );
        return XDocument
            .Load(reader)
            .Element("LocalizationText")
            ?.Element("data")
            ?.Elements("String")
            .Select(entry => new LocalTextData((string?)entry.Attribute("key"), (string?)entry.Attribute("text")))
            .ToArray();
    }

    /// <summary>
    /// Each row holds one key, with a column for each language. The first row alone decides whether
    /// the language is present. The invariant culture keeps a numeric cell such as 1.5 from being
    /// written with a comma.
    /// </summary>
    static LocalTextData[]? ReadColumns(string content, string language)
    {
        static string? Cell(Dictionary<string, object> row, string column) =>
            Convert.ToString(row.GetValueOrDefault(column), CultureInfo.InvariantCulture)?.Trim();

        var rows = CSVReader.Read(content);
        return rows.Count > 0 && rows[0].ContainsKey(language)
            ? [.. rows.Select(row => new LocalTextData(Cell(row, "Keys"), Cell(row, language)))]
            : null;
    }

    /// <summary>A table of texts as its JSON file has it.</summary>
    sealed record JsonTable(LocalTextData[]? data);
}
