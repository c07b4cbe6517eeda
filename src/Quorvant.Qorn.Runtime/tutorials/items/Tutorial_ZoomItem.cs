namespace Quorvant.Qorn.Tutorials;

/// <summary>
/// Teaches zooming in on the item with two fingers: it ends once the zoomed camera stands far enough from where the item
/// view fitted it. The desktop store's build leaves it out, since there is no pinch there.
/// </summary>
public sealed class Tutorial_ZoomItem : Tutorial_ItemManipulation
{
    internal float zoomDistanceThreshold = 1;

    private Vector3 startingPosition;

    public override void OnBeforeTutorialSequence()
    {
        if (PlatformAbstraction.Platform == PlatformAbstraction.PlatformName.Steam) Owner.Active = false;
    }

    protected override void OnTrackingStarted(Transform tracked) =>
        startingPosition = tracked.Owner.Get<PinchZoom>()?.DefaultCameraPosition ?? tracked.Position;

    protected override Transform? GetTransform(ItemTutorialEffects effects) => effects.ZoomTransform;

    protected override bool IsThresholdCrossed(Transform tracked) => Vector3.Distance(startingPosition, tracked.Position) >= zoomDistanceThreshold;
}
