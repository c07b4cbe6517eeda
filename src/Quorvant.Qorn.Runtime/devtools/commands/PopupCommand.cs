/*
 * Steps an index through the choices; a new index raises Changed first, then ValueChanged.
 */
namespace Quorvant;

/// <summary>A choice among texts. Running it selects the next choice.</summary>
public sealed class PopupCommand : InteractiveCommand
{
    public Action<int>? ValueChanged { get; set; }

    public string[] Choices { get; set; } = [];

    public int SelectedIndex
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            OnChanged();
            ValueChanged?.Invoke(value);
        }
    }

    protected override void OnExecute()
    {
        // With three choices, index 2 goes to (2 + 1) % 3 = 0. The length check avoids a remainder
        // by zero.
        if (Choices.Length > 0) SelectedIndex = (SelectedIndex + 1) % Choices.Length;
    }
}
