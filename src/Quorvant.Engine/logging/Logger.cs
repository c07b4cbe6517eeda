/*
 * Builds an entry from each message that reaches the filter's level and hands it to the one sink.
 */
namespace Quorvant.Engine;

/// <summary>The engine's log.</summary>
public sealed class Logger(ILogSink sink)
{
    /// <summary>The lowest level that is written.</summary>
    public LogLevel Filter { get; set; }

    public void Info(string message, Component? source = null) => Write(LogLevel.Information, message, source);

    public void Warning(string message, Component? source = null) => Write(LogLevel.Warning, message, source);

    public void Error(string message, Component? source = null) => Write(LogLevel.Error, message, source);

    public void Exception(Exception exception, Component? source = null) => Error(exception.ToString(), source);

    private void Write(LogLevel level, string message, Component? source)
    {
        // The filter starts at Information, which lets every level through. The path is read only
        // for entries that pass.
        if (level >= Filter) sink.Write(new LogEntry(level, message, source?.Owner?.Path));
    }
}
