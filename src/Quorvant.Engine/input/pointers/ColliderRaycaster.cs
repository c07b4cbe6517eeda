namespace Quorvant.Engine;

/// <summary>Lets the pointer hit the 3D colliders that the camera on its object shows, the nearest only.</summary>
public sealed class ColliderRaycaster : Raycaster
{
    protected internal override void Raycast(Vector2 screenPosition, List<PointerHit> hits)
    {
        if (Get<Camera>() is not { IsRunning: true } camera) return;

        if (Colliders.Raycast(camera.ScreenToRay(screenPosition), out var hit, camera.Far, camera.Layers))
            hits.Add(new PointerHit(hit.Collider.Owner, hit.Point) { ViewOrder = camera.Order, Distance = hit.Distance });
    }
}
