/*
 * Fills its labels from the item data lookup when it gets a new view model, and runs that model's
 * close action when it closes. ItemCollector opens it with an action that adds the collected items
 * to the inventory, so they are held only after closing. The button closes the popup first, then
 * gives the item to the workbench and opens the inventory panel.
 */
using Quorvant.RuvoLocalization;

namespace Quorvant.Qorn.UI;

/// <summary>
/// Announces a collected item with its title, description and icon. Its button puts the item straight onto the workbench.
/// </summary>
public sealed class ItemPopup : Panel<ItemPopupData>
{
    internal const string UnknownItemTitle = "Unknown Item";

    internal ItemUIDataLookup lookup = null!;
    internal string inventoryPanelID = MenuBarPanel.InventoryPanelID;
    [TextKey]
    internal string headerTitleTextKey = "Popup_Header";
    internal bool useHeaderFormatting;
    internal Label? titleText;
    internal Label? descriptionText;
    internal Image? iconImage;
    internal Button? button;
    internal Animator? wiggleAnimation;

    /// <summary>Whether the button works and the popup wiggles. A tutorial switches it off while it explains the popup.</summary>
    public bool AllowItemShortcut { get; set; } = true;

    /// <summary>
    /// ItemCollector asks this before opening; on false it adds the items at once, without a popup.
    /// </summary>
    public bool CanDisplayID(string itemID) => lookup.TryGet(itemID, out _);

    public override void Open(bool playAnimation)
    {
        // Only an animated call is dropped while the popup is open; an instant one still goes
        // through.
        if (playAnimation && IsOpen) return;

        base.Open(playAnimation);
        if (AllowItemShortcut) wiggleAnimation?.SetTrigger("Play");
    }

    /// <summary>However the popup is closed, its model's action runs, once.</summary>
    public override void Close(bool playAnimation)
    {
        base.Close(playAnimation);
        if (viewModel?.ActionOnClose is not { } action) return;

        // Cleared before the call, so that a second close, even one made by the action itself,
        // finds nothing to run.
        viewModel.ActionOnClose = null;
        action();
    }

    protected override void OnCloseTransitionFinished() => wiggleAnimation?.SetTrigger("Stop");

    protected override void OnViewModelUpdated(ItemPopupData viewModel)
    {
        if (!lookup.TryGet(viewModel.ItemID, out var data))
        {
            SetText(titleText, UnknownItemTitle);
            SetText(descriptionText, "");
            SetImage(iconImage, null);
            return;
        }

        var title = Localization.GetString(data.TitleKeyItemPopup) ?? "";
        // With header formatting, the title becomes the argument of the header text instead of
        // standing alone.
        SetText(titleText, useHeaderFormatting ? Localization.GetString(headerTitleTextKey, title) : title);
        SetLocalizedText(descriptionText, data.DescriptionKeyItemPopup);
        SetImage(iconImage, data.ItemPopupIcon);
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        button?.Clicked += OnButtonClicked;
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        button?.Clicked -= OnButtonClicked;
    }

    private void OnButtonClicked()
    {
        if (!AllowItemShortcut || viewModel is not { } model) return;

        TryGet(inventoryPanelID, out var inventoryPanel);
        CloseInstant();
        // Tools, and items whose data are gone, skip the workbench, but the inventory still opens.
        // Saving the pick matters because the workbench reads it back when the inventory has
        // opened.
        if (lookup.Find(model.ItemID) is { ItemType: not ItemType.Tool } data && Scenes.Find<Workbench>() is { } workbench)
            workbench.SetActiveItem(data, save: true);

        inventoryPanel?.OpenInstant();
    }
}
