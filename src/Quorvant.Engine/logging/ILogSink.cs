namespace Quorvant.Engine;

/// <summary>Where the entries that pass the log's filter go.</summary>
public interface ILogSink
{
    void Write(LogEntry entry);
}
