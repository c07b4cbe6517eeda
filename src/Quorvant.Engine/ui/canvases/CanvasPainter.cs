/*
 * Walks a canvas's hierarchy depth first, drawing an object's graphic before its children so that
 * they lie on top. Opacity is multiplied on the way down, and a running mask encloses the drawing
 * of the children.
 */
namespace Quorvant.Engine;

/// <summary>Draws the graphics of a canvas in hierarchy order, through its groups and masks.</summary>
internal static class CanvasPainter
{
    public static void Paint(Canvas canvas, DrawList list)
    {
        var opacity = 1f;
        // The walk starts at the canvas, so groups above it are gathered here: 0.5 above and 0.5
        // on the canvas give 0.25.
        for (var above = canvas.Owner.Parent; above is not null; above = above.Parent) opacity *= OpacityOf(above);
        Paint(canvas.Owner, list, opacity);
    }

    private static float OpacityOf(SceneObject target) => target.Get<CanvasGroup>() is { Enabled: true } group ? group.Opacity : 1;

    private static void Paint(SceneObject target, DrawList list, float opacity)
    {
        opacity *= OpacityOf(target);
        if (opacity <= 0) return;

        var mask = target.Get<Mask>() is { IsRunning: true } running ? running : null;
        if (target.Get<Graphic>() is { IsRunning: true } graphic && mask?.HidesGraphic != true)
        {
            var tint = graphic.Tint;
            list.Transform = target.Transform.LocalToWorld;
            if (tint.A > 0) graphic.Draw(list, tint.WithAlpha(tint.A * opacity));
        }

        mask?.Begin(list);
        for (var i = 0; i < target.Children.Count; i++)
        {
            var child = target.Children[i];
            // A nested canvas that sorts itself is drawn in its own turn and would be painted
            // twice if entered here; one that is not running hides everything below it.
            if (child.IsActive && child.Get<Canvas>() is null or { IsRunning: true, SortsItself: false }) Paint(child, list, opacity);
        }

        mask?.End(list);
    }
}
