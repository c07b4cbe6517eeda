namespace Quorvant;

/// <summary>One developer action or value, with what a viewer needs to show it.</summary>
public abstract class Command
{
    private static int nextInstanceID;

    private string? name;

    protected Command() => InstanceID = nextInstanceID++;

    /// <summary>Raised whenever the command's state changes, so that whatever shows it can refresh.</summary>
    public event Action? Changed;

    /// <summary>Unique within the run.</summary>
    public int InstanceID { get; }

    public virtual string? DisplayName
    {
        get => name;
        set => name = value;
    }

    public string Tab { get; set; } = "Default";

    public string Group { get; set; } = "Default";

    public Sprite? Icon { get; set; }

    /// <summary>The type of the provider that registered the command, unless set before.</summary>
    public string? ProviderName { get; set; }

    protected void OnChanged() => Guard.RunEach(Changed);
}
