namespace Quorvant.Qorn;

/// <summary>
/// The marble hand in the item view. Seen through the adderstone it turns to point the way, and the stone shows that
/// something else is guiding it; when the stone looks away the hand stops where it has got to.
/// </summary>
public sealed class HandsMarbleHand : Component, IAdderstoneRaycastTarget
{
    [Required]
    internal ItemRotation itemRotation = null!;
    internal float rotationDuration = 2;

    /// <summary>The shell of the stone that looks; without one, that of the stone in use, which is made apart from any item.</summary>
    internal GhostControlDisplay? display;

    /// <summary>The item's two drag angles, x then y, that make the hand point.</summary>
    internal Vector2 pointRotation = new(-89, 90);

    public bool IsInRoomView => false;

    public void OnPointerEnter()
    {
        itemRotation.AnimateToRotation(pointRotation, rotationDuration);
        Display?.Activate();
    }

    public void OnPointerLeave()
    {
        itemRotation.StopRotationAnimation();
        Display?.Deactivate();
    }

    private GhostControlDisplay? Display => display ?? AdderstoneTool.Adderstone?.Get<GhostControlDisplay>();
}
