namespace Quorvant.Qorn;

/// <summary>Green when the device has a gyroscope.</summary>
public sealed class GyroscopeSupportedDisplay : EnabledDisplay
{
    public override bool CheckState() => Input.Devices.HasGyroscope;
}
