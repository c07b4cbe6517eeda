namespace Quorvant.Engine.Sdl;

/// <summary>The machine lacks what the window needs. The message is one sentence that tells the player what to do.</summary>
public sealed class HostUnavailableException(string message, string? detail = null) : Exception(message)
{
    /// <summary>What the platform said, for the log.</summary>
    public string? Detail { get; } = detail;
}
