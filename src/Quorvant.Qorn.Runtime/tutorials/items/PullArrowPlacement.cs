namespace Quorvant.Qorn.Tutorials;

/// <summary>
/// Keeps the pull arrow on the part of the shown item that a pull opens, where the item's camera sees it, and turns it
/// along the part's track, so that the arrow points the way to pull wherever the item lies on the workbench.
/// </summary>
public sealed class PullArrowPlacement : Component
{
    [Required]
    internal ItemTutorialEffects effects = null!;

    protected override void OnLateFrame()
    {
        // Only a showing arrow is placed, so that an item on the workbench costs no search of its parts every frame.
        if (effects.pull is not { IsShowing: true }) return;

        // The pull control is off until its step begins, and its place is the same either way.
        if (effects.RotationTransform?.Owner.GetBelow<PullableObject>(includeInactive: true) is not { } part || effects.ItemCamera is not { } camera) return;

        var at = camera.WorldToScreen(part.Transform.Position);
        if (at.Z <= 0) return;

        // The interface is laid out in the screen's pixels, as the camera measures them.
        var along = camera.WorldToScreen(part.Transform.Position + (part.WorldDragAxis * part.dragDistance)).XY - at.XY;
        Transform.Position = at.XY.WithZ(Transform.Position.Z);
        if (along.LengthSquared() > 1e-6f) Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(along.Y, along.X));
    }
}
