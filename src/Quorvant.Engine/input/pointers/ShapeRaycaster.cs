namespace Quorvant.Engine;

/// <summary>Lets the pointer hit the flat shapes that the camera on its object shows, nearest in front.</summary>
public sealed class ShapeRaycaster : Raycaster
{
    private readonly List<Hit2D> found = [];

    protected internal override void Raycast(Vector2 screenPosition, List<PointerHit> hits)
    {
        if (Get<Camera>() is not { IsRunning: true } camera) return;

        Shapes2D.Raycast(camera.ScreenToRay(screenPosition), found);
        foreach (var hit in found)
        {
            if (camera.Shows(hit.Shape.Owner.Layer) && hit.Distance <= camera.Far)
                hits.Add(new PointerHit(hit.Shape.Owner, hit.Point) { ViewOrder = camera.Order, Distance = hit.Distance });
        }
    }
}
