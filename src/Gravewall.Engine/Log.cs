namespace Gravewall.Engine;

public enum LogLevel
{
    /// <summary>Chatter that only a developer wants; hosts drop it unless asked.</summary>
    Debug,
    Info,
    Warning,
    Error,

    /// <summary>A hook, routine or callback threw. The frame goes on; a test fails.</summary>
    Exception,
}

public readonly record struct LogLine(LogLevel Level, string Text);

/// <summary>Writes to the current world's log.</summary>
public static class Log
{
    public static void Debug(string text) => Write(LogLevel.Debug, text);

    public static void Info(string text) => Write(LogLevel.Info, text);

    public static void Warning(string text) => Write(LogLevel.Warning, text);

    public static void Error(string text) => Write(LogLevel.Error, text);

    public static void Exception(Exception exception) => Write(LogLevel.Exception, exception.ToString());

    private static void Write(LogLevel level, string text) => World.Current.Host.WriteLog(new LogLine(level, text));
}
