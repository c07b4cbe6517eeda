/*
 * Sets the glow by three routes: a change in the save file's highlights or a finished close runs
 * Refresh, which asks IsHighlightedAndValid; a starting open switches it off directly; a fade-out
 * notes whether it was lit, and the next fade-in restores that.
 */
using Quorvant.Qorn.UI;

namespace Quorvant.Qorn;

/// <summary>Lights the arrow that opens the inventory while anything new is held and the inventory is not open.</summary>
public sealed class InventoryArrowNotificationHighlight : NotificationHighlight, IOpenStarted, ICloseFinished, IMainUIFadeHandler
{
    private Panel? panel;
    private bool reenableOnFadeIn;
    private SaveFile? saveFile;

    /// <summary>
    /// The id plays no part, and until a panel has announced its opening the null panel counts as
    /// not open.
    /// </summary>
    public override bool IsHighlightedAndValid(string id) =>
        SaveFile.current?.AnyItemOrToolHighlighted == true && panel is not { IsOpen: true };

    public void OnPanelOpenStarted(Panel panel, bool playAnimation)
    {
        this.panel = panel;
        display.DisableHighlight();
    }

    public void OnPanelCloseFinished(Panel panel) => OnHighlightChanged();

    public void OnFadeOut()
    {
        reenableOnFadeIn = display.IsEnabled;
        display.DisableHighlight();
    }

    public void OnFadeIn()
    {
        if (!reenableOnFadeIn) return;
        display.EnableHighlight(null);
        reenableOnFadeIn = false;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // Kept so that OnRemoved unsubscribes from this same object, even if SaveFile.current has
        // changed since.
        saveFile = SaveFile.current;
        saveFile?.AnyHighlightChanged += OnHighlightChanged;
    }

    protected override void OnRemoved()
    {
        base.OnRemoved();
        saveFile?.AnyHighlightChanged -= OnHighlightChanged;
    }

    private void OnHighlightChanged() => Refresh("", null);
}
