using System.Buffers;
using System.IO;
using System.Text.Json;

namespace Tinsel.Engine;

/// <summary>Numbers and texts by key, kept in one flat JSON object. Writes reach the disk after <see cref="Save"/>.</summary>
public static class Preferences
{
    static bool changed;

    // A write failed, so the next save writes even if nothing has changed since.
    static bool isBehind;

    static Dictionary<string, object> Values => field ??= Read();

    static string FilePath => Path.Combine(Folders.Data, "preferences.json");

    public static bool Has(string key) => Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) =>
        Values.GetValueOrDefault(key) is double number ? (int)number : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        Values.GetValueOrDefault(key) is double number ? (float)number : fallback;

    public static string GetString(string key, string fallback = "") =>
        Values.GetValueOrDefault(key) as string ?? fallback;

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

    /// <summary>Waits until every save handed to the writer is on the disk, or has failed; for the end of the game.</summary>
    public static void Flush() => FileWriter.Flush();

    static void Failed(Exception failure)
    {
        isBehind = true;
        SafeFile.LogFailedSave(failure, "preferences");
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
