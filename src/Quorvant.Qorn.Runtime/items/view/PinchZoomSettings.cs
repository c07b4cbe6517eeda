namespace Quorvant.Qorn;

/// <summary>The tuning of the item camera's pinch zoom.</summary>
public sealed class PinchZoomSettings
{
    internal float panDotMultiplier = 1;
    internal float maxZoomDotAllowance = 0.9f;
    internal ClampingType clampingType = ClampingType.Rubber;
    internal float tweakLogRubberBand = 1;
    internal float tweakLogRubberZoom = 200;
    internal float rubberBandSmoothTime = 0.18f;
    internal bool rubberBandAtDefaultPosition = true;
    internal bool returnToDefaultOnGestureStop = true;
    internal float returnSpeed = 5;

    /// <summary>How far the camera moves towards the item for each notch of the wheel.</summary>
    internal float wheelStep = 0.1f;
}
