using System.Collections.Concurrent;
using System.Diagnostics;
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

/// <summary>The kinds of line that a log reader tells apart, by their numbers.</summary>
public enum LogKind
{
    Error = 0,
    Assert = 1,
    Warning = 2,
    Log = 3,
    Exception = 4,
}

/// <summary>The log: to the console, and to whoever listens.</summary>
public static class Logbook
{
    static readonly ConcurrentQueue<(string Message, string StackTrace, LogKind Kind)> fromOtherThreads = [];
    static string? lastPrinted;
    static Action<string, string, LogKind>? received;
    static Delegate? hearing;

    public static event Action<LogLevel, string>? Written;

    /// <summary>
    /// Each line with the calls that led to it apart from its message, always on the frame thread: lines of other
    /// threads wait for the next frame. A line that a listener writes while it listens does not come back to it.
    /// </summary>
    public static event Action<string, string, LogKind> Received
    {
        add => received += value;
        remove => received -= value;
    }

    internal static bool ToConsole { get; set; } = true;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warn(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception exception, object? context = null)
    {
        var message = context is null ? exception.ToString() : $"In {context}: {exception}";
        Print(LogLevel.Exception, message);
        if (received is not null)
            Tell(FirstLineOf(message), exception.StackTrace ?? "", LogKind.Exception);
    }

    /// <summary>Hands the lines that other threads wrote to the listeners; the frame does so first thing.</summary>
    internal static void DeliverWaiting()
    {
        while (fromOtherThreads.TryDequeue(out var line))
            Tell(line.Message, line.StackTrace, line.Kind);
    }

    static void Write(LogLevel level, string message)
    {
        Print(level, message);
        // Plain notes come by the thousand, so only graver lines pay for their calls.
        if (received is not null)
            Tell(message, level == LogLevel.Info ? "" : new StackTrace(2, false).ToString(), KindOf(level));
    }

    static void Print(LogLevel level, string message)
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

    static void Tell(string message, string stackTrace, LogKind kind)
    {
        if (!World.IsFrameThread)
        {
            fromOtherThreads.Enqueue((message, stackTrace, kind));
            return;
        }
        var outer = hearing;
        foreach (var listener in Delegate.EnumerateInvocationList(received))
        {
            if (ReferenceEquals(listener, outer))
                continue;
            hearing = listener;
            try
            {
                listener(message, stackTrace, kind);
            }
            catch (Exception failure)
            {
                // A listener that fails is not told of its own failure, or it would fail again.
                Print(LogLevel.Exception, failure.ToString());
            }
            finally
            {
                hearing = outer;
            }
        }
    }

    static LogKind KindOf(LogLevel level) =>
        level switch
        {
            LogLevel.Warning => LogKind.Warning,
            LogLevel.Error => LogKind.Error,
            LogLevel.Exception => LogKind.Exception,
            _ => LogKind.Log,
        };

    static string FirstLineOf(string text) => text.IndexOf('\n') is var end and >= 0 ? text[..end].TrimEnd() : text;
}
