namespace Quorvant.Qorn;

/// <summary>
/// The fireplace's dials seen from afar: each turned to the digit stored for its dial, whenever the view opens, the way
/// the close-up's dial turns to show it: a digit's worth of degrees about the forward axis for each digit above zero.
/// </summary>
public sealed class FireplaceLockProxyVisuals : SaveableInteractionElement<FireplaceLockSaveData>, ICloseUpStateHandler
{
    public const int CombinationLockDigitsCount = 10;
    public const float Angle = 360f / CombinationLockDigitsCount;

    internal Transform[] lockDialProxies = [];

    protected override bool ShowDebugOptions => false;

    public void OnCloseUpEnter()
    {
        if (saveData.CurrentSymbols is not { } digits) return;

        // A lock with more dials than the view shows turns only those the view has; an empty dial stays as it is, as
        // the dial itself does.
        for (var i = 0; i < Math.Min(digits.Length, lockDialProxies.Length); i++)
        {
            if (digits[i] == CombinationLockDigits.None) continue;
            lockDialProxies[i].LocalRotation = Rotations.About(Vector3.UnitZ, ((int)digits[i] - 1) * Angle);
        }
    }

    public void OnCloseUpLeave() { }
}
