namespace Quorvant;

/// <summary>Stands where a provider failed to make a command, and says why.</summary>
public sealed class InvalidCommand : Command
{
    public InvalidCommand(string? reason)
    {
        Reason = reason ?? "";
        DisplayName = "Invalid";
    }

    public string Reason { get; }
}
