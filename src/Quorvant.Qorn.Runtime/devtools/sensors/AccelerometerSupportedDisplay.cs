namespace Quorvant.Qorn;

/// <summary>Green when the device has an accelerometer.</summary>
public sealed class AccelerometerSupportedDisplay : EnabledDisplay
{
    public override bool CheckState() => Input.Devices.HasAccelerometer;
}
