namespace Quorvant.Qorn.UI;

/// <summary>
/// Shows, over the workbench while the ghost board is on it, the question typed and the ghost's answer. Without an answer
/// the question stands alone in the middle; with one, the two stand either side of a separator.
/// </summary>
public sealed class GhostboardTextDisplay : Component
{
    internal Label? inputText;
    internal Label? outputText;
    internal SceneObject? separator;
    internal string ghostboardItemId = "";

    private Workbench? manager;

    protected override void OnCreated()
    {
        OnItemChanged(null);
        manager = Owner.GetAbove<Workbench>();
        manager?.ActiveItemChanged += OnItemChanged;
    }

    protected override void OnRemoved()
    {
        if (manager.IsAlive) manager!.ActiveItemChanged -= OnItemChanged;
    }

    protected override void OnActivated()
    {
        Ghostboard.InputChanged += ShowInput;
        Ghostboard.OutputChanged += ShowOutput;
    }

    protected override void OnDeactivated()
    {
        Ghostboard.InputChanged -= ShowInput;
        Ghostboard.OutputChanged -= ShowOutput;
    }

    private void OnItemChanged(ItemUIData? item)
    {
        ShowInput("");
        ShowOutput("");
        Owner.Active = item?.ItemID == ghostboardItemId;
    }

    private void ShowInput(string input) => inputText?.Text = input;

    private void ShowOutput(string output)
    {
        var answered = output.Length > 0;
        if (outputText is not null)
        {
            outputText.Text = output;
            outputText.Owner.Active = answered;
        }

        separator?.Active = answered;
        inputText?.Alignment = answered ? TextAlignment.Right : TextAlignment.Center;
    }
}
