namespace Quorvant.Engine;

/// <summary>One entry of the log.</summary>
/// <param name="Source">The path of the scene object that the entry is about.</param>
public readonly record struct LogEntry(LogLevel Level, string Message, string? Source = null)
{
    public override string ToString()
    {
        var level = Level switch
        {
            LogLevel.Error => "error",
            LogLevel.Warning => "warning",
            _ => "info",
        };
        return Source is null ? $"{level}: {Message}" : $"{level}: {Message} (at {Source})";
    }
}
