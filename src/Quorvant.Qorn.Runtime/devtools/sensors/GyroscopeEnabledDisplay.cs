namespace Quorvant.Qorn;

/// <summary>Green while the gyroscope is switched on.</summary>
public sealed class GyroscopeEnabledDisplay : EnabledDisplay
{
    public override bool CheckState() => Input.Devices.GyroscopeEnabled;
}
