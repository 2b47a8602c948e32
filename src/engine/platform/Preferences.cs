using System.Buffers;
using System.IO;
using System.Text.Json;
using System.Threading;
using System.Threading.Tasks;

namespace Tinsel.Engine;

/// <summary>Numbers and texts by key, kept in one flat JSON object. Writes reach the disk after <see cref="Save"/>.</summary>
public static class Preferences
{
    static bool changed;

    // Saves are written one after another, in the order they were made, by a writer beside the frames: a write waits
    // for the disk to say that the file is there, which a scene change should not.
    static readonly Lock writer = new();
    static Task writing = Task.CompletedTask;
    static Exception? failure;

    // A write failed, so the next save writes even if nothing has changed since.
    static volatile bool isBehind;

    static Preferences() => AppDomain.CurrentDomain.ProcessExit += (_, _) => writing.Wait(TimeSpan.FromSeconds(10));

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
    /// Hands the preferences as they are now to the writer, if anything changed, and returns at once. A failure is
    /// logged at a later save or at <see cref="Flush"/>, and the next save tries again.
    /// </summary>
    public static void Save()
    {
        ReportFailure();
        if (!changed && !isBehind)
            return;
        var (contents, path, previous) = (ToJson().ToArray(), FilePath, PreviousPath);
        (changed, isBehind) = (false, false);
        lock (writer)
            writing = writing.ContinueWith(_ => Write(path, contents, previous), TaskScheduler.Default);
    }

    /// <summary>Waits until every save handed to the writer is on the disk, or has failed; for the end of the game.</summary>
    public static void Flush()
    {
        Task last;
        lock (writer)
            last = writing;
        last.Wait();
        ReportFailure();
    }

    static void Write(string path, byte[] contents, string previous)
    {
        try
        {
            SafeFile.Write(path, contents, keep: previous);
        }
        catch (Exception exception)
        {
            // The log's listeners live on the frame thread, so the failure waits for it.
            lock (writer)
                failure = exception;
            isBehind = true;
        }
    }

    static void ReportFailure()
    {
        Exception? failed;
        lock (writer)
            (failed, failure) = (failure, null);
        if (failed is null)
            return;
        if (SafeFile.IsDiskFailure(failed))
            Logbook.Error($"The preferences cannot be saved: {failed.Message}");
        else
            Logbook.Exception(failed, "saving the preferences");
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
