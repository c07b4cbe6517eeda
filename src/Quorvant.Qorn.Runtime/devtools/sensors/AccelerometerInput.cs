/*
 * Turns each frame's accelerometer reading into one of four orientations by rounding its axes and
 * matching the result. OnFrame raises OrientationChanged only when a recognised orientation
 * differs from the last one, which starts as Landscape, so a device first held that way raises
 * nothing.
 */
namespace Quorvant.Qorn;

/// <summary>Tells when the device is turned to another orientation; a reading that fits none keeps the last.</summary>
public sealed class AccelerometerInput : Component
{
    private AccelerometerOrientation lastOrientation = AccelerometerOrientation.Landscape;

    public event Action<AccelerometerOrientation>? OrientationChanged;

    public static bool AccelerometerPresent => Input.Devices.HasAccelerometer;

    public AccelerometerOrientation Orientation => lastOrientation;

    /// <summary>Each axis to the nearest whole number, halves to the even neighbour.</summary>
    public static Vector3 Rounded(Vector3 acceleration) =>
        new(MathF.Round(acceleration.X), MathF.Round(acceleration.Y), MathF.Round(acceleration.Z));

    /// <summary>
    /// Exactly one axis, X or Y, must be 1 or -1 and the others 0: (0.1, -0.9, 0.2) rounds to (0,
    /// -1, 0), Landscape, while (0.7, -0.7, 0) rounds to (1, -1, 0), Undefined.
    /// </summary>
    public static AccelerometerOrientation ConvertToOrientation(Vector3 rounded) => rounded switch
    {
        { Z: not 0 } => AccelerometerOrientation.Undefined,
        { X: not 0, Y: not 0 } => AccelerometerOrientation.Undefined,
        { Y: -1 } => AccelerometerOrientation.Landscape,
        { Y: 1 } => AccelerometerOrientation.LandscapeUpsideDown,
        { X: 1 } => AccelerometerOrientation.Portrait,
        { X: -1 } => AccelerometerOrientation.PortraitUpsideDown,
        _ => AccelerometerOrientation.Undefined,
    };

    protected override void OnFrame()
    {
        if (!AccelerometerPresent) return;
        var orientation = ConvertToOrientation(Rounded(Input.Acceleration));
        if (orientation == AccelerometerOrientation.Undefined || orientation == lastOrientation) return;
        // Stored before the event, so that a handler reading Orientation gets the new value.
        lastOrientation = orientation;
        OrientationChanged?.Invoke(orientation);
    }
}
