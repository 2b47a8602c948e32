using System.Buffers;
using System.IO;
using System.Text.Json;

namespace Tinsel.Engine;

/// <summary>
/// Numbers and texts by key, kept in one flat JSON object. Writes reach the disk after <see cref="Save"/>, which the
/// world calls at the end of every frame that changed something.
/// </summary>
public static class Preferences
{
    static bool changed;

    // A write failed, so the next save writes even if nothing has changed since.
    static bool isBehind;

    static Dictionary<string, object> Values => field ??= Read();

    static string FilePath => Path.Combine(Folders.Data, "preferences.json");

    public static bool Has(string key) => Values.ContainsKey(key);

    /// <summary>Whether the key holds a number. A text under it is of the wrong kind, and is left out with a log line.</summary>
    public static bool HasNumber(string key) => Holds(key, number: true);

    /// <summary>Whether the key holds a text. A number under it is of the wrong kind, and is left out with a log line.</summary>
    public static bool HasText(string key) => Holds(key, number: false);

    public static int GetInt(string key, int fallback = 0) => HasNumber(key) ? (int)(double)Values[key] : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        HasNumber(key) ? (float)(double)Values[key] : fallback;

    public static string GetString(string key, string fallback = "") => HasText(key) ? (string)Values[key] : fallback;

    public static void SetInt(string key, int value) => Set(key, (double)value);

    // JSON has no word for NaN or infinity.
    public static void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? (double)value : 0d);

    public static void SetString(string key, string? value) => Set(key, value ?? "");

    public static void Delete(string key) => changed |= Values.Remove(key);

    public static void DeleteAll()
    {
        Values.Clear();
        changed = true;
    }

    /// <summary>
    /// Hands the preferences as they are now to the <see cref="FileWriter"/>, if anything changed, and returns at once.
    /// A failure is logged at a later save or at <see cref="Flush"/>, and the next save tries again.
    /// </summary>
    public static void Save()
    {
        FileWriter.ReportFailures();
        if (!changed && !isBehind)
            return;
        var contents = ToJson().ToArray();
        (changed, isBehind) = (false, false);
        FileWriter.Write(FilePath, contents, Failed, keep: PreviousPath);
    }

    /// <summary>Saves what was changed since the last save; a failure alone waits for the next change.</summary>
    public static void SaveChanges()
    {
        if (changed)
            Save();
    }

    /// <summary>Waits until every save handed to the writer is on the disk, or has failed; for the end of the game.</summary>
    public static void Flush() => FileWriter.Flush();

    static void Failed(Exception failure)
    {
        isBehind = true;
        SafeFile.LogFailedSave(failure, "preferences");
    }

    // Read as its fallback, a "7" under a count would be the toys' 0, and a "loud" under a volume silence.
    static bool Holds(string key, bool number)
    {
        if (!Values.TryGetValue(key, out var value))
            return false;
        if ((value is double) == number)
            return true;
        var kind = number ? "number" : "text";
        Logbook.Warn($"The preference \"{key}\" is left out: {JsonSerializer.Serialize(value)} is no {kind}.");
        Values.Remove(key);
        changed = true;
        return false;
    }

    static void Set(string key, object value)
    {
        changed |= !value.Equals(Values.GetValueOrDefault(key));
        Values[key] = value;
    }

    static ReadOnlySpan<byte> ToJson()
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, new() { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in Values)
            {
                if (value is not double number)
                    json.WriteString(key, (string)value);
                else if (double.IsInteger(number))
                    json.WriteNumber(key, number);
                else
                    json.WriteNumber(key, (float)number);
            }
            json.WriteEndObject();
        }
        return buffer.WrittenSpan;
    }

    // Far more than thousands of toys' worth of keys; the bound keeps a linked device from filling the memory.
    const int MaxFileBytes = 4 << 20;

    /// <summary>The file as it was before the last save, read when the file itself is missing or unreadable.</summary>
    static string PreviousPath => FilePath + ".previous";

    static Dictionary<string, object> Read()
    {
        FileWriter.WaitFor(FilePath);
        if (ReadFile(FilePath) is { } values)
            return values;
        if (File.Exists(PreviousPath) && ReadFile(PreviousPath) is { } previous)
        {
            Logbook.Info("The preferences are read from the copy kept before the last save.");
            changed = true;
            return previous;
        }
        return [];
    }

    /// <summary>The file's entries; null when it is missing, or is set aside because it is no JSON object.</summary>
    /// <remarks>An entry that is neither a text nor a finite number is left out alone, with a log line.</remarks>
    static Dictionary<string, object>? ReadFile(string path)
    {
        try
        {
            if (!File.Exists(path))
                return null;
            using var json = JsonDocument.Parse(SafeFile.ReadText(path, MaxFileBytes));
            Dictionary<string, object> values = [];
            foreach (var member in json.RootElement.EnumerateObject())
            {
                if (member.Value.ValueKind == JsonValueKind.String)
                    values[member.Name] = member.Value.GetString()!;
                else if (
                    member.Value.ValueKind == JsonValueKind.Number
                    && member.Value.TryGetDouble(out var number)
                    && float.IsFinite((float)number)
                )
                    values[member.Name] = number;
                else
                {
                    Logbook.Warn(
                        $"The preference \"{member.Name}\" is left out: {member.Value.GetRawText()} is no value."
                    );
                    changed = true;
                }
            }
            return values;
        }
        catch (Exception exception)
            when (exception is JsonException or InvalidOperationException or InvalidDataException
                || SafeFile.IsDiskFailure(exception)
            )
        {
            SafeFile.SetAside(path, exception.Message);
            return null;
        }
    }
}
