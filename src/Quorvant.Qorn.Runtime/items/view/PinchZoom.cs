/*
 * The base class calls StartGesture, UpdateGesture or UpdateNoGesture each frame, and these move
 * the camera around a grabbed world point. A gesture first shifts screenPos by the pan, then works
 * out the zoomed offset from the item, and ApplyCameraPosition joins the two and applies the cone
 * by the clamping type. Without a gesture, the desktop wheel gets the first say; otherwise
 * constrainedPoint travels home and the camera springs after it. Initialize must run after the
 * camera has been fitted, because it takes the current position as home.
 */
namespace Quorvant.Qorn;

/// <summary>
/// Zooms and pans the item camera by two fingers, keeping the point between them under them and the camera in the item's
/// cone, and glides it back to its fitted place when they lift. On the desktop the wheel zooms, and the zoom holds.
/// </summary>
public sealed class PinchZoom : PinchZoomBase
{
    internal PinchZoomSettings settings = new();

    private readonly FloatRollingBuffer deltaScaleBuffer = new(10);
    private readonly Vector3RollingBuffer panDeltaBuffer = new(5);
    private Vector3 velocity;
    /// <summary>
    /// The spring's target: the last place allowed by the cone, which also moves towards the
    /// default position once the fingers lift.
    /// </summary>
    private Vector3 constrainedPoint;
    private Vector3 focalPoint;
    /// <summary>
    /// Where the grabbed point should appear on screen; it follows smoothed pans and cone
    /// corrections, so it can differ from the fingers' true midpoint.
    /// </summary>
    private Vector2 screenPos;
    private Vector2 previousEditorMousePosition;
    private bool wheelZoomHeld;

    public Vector3 DefaultCameraPosition { get; private set; }

    public override void Initialize()
    {
        constrainedPoint = cam.Transform.Position;
        DefaultCameraPosition = constrainedPoint;
        velocity = Vector3.Zero;
        wheelZoomHeld = false;
    }

    public void SetFocalPoint(Vector2 screenPosition)
    {
        screenPos = screenPosition;
        focalPoint = ScreenToWorld(screenPosition);
        deltaScaleBuffer.Clear();
        panDeltaBuffer.Clear();
    }

    public Vector3 ScreenToWorld(Vector2 screenPosition) => ScreenToWorldUtility.ScreenToWorld(screenPosition, ItemPosition, cam, logError: false);

    /// <summary>
    /// Falls in a straight line from 1 for fingers moving in opposite directions to 0 at the
    /// allowance. With an allowance of 0.5, a dot of -0.25 gives 0.5. The allowance must be above
    /// -1, or the division fails.
    /// </summary>
    public float CalculateZoomStrength(float touchDeltaDot)
    {
        var a = settings.maxZoomDotAllowance;
        return Math.Abs((Math.Clamp(touchDeltaDot, -1, a) - a) / (a + 1));
    }

    /// <summary>
    /// A pinch takes over from a held wheel zoom, so the camera may glide home again when it ends.
    /// </summary>
    protected override void StartGesture(Vector2 touch0, Vector2 touch1)
    {
        gestureStarted = true;
        wheelZoomHeld = false;
        SetFocalPoint((touch0 + touch1) / 2);
    }

    protected override void UpdateGesture(Vector2 touch0, Vector2 touch1, Vector2 previous0, Vector2 previous1)
    {
        if (Vector2.DistanceSquared(previous0, previous1) < 1e-10f) return;
        // The pan has to come first, because ApplyCameraPosition reads the shifted screenPos.
        screenPos += CalculatePanOffset(touch0 - previous0, touch1 - previous1);
        ApplyCameraPosition(ItemPosition + CalculateZoomOffset(touch0, touch1, previous0, previous1));
    }

    protected override void UpdateNoGesture()
    {
        gestureStarted = false;
        // A true result means the desktop controls used this frame; in that case, as with a held
        // zoom, the glide home must not pull the camera away.
        if (DoDesktopControls() || wheelZoomHeld) return;

        if (settings.returnToDefaultOnGestureStop)
            constrainedPoint = MoveTowards(constrainedPoint, DefaultCameraPosition, settings.returnSpeed * Time.Delta);
        if (settings.clampingType == ClampingType.Rubber || settings.returnToDefaultOnGestureStop)
            cam.Transform.Position = Maths.Spring(cam.Transform.Position, constrainedPoint, ref velocity, settings.rubberBandSmoothTime, Time.Delta);
    }

    private Vector2 CalculatePanOffset(Vector2 delta0, Vector2 delta1)
    {
        panDeltaBuffer.Add(new Vector3((delta0 + delta1) / 2, 0));
        var mean = panDeltaBuffer.GetAverage();
        // Fingers moving apart or at right angles give 0, and so does one finger at rest, so that
        // a pinch does not also pan.
        var agreement = Math.Clamp(Vector2.Dot(Unit(delta0), Unit(delta1)) * settings.panDotMultiplier, 0, 1);
        return mean.XY * agreement;
    }

