namespace Quorvant.Engine;

/// <summary>How much a log entry matters, from least to most.</summary>
public enum LogLevel
{
    Information,
    Warning,
    Error,
}
