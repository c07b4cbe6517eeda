/*
 * Writes the motion sensors' current readings to a set of labels on every frame. The rounding is
 * shared with AccelerometerInput, but the state text comes from StateOf, which names each matching
 * axis separately. The attitude goes through Degrees first, to be readable as three angles.
 */
using System.Globalization;

namespace Quorvant.Qorn;

/// <summary>A screen of the raw gyroscope and accelerometer readings, and the orientation they give.</summary>
public sealed class RotationDetectionTest : Component
{
    /// <summary>
    /// OnFrame writes to these labels without a null check, so each must be assigned before the
    /// first frame.
    /// </summary>
    internal Label gyroscopeAttitudeDisplay = null!;
    internal Label gyroRotationRateDisplay = null!;
    internal Label gyrorotationRateUnbiasedDisplay = null!;
    internal Label gyroUserAccelerationDisplay = null!;
    internal Label accelerationDisplay = null!;
    internal Label roundedAccelerationDisplay = null!;
    internal Label accelerationEventCountDisplay = null!;
    internal Label stateDisplay = null!;

    public static string StateOf(Vector3 rounded)
    {
        if (rounded.Z != 0) return "parallel to floor - no state available";
        // The parts add up: (1, -1, 0) gives "landscape, portrait, ", where ConvertToOrientation
        // gives Undefined. With X and Y both 0 the text is empty.
        return (rounded.Y == -1 ? "landscape, " : "")
            + (rounded.Y == 1 ? "landscape upside down, " : "")
            + (rounded.X == 1 ? "portrait, " : "")
            + (rounded.X == -1 ? "portrait upide down, " : "");
    }

    public static void ToggleGyroscope() => Input.Devices.GyroscopeEnabled = !Input.Devices.GyroscopeEnabled;

    protected override void OnFrame()
    {
        var gyroscope = Input.Gyroscope;
        var rounded = AccelerometerInput.Rounded(Input.Acceleration);
        gyroscopeAttitudeDisplay.Text = Degrees(gyroscope.Attitude).ToString(null, CultureInfo.InvariantCulture);
        gyroRotationRateDisplay.Text = Fixed(gyroscope.RotationRate);
        gyrorotationRateUnbiasedDisplay.Text = Fixed(gyroscope.UnbiasedRotationRate);
        gyroUserAccelerationDisplay.Text = Fixed(gyroscope.UserAcceleration);
        accelerationDisplay.Text = Fixed(Input.Acceleration);
        accelerationEventCountDisplay.Text = Input.AccelerationEventCount.ToString(CultureInfo.InvariantCulture);
        roundedAccelerationDisplay.Text = rounded.ToString("F0", CultureInfo.InvariantCulture);
        stateDisplay.Text = StateOf(rounded);
    }

    private static string Fixed(Vector3 value) => value.ToString("F3", CultureInfo.InvariantCulture);

    /// <summary>The attitude as turns about x, y and z in degrees, each from 0 up to 360.</summary>
    private static Vector3 Degrees(Quaternion q)
    {
        // Rounding errors can push the product just past 1, for which Asin would return NaN; hence
        // the clamp. A quarter turn about x has W = X = 0.7071, so the product is 1 and the angle
        // 90 degrees.
        var x = MathF.Asin(Math.Clamp(2 * (q.W * q.X - q.Y * q.Z), -1, 1));
        var y = MathF.Atan2(2 * (q.W * q.Y + q.X * q.Z), 1 - 2 * (q.X * q.X + q.Y * q.Y));
        var z = MathF.Atan2(2 * (q.W * q.Z + q.X * q.Y), 1 - 2 * (q.X * q.X + q.Z * q.Z));
        // The remainder keeps the sign of its left side, so 360 is added and the remainder taken
        // again: -90 stays -90, becomes 270 and remains 270, while 90 becomes 450 and returns to
        // 90.
        static float Turn(float radians) => (radians * 180 / MathF.PI % 360 + 360) % 360;
        return new Vector3(Turn(x), Turn(y), Turn(z));
    }
}
