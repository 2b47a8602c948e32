using System.IO;

namespace Tinsel.Engine;

/// <summary>How grave a line of the log is.</summary>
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
    static string? lastPrinted;

    public static event Action<LogLevel, string>? Written;

    internal static bool ToConsole { get; set; } = true;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warn(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception exception, object? context = null) =>
        Write(LogLevel.Exception, context is null ? exception.ToString() : $"In {context}: {exception}");

    static void Write(LogLevel level, string message)
    {
        // Some notes come on every frame of a touch; the console shows such a run once.
        try
        {
            if (ToConsole && (level != LogLevel.Info || message != lastPrinted))
                Console.Error.WriteLine(level == LogLevel.Info ? message : $"{level}: {message}");
        }
        catch (IOException)
        {
            // A desktop sends the console to a file, on the very disk whose being full is the news.
        }
        lastPrinted = message;
        Written?.Invoke(level, message);
    }
}
