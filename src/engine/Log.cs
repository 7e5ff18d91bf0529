/*
 * Pairs each message with its level in an entry and passes it to whichever launch is current at
 * the call; no entry is kept here.
 */
namespace Rimshot.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public readonly record struct LogEntry(LogLevel Level, string Text);

/// <summary>The engine log.</summary>
public static class Log
{
    public static void Info(string text) => Launch.Current.Write(new LogEntry(LogLevel.Info, text));

    public static void Warning(string text) => Launch.Current.Write(new LogEntry(LogLevel.Warning, text));

    public static void Error(string text) => Launch.Current.Write(new LogEntry(LogLevel.Error, text));
}
