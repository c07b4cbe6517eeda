/*
 * Follows the workbench above it in the hierarchy: a new pick shows its texts, a cleared pick
 * fades them out, and a held item that changes form shows the new form's texts. The last item
 * shown is remembered, so a change of localization can write its texts again.
 */
using Quorvant.RuvoLocalization;

namespace Quorvant.Qorn.UI;

/// <summary>The title and description of the item on the workbench, above it.</summary>
public sealed class TitlePanel : Component
{
    internal Label? titleText;
    internal Label? descriptionText;
    internal TitlePanelFade? fade;

    private Workbench? manager;
    private ItemUIData? shown;

    public void Show(ItemUIData data)
    {
        // Disabling the fade stops its per-frame check from bringing back the title of an item
        // that should have none.
        fade?.Enabled = data.ShowTitleInInventory;
        if (!data.ShowTitleInInventory)
        {
            Hide();
            return;
        }

        SetTexts(data);
        fade?.FadeTo(1);
    }

    /// <summary>The texts stay, so that they are still seen while they fade.</summary>
    public void Hide()
    {
        SetTexts(null);
        fade?.FadeTo(0);
    }

    public void SetTexts(ItemUIData? data)
    {
        // Null keeps the last item and its texts, which Hide relies on.
        if (data is null) return;

        shown = data;
        Localize();
    }

    protected override void OnCreated()
    {
        Hide();
        manager = Owner.GetAbove<Workbench>();
        if (manager is null) return;

        manager.ActiveItemChanged += OnActiveItemChanged;
        manager.ItemDataChanged += OnItemDataChanged;
        Localization.Changed += Localize;
    }

    protected override void OnRemoved()
    {
        // Comes before the workbench check, since this subscription must end even when the
        // workbench has gone first.
        Localization.Changed -= Localize;
        if (!manager.IsAlive) return;

        manager!.ActiveItemChanged -= OnActiveItemChanged;
        manager.ItemDataChanged -= OnItemDataChanged;
    }

    private void OnActiveItemChanged(ItemUIData? data)
    {
        if (data is null) Hide();
        else Show(data);
    }

    private void OnItemDataChanged(string oldItemID, string newItemID)
    {
        // An ID without data leaves the old texts standing, and ItemDataFor logs an error.
        if (manager?.ItemDataFor(newItemID) is { } data) Show(data);
    }

    private void Localize()
    {
        if (shown is null) return;

        titleText?.Text = Localization.GetString(shown.TitleKey) ?? "";
        descriptionText?.Text = Localization.GetString(shown.DescriptionKey) ?? "";
    }
}
