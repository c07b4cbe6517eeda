/*
 * Turns a screen position into a ray through the canvas and walks down the hierarchy, appending a
 * hit for each exposed graphic that the ray meets. The hits are not sorted here; each carries the
 * view order, sorting order, hierarchy place and distance to rank it by.
 */
namespace Quorvant.Engine;

/// <summary>Lets the pointer hit the graphics on and below its object, but for those under a raycaster of their own.</summary>
public sealed class CanvasRaycaster : Raycaster
{
    protected internal override void Raycast(Vector2 screenPosition, List<PointerHit> hits)
    {
        if (Owner.GetAbove<Canvas>() is not { IsShown: true } canvas || canvas.ViewCamera is { IsRunning: false }) return;
        if (canvas.RayThrough(screenPosition) is { } ray) Search(Owner, canvas, ray, hits);
    }

    private static void Search(SceneObject target, Canvas canvas, Ray ray, List<PointerHit> hits)
    {
        // IsExposed comes last because it climbs through the parents, which is needed only for a
        // graphic that the ray meets.
        if (target.Get<Graphic>() is { IsRunning: true, CatchesPointer: true } graphic
            && graphic.Area.PointOn(ray) is { } point && graphic.Covers(point) && IsExposed(target, ray))
        {
            var position = target.Transform.ToWorldPoint(point.WithZ(0));
            hits.Add(new PointerHit(target, position)
            {
                ViewOrder = canvas.ViewCamera?.Order ?? PointerHit.Overlay,
                SortingOrder = canvas.SortingOrder,
                DrawIndex = PlaceInHierarchy(target),
                Distance = Vector3.Distance(ray.Origin, position),
            });
        }

        for (var i = 0; i < target.Children.Count; i++)
        {
            var child = target.Children[i];
            var inner = child.Get<Canvas>() ?? canvas;
            // Graphics under a nested canvas take that canvas's sorting order. A child with its
            // own raycaster is left out, so that its graphics are not hit twice.
            if (child.IsActive && inner.IsRunning && child.Get<CanvasRaycaster>() is null) Search(child, inner, ray, hits);
        }
    }

    private static bool IsExposed(SceneObject target, Ray ray)
    {
        var obeysMasks = true;
        for (var each = target; each is not null; each = each.Parent)
        {
            if (each.Get<CanvasGroup>() is { Enabled: true, BlocksPointer: false }) return false;
            if (obeysMasks && each.Get<Mask>() is { IsRunning: true } mask && !mask.Admits(ray)) return false;
            // Cleared only after this object's mask was tested: masks count up to and including
            // the first canvas that sorts itself, while groups count all the way up.
            if (each.Get<Canvas>() is { SortsItself: true }) obeysMasks = false;
        }

        return true;
    }

    /// <summary>How many objects come before this one in all scenes, which is how equal sorting orders are drawn.</summary>
    private static int PlaceInHierarchy(SceneObject target)
    {
        // With the parent at place 4 and one earlier sibling that has two children, the place is 4
        // + 1 + 3 = 8.
        if (target.Parent is { } parent) return PlaceInHierarchy(parent) + 1 + CountBefore(parent.Children, target);

        var place = 0;
        // The target's scene must be among the loaded ones, since only meeting it ends the loop.
        for (var i = 0; Scenes.Loaded[i] != target.Scene; i++) place += CountBefore(Scenes.Loaded[i].Roots, null);
        return place + CountBefore(target.Scene!.Roots, target);
    }

    /// <summary>
    /// Counts whole subtrees, inactive objects included, up to the end object; a null end counts
    /// them all.
    /// </summary>
    private static int CountBefore(IReadOnlyList<SceneObject> siblings, SceneObject? end)
    {
        var count = 0;
        for (var i = 0; i < siblings.Count && siblings[i] != end; i++) count += 1 + CountBefore(siblings[i].Children, null);
        return count;
    }
}
