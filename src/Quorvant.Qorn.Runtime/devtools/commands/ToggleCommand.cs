namespace Quorvant;

/// <summary>An on/off switch, stored in the preferences when it has a key.</summary>
public sealed class ToggleCommand : InteractiveCommand
{
    public Action<bool>? ValueChanged { get; set; }

    /// <summary>Setting a key takes the stored state at once, silently: only a stored 1 is on.</summary>
    public string? SaveKey
    {
        get;
        set
        {
            field = value;
            if (!string.IsNullOrEmpty(value)) Value = Preferences.GetInt(value) == 1;
        }
    }

    public bool Value
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            if (!string.IsNullOrEmpty(SaveKey)) Preferences.Set(SaveKey, value ? 1 : 0);
            OnChanged();
            ValueChanged?.Invoke(value);
        }
    }

    protected override void OnExecute() => Value = !Value;
}
