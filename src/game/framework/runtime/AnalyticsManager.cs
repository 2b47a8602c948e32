/*
 * Funnels every analytics call into the Log overload that takes a dictionary, which checks the
 * event name and raises OnLogEvent for the subscribed sinks. The other overloads only build the
 * fields: Log stores a text whole under one field name, while LogEvent splits it into keys and
 * values. Scene changes enter by themselves through OnActiveSceneChanged, which lets
 * OnScreenViewLog handlers alter the screen name and then logs it like any other event.
 */
using System.Globalization;

namespace Wyx;

/// <summary>The names of the standard analytics events.</summary>
public enum AnalyticsEvents
{
    StartApplication = 0,
    CloseApplication = 1,
    LogScreen = 2,
    Promo = 3,
    VersionApplication = 4,
    Custom = 7,
    LevelComplete = 10,
    DownloadFromServer = 11,
    Notification = 12,
}

/// <summary>Checks analytics events and hands them to the sinks, on a phone only; it sends nothing itself.</summary>
public static class AnalyticsManager
{
    public const char field_separator = ';';
    public const char value_separator = ':';
    public const int event_name_limit = 40;
    public const string default_field_name = "message";
    public const string debug_mode_editor_prefs = "analyticsdebugmodeeditro";

    public static int game_mode;

    /// <summary>
    /// Runs at the first use of the class, so scene changes before that are not logged.
    /// </summary>
    static AnalyticsManager() => SceneDirector.ActiveSceneChanged += OnActiveSceneChanged;

    public delegate void EventHandler(string event_name, Dictionary<string, object>? fields);

    /// <summary>May rewrite the name of a screen, or empty it to drop the event.</summary>
    public delegate void ScreenViewHandler(ref string? message, Scene scene);

    public static event EventHandler? OnLogEvent;
    public static event ScreenViewHandler? OnScreenViewLog;

    /// <summary>
    /// A null, empty or 41-character name is refused everywhere. The review of characters happens
    /// in the editor only, and before the platform check, so events show in the editor's log even
    /// where they go no further.
    /// </summary>
    public static void Log(string? event_name, Dictionary<string, object>? fields)
    {
        if (event_name is not { Length: > 0 and <= event_name_limit })
            WyxDebug.Analytics.Error("Invalid parameter name: Param names can be 1..40 characters long!");
        else if ((!Utils.isEditor || PassesReview(event_name, fields)) && Host.IsMobile)
            WyxDebug.Analytics.Guard("Log Event", () => OnLogEvent?.Invoke(event_name, fields));
    }

    public static void Log(Enum event_name, string? value) => Log(event_name.ToString(), value);

    /// <summary>
    /// A null or empty value sends the event with null fields, not with an empty message.
    /// </summary>
    public static void Log(string? event_name, string? value) =>
        Log(
            event_name,
            string.IsNullOrEmpty(value) ? null : new Dictionary<string, object> { [default_field_name] = value }
        );

    public static void Log(Enum event_name, string field_name, object value) =>
        Log(event_name.ToString(), field_name, value);

    public static void Log(string? event_name, string field_name, object value) =>
        Log(event_name, new Dictionary<string, object> { [field_name] = value });

    public static void LogEvent(Enum _event, string? _message) => LogEvent(_event.ToString(), _message);

    /// <summary>
    /// "level:3;time:2.5" gives the fields level = 3 and time = 2.5, where Log would keep the whole
    /// text under "message".
    /// </summary>
    public static void LogEvent(string? _event, string? _message) =>
        Log(_event, string.IsNullOrEmpty(_message) ? null : ConvertStringToFieldss(_message));

    public static void LogStartApplication() => Log(AnalyticsEvents.StartApplication, "");

    /// <summary>Reads "key:value;key:value"; a key given twice is the caller's error.</summary>
    public static Dictionary<string, object> ConvertStringToFieldss(string message)
    {
        var fields = new Dictionary<string, object>();
        foreach (var piece in message.Split(field_separator, StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = piece.Split(value_separator, StringSplitOptions.RemoveEmptyEntries);
            // A piece without a value goes under "message". Two such pieces therefore count as a
            // repeated key, and Add throws an ArgumentException.
            if (parts.Length == 1)
                fields.Add(default_field_name, parts[0]);
            else if (parts.Length > 1)
                fields.Add(parts[0], ReadValue(parts[1].Trim()));
        }
        return fields;
    }

    /// <summary>
    /// Null fields give an empty string. The invariant culture writes 2.5 with a point on every
    /// device.
    /// </summary>
    public static string ConvertFieldsToString(Dictionary<string, object>? fields) =>
        string.Join(
            field_separator,
            fields?.Select(field => FormattableString.Invariant($"{field.Key}{value_separator}{field.Value}")) ?? []
        );

    /// <summary>
    /// Refuses a space, a colon or a full stop anywhere in the name; the colon would also clash
    /// with the separator between key and value.
    /// </summary>
    public static bool validateParam(string param)
    {
        if (!param.AsSpan().ContainsAny(" :."))
            return true;
        WyxDebug.Analytics.Error(
            "Invalid parameter name: Param names may only contain alphanumeric characters and underscores '_', "
                + $"and must start with an alphabetic character.\nName: {param}"
        );
        return false;
    }

    /// <summary>
    /// Logs before it checks, so a refused event can still be read in the log next to its error.
    /// Null fields pass.
    /// </summary>
    static bool PassesReview(string event_name, Dictionary<string, object>? fields)
    {
        WyxDebug.Analytics.Log($"{event_name} {ConvertFieldsToString(fields)}");
        return validateParam(event_name) && (fields?.Keys.All(validateParam) ?? true);
    }

    /// <summary>
    /// Gives a number only for text made of digits and points: "12" becomes an int and "1.5" a
    /// float. "-5" has a sign and stays text, as do "1.2.3" and "3000000000", which fail to parse,
    /// the latter because it exceeds an int.
    /// </summary>
    static object ReadValue(string text)
    {
        var culture = CultureInfo.InvariantCulture;
        if (!text.All(letter => char.IsAsciiDigit(letter) || letter == '.'))
            return text;
        if (text.Contains('.'))
            return float.TryParse(text, NumberStyles.AllowDecimalPoint, culture, out var fraction) ? fraction : text;
        return int.TryParse(text, NumberStyles.None, culture, out var whole) ? whole : text;
    }

    static void OnActiveSceneChanged(Scene current, Scene next)
    {
        // The loader's empty scene is not a screen, so passing through it logs nothing.
        if (next.Name == SceneLoaderBase.empty_scene)
            return;
        // Scene "Main" in mode 2 is logged as "Main_2"; in mode 0 or below, as "Main".
        string? screen = game_mode > 0 ? $"{next.Name}_{game_mode}" : next.Name;
        WyxDebug.Analytics.Guard("OnScreenViewLog", () => OnScreenViewLog?.Invoke(ref screen, next));
        // The screen name travels as the "message" field of a LogScreen event, so the limit on
        // event names does not apply to it.
        if (!string.IsNullOrEmpty(screen))
            Log(AnalyticsEvents.LogScreen, screen);
    }
}
