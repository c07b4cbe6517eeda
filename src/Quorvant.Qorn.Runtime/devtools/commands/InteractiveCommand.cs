namespace Quorvant;

/// <summary>A command that a developer can run.</summary>
public abstract class InteractiveCommand : Command
{
    private static readonly Func<bool> Always = static () => true;

    /// <summary>Whether a button may offer the command now. Running it does not ask.</summary>
    public Func<bool> Validate { get; set; } = Always;

    /// <summary>The key that runs the command in a development build; none when it has no key.</summary>
    public Key? KeyCode { get; set; }

    /// <summary>With the name of the command's key, when it has one, after the label.</summary>
    public override string? DisplayName
    {
        get => KeyCode is { } key ? $"{base.DisplayName} ({key})" : base.DisplayName;
        set => base.DisplayName = value;
    }

    /// <summary>Runs the command. A failure is logged and never reaches the caller; <see cref="Command.Changed"/> follows either way.</summary>
    public void Execute()
    {
        try
        {
            OnExecute();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        OnChanged();
    }

    protected abstract void OnExecute();
}
