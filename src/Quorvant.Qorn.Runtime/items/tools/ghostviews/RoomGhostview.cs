/*
 * Ties the view's availability to the inventory panel. Activation looks the panel up and
 * subscribes to its finished transitions: opening deregisters the view, closing registers it. The
 * panel found is kept until deactivation, so that the handlers leave the same panel they joined.
 * When no panel is found, activation hides the view and does not register it.
 */
using Quorvant.Qorn.UI;

namespace Quorvant.Qorn;

/// <summary>A ghost view in the room, available while the inventory does not cover the room.</summary>
public sealed class RoomGhostview : Ghostview, ICloseUpStateHandler
{
    internal Shape2D? proximityCollider;

    private Panel? inventoryPanel;

    public override Vector3 ClosestPointToCollider(Vector3 fromWorldPosition) =>
        proximityCollider is null ? Transform.Position : proximityCollider.ClosestPoint(fromWorldPosition.XY).WithZ(Transform.Position.Z);

    public override void EnableVisuals(bool enabled)
    {
        ghostVisual?.EnableVisuals(enabled);
        if (proximityCollider is not null) proximityCollider.Enabled = enabled;
    }

    /// <summary>
    /// Matches the visuals to the registration, so a view that the open inventory took out of the
    /// list stays hidden here.
    /// </summary>
    public void OnCloseUpEnter() => EnableVisuals(IsViewAvailable(this));

    public void OnCloseUpLeave() { }

    protected override void OnActivated()
    {
        // The base method is not called, because it would register the view even while the
        // inventory is open.
        if (!Panel.TryGet(MenuBarPanel.InventoryPanelID, out inventoryPanel))
        {
            EnableVisuals(false);
            return;
        }

        inventoryPanel.OpenTransitionFinished += Hide;
        inventoryPanel.CloseTransitionFinished += Show;
        if (!inventoryPanel.IsOpen) RegisterInstance(this);
        else EnableVisuals(false);
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        if (inventoryPanel is null) return;

        inventoryPanel.OpenTransitionFinished -= Hide;
        inventoryPanel.CloseTransitionFinished -= Show;
        inventoryPanel = null;
    }

    private void Hide(Panel panel) => DeregisterInstance(this);

    private void Show(Panel panel) => RegisterInstance(this);
}
