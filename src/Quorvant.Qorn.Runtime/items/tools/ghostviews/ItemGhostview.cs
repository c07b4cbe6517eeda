namespace Quorvant.Qorn;

/// <summary>A ghost view on an item in the item view, available while its component is active.</summary>
public class ItemGhostview : Ghostview
{
    internal Collider? proximityCollider;
    internal Camera? itemCamera;

    public override Vector3 ClosestPointToCollider(Vector3 fromWorldPosition) =>
        proximityCollider?.ClosestPoint(fromWorldPosition) ?? Transform.Position;

    public override void EnableVisuals(bool enabled)
    {
        ghostVisual?.EnableVisuals(enabled);
        if (proximityCollider is not null) proximityCollider.Enabled = enabled;
    }

    public override Camera? GetViewCamera() => itemCamera;
}
