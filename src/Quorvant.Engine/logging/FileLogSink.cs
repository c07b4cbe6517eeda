/*
 * Starts the log file afresh and adds one line per entry. After a file error that it handles, the
 * writer is dropped, and only warnings and errors are still shown, on standard error.
 */
namespace Quorvant.Engine;

/// <summary>Writes this run's log to a file, and its warnings and errors to standard error as well.</summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    private StreamWriter? file;

    public FileLogSink(string path)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            // Without a buffer, and with AutoFlush, each line leaves the process at once.
            var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
            file = new StreamWriter(stream) { AutoFlush = true };
        }
        catch (Exception exception) when (DataFolder.IsFileError(exception))
        {
            GiveUp(exception);
        }
    }

    public void Write(LogEntry entry)
    {
        if (entry.Level >= LogLevel.Warning) Console.Error.WriteLine(entry);
        try
        {
            file?.WriteLine(entry);
        }
        catch (IOException exception)
        {
            GiveUp(exception);
        }
    }

    public void Dispose() => file?.Dispose();

    private void GiveUp(Exception exception)
    {
        // Cleared before Write is called again, or the warning would go to the failing file.
        file = null;
        Write(new LogEntry(LogLevel.Warning, $"The log file cannot be written: {exception.Message}"));
    }
}