    private Vector3 CalculateZoomOffset(Vector2 touch0, Vector2 touch1, Vector2 previous0, Vector2 previous1)
    {
        var current = cam.Transform.Position - ItemPosition;
        var dot = Math.Clamp(Vector2.Dot(Unit(touch0 - previous0), Unit(touch1 - previous1)), -1, settings.maxZoomDotAllowance);
        var before = Vector2.Distance(previous0, previous1);
        if (Maths.Nearly(before, 0))
        {
            Log.Warning("PreviousTouchDistance was zero.", this);
            return current;
        }

        var now = Vector2.Distance(touch0, touch1);
        if (Maths.Nearly(now, 0))
        {
            Log.Warning("TouchDistance was zero.", this);
            return current;
        }

        // Fingers going from 100 to 110 apart in opposite directions add 1.1 to the average; once
        // the average is 1.1, the camera's distance to the item is divided by it. The less opposed
        // the fingers, the closer the sample stays to 1.
        deltaScaleBuffer.Add(1 + ((now / before) - 1) * Math.Min(CalculateZoomStrength(dot), 1));
        var scale = deltaScaleBuffer.GetAverage();
        if (settings.clampingType == ClampingType.Rubber)
        {
            // The further the camera already stands outside the cone, the less the fingers zoom.
            var resistance = Maths.Clamp01(0.5f * MathF.Log10(1 + (settings.tweakLogRubberZoom * Vector3.Distance(constrainedPoint, cam.Transform.Position))));
            // Draws the scale towards 1: a resistance of 0.5 turns 1.2 into 1.1, and a resistance
            // of 1 stops the zoom.
            scale += (1 - scale) * resistance;
        }

        return current.Normalized * (current.Length() / scale);
    }

    private void ApplyCameraPosition(Vector3 position)
    {
        var camera = cam.Transform;
        // Shifts the camera by the gap between the grabbed point and the world point at screenPos.
        // The right side is evaluated first, so that gap is seen from where the camera stood
        // before this move.
        camera.Position = position + (focalPoint - ScreenToWorld(screenPos));
        if (settings.clampingType == ClampingType.Disabled || Bounds is not { } bounds) return;

        var wanted = camera.Position;
        constrainedPoint = bounds.ConstrainPoint(wanted);
        if (settings.clampingType == ClampingType.Hard) camera.Position = constrainedPoint;
        // A smaller z is further from the item, so unless the rubber band is allowed there, the
        // camera cannot be pulled out past the cone's narrow end.
        if (!settings.rubberBandAtDefaultPosition && wanted.Z < constrainedPoint.Z) wanted.Z = constrainedPoint.Z;
        // Moves screenPos to where the grabbed point now appears, so that movement held back by
        // the clamp does not pile up and have to be undone when the fingers reverse.
        screenPos = cam.WorldToScreen(ScreenToWorld(screenPos) - (camera.Position - wanted)).XY;
        if (settings.clampingType != ClampingType.Rubber) return;

        // Only the sideways distance is tested, since the slice's depth is already clamped to the
        // cone.
        if (bounds.ContainsSlice(wanted))
        {
            camera.Position = wanted;
            return;
        }

        var side = wanted.WithZ(constrainedPoint.Z);
        // The logarithm makes the band stiffer the further it is pulled: a distance of 9 gives 1
        // times the tweak, and 99 gives only 2 times.
        camera.Position = constrainedPoint + ((side - constrainedPoint).Normalized * MathF.Log10(Vector3.Distance(side, constrainedPoint) + 1) * settings.tweakLogRubberBand);
    }

    // The wheel zooms on its own, and holds the zoom; with the left Alt key held the right or middle button pans.
    private bool DoDesktopControls()
    {
        if (PlatformAbstraction.IsMobile) return false;

        var mouse = Input.Mouse;
        if (Input.Keyboard[Key.LeftAlt].Pressed) SetFocalPoint(mouse.Position);
        var alt = Input.Keyboard[Key.LeftAlt].Held;
        var wheel = WheelIsFree ? mouse.Wheel.Y : 0;
        if (!alt && wheel == 0) return false;

        if (alt && (mouse[MouseButton.Right].Held || mouse[MouseButton.Middle].Held))
            screenPos += mouse.Position - previousEditorMousePosition;
        previousEditorMousePosition = mouse.Position;
        if (wheel == 0) return true;

        var camera = cam.Transform;
        var toItem = ItemPosition - camera.Position;
        // Caps the step at the distance left, so a fast wheel cannot carry the camera through the
        // item.
        var step = Math.Min(wheel * settings.wheelStep, toItem.Length());
        var moved = camera.Position + (toItem.Normalized * step);
        camera.Position = Bounds?.ConstrainPoint(moved) ?? moved;
        // Target and velocity are reset with the camera, so the spring has no leftover motion when
        // it next runs.
        constrainedPoint = camera.Position;
        velocity = Vector3.Zero;
        // Wheeling back to the default position ends the hold.
        wheelZoomHeld = Vector3.Distance(camera.Position, DefaultCameraPosition) > 0.0001f;
        return true;
    }

    /// <summary>
    /// A finger that hardly moved has no direction; zero makes its dot products 0 instead of
    /// dividing by a near-zero length.
    /// </summary>
    private static Vector2 Unit(Vector2 vector) => vector.Length() > 0.00001f ? Vector2.Normalize(vector) : Vector2.Zero;

    private static Vector3 MoveTowards(Vector3 from, Vector3 to, float step)
    {
        var way = to - from;
        return way.Length() <= step ? to : from + (Vector3.Normalize(way) * step);
    }
}
