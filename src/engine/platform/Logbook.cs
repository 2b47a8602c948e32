namespace Tinsel.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>The log: to the console, and to whoever listens.</summary>
public static class Logbook
{
    public static event Action<LogLevel, string>? Written;

    internal static bool ToConsole { get; set; } = true;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warn(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception exception, object? context = null) =>
        Write(LogLevel.Exception, context is null ? exception.ToString() : $"In {context}: {exception}");

    static void Write(LogLevel level, string message)
    {
        if (ToConsole)
            Console.Error.WriteLine(level == LogLevel.Info ? message : $"{level}: {message}");
        Written?.Invoke(level, message);
    }
}
