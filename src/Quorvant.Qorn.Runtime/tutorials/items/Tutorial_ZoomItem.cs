namespace Quorvant.Qorn.Tutorials;

/// <summary>
/// Teaches zooming in on the item, by two fingers or by the wheel: it ends once the zoomed camera stands far enough from
/// where the item view fitted it.
/// </summary>
public sealed class Tutorial_ZoomItem : Tutorial_ItemManipulation
{
    internal float zoomDistanceThreshold = 1;

    /// <summary>Leaves the step out of the desktop-store build. Off, because the wheel zooms there too.</summary>
    internal bool removeOnDesktopStore;

    private Vector3 startingPosition;

    public override void OnBeforeTutorialSequence()
    {
        if (removeOnDesktopStore && PlatformAbstraction.Platform == PlatformAbstraction.PlatformName.Steam) Owner.Active = false;
    }

    protected override void OnTrackingStarted(Transform tracked) =>
        startingPosition = tracked.Owner.Get<PinchZoom>()?.DefaultCameraPosition ?? tracked.Position;

    protected override Transform? GetTransform(ItemTutorialEffects effects) => effects.ZoomTransform;

    protected override bool IsThresholdCrossed(Transform tracked) => Vector3.Distance(startingPosition, tracked.Position) >= zoomDistanceThreshold;
}
