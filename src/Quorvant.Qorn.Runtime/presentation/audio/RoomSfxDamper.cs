/*
 * The panel's two transition events start a fade of the room-sound parameters through the current
 * MusicSystem, so the sound changes along with the panel's movement and not after it.
 */
using Quorvant.Qorn.UI;

namespace Quorvant.Qorn;

/// <summary>Muffles the room's sounds while the inventory panel is open.</summary>
public sealed class RoomSfxDamper : Component
{
    [Required]
    internal Panel inventoryPanel = null!;
    internal float dampenVolume = 0.5f;
    internal float fadeDuration = 0.5f;

    protected override void OnCreated()
    {
        inventoryPanel.OpenTransitionStarted += OnOpenStarted;
        inventoryPanel.CloseTransitionStarted += OnCloseStarted;
    }

    protected override void OnRemoved()
    {
        // A panel that is already gone needs no detaching.
        if (!inventoryPanel.IsAlive) return;
        inventoryPanel.OpenTransitionStarted -= OnOpenStarted;
        inventoryPanel.CloseTransitionStarted -= OnCloseStarted;
    }

    /// <summary>
    /// By default the volume falls to half within half a second, without delay.
    /// </summary>
    private void OnOpenStarted(Panel panel, bool playAnimation) => MusicSystem.Current?.FadeRoomSfx(dampenVolume, 1, fadeDuration, 0);

    private void OnCloseStarted(Panel panel, bool playAnimation) => MusicSystem.Current?.FadeRoomSfx(1, 0, fadeDuration, 0);
}
