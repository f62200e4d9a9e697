using System.Runtime.CompilerServices;

namespace Engine;

public enum LogKind
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>One console message. Its trace is an exception's stack, or else the line that logged it.</summary>
public readonly record struct LogMessage(LogKind Kind, string Text, string StackTrace)
{
    /// <summary>The exception that it reports, if it is one.</summary>
    public Exception? Cause { get; init; }
}

/// <summary>The console. It keeps nothing itself: listeners write the messages somewhere.</summary>
public static class Log
{
    /// <summary>Raised for every message, on the thread that logged it.</summary>
    public static event Action<LogMessage>? Received;

    /// <summary>Logs an ordinary message.</summary>
    public static void Info(string text, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0) =>
        Write(LogKind.Info, text, file, line);

    /// <summary>Logs something odd that the game gets past.</summary>
    public static void Warning(string text, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0) =>
        Write(LogKind.Warning, text, file, line);

    /// <summary>Logs an error.</summary>
    public static void Error(string text, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0) =>
        Write(LogKind.Error, text, file, line);

    /// <summary>Logs an exception that nothing expected. A failure that is handled is an <see cref="Error"/>.</summary>
    public static void Exception(Exception exception) =>
        Received?.Invoke(
            new LogMessage(LogKind.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.ToString())
            {
                Cause = exception,
            }
        );

    /// <summary>Calls an action and logs an exception instead of passing it on.</summary>
    public static void Guard(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    private static void Write(LogKind kind, string text, string file, int line) =>
        Received?.Invoke(new LogMessage(kind, text, $"at {Path.GetFileName(file)}:{line}"));
}
