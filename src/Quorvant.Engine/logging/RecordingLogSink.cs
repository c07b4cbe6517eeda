namespace Quorvant.Engine;

/// <summary>Keeps the log in memory, for a test to read.</summary>
public sealed class RecordingLogSink : ILogSink
{
    private readonly List<LogEntry> entries = [];
    private readonly List<LogEntry> unclaimedErrors = [];

    public IReadOnlyList<LogEntry> Entries => entries;

    public IEnumerable<string> Messages => entries.Select(entry => entry.Message);

    public void Write(LogEntry entry)
    {
        entries.Add(entry);
        if (entry.Level == LogLevel.Error) unclaimedErrors.Add(entry);
    }

    /// <summary>Accepts the errors so far that contain the text. There must be one.</summary>
    public void ClaimError(string text)
    {
        if (unclaimedErrors.RemoveAll(entry => entry.Message.Contains(text, StringComparison.Ordinal)) == 0)
            throw new InvalidOperationException($"No error containing \"{text}\" was logged.{ListErrors()}");
    }

    /// <summary>Throws if an error was logged that nobody has claimed.</summary>
    public void ThrowOnErrors()
    {
        if (unclaimedErrors.Count == 0) return;

        var errors = ListErrors();
        unclaimedErrors.Clear();
        throw new InvalidOperationException($"Errors were logged.{errors}");
    }

    private string ListErrors() => string.Concat(unclaimedErrors.Distinct().Take(5).Select(entry => $"\n{entry}"));
}
