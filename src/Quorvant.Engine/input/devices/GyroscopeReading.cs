namespace Quorvant.Engine;

/// <summary>How the device is held and moved. Rates are radians a second, the acceleration is without gravity.</summary>
public readonly record struct GyroscopeReading(
    Quaternion Attitude, Vector3 RotationRate, Vector3 UnbiasedRotationRate, Vector3 UserAcceleration)
{
    public static GyroscopeReading AtRest => new(Quaternion.Identity, default, default, default);
}
