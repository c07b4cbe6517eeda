/*
 * Advances a step index on each accepted tap and animates the disc's world rotation to the angle
 * of that index. SetRotation places it directly, without animation or event.
 */
namespace Quorvant.Qorn;

/// <summary>A disc that turns by one of its steps about the world's forward axis on each tap; taps while it turns are ignored.</summary>
public sealed class TapDial : TapDialBase
{
    internal bool inverseRotationDirection;
    internal int rotationCount = 4;
    internal float animationDuration = 1;
    internal Curve animationEase = Curve.Constant(1);

    private Tween? rotationAnimation;

    /// <summary>
    /// At least 1, because the count serves as a divisor in GetRotation and OnValidClick.
    /// </summary>
    public override int RotationCount => Math.Max(rotationCount, 1);

    public bool IsTurning => rotationAnimation is { IsActive: true };

    public Quaternion GetRotation(int rotationIndex)
    {
        // Four steps give 90 degrees each, so index 3 means 270, or -270 when inverted.
        var step = (inverseRotationDirection ? -360f : 360f) / RotationCount;
        return Rotations.About(Vector3.UnitZ, step * rotationIndex);
    }

    public override void SetRotation(int rotationIndex)
    {
        CurrentRotationIndex = rotationIndex;
        Transform.Rotation = GetRotation(rotationIndex);
    }

    protected override void OnValidClick()
    {
        if (IsTurning) return;

        // Wraps after the last step: with four steps, 3 is followed by 0.
        CurrentRotationIndex = (CurrentRotationIndex + 1) % RotationCount;
        rotationAnimation = Tweens.To(() => Transform.Rotation, value => Transform.Rotation = value, GetRotation(CurrentRotationIndex), animationDuration, this)
            .Eased(animationEase);
        // Raised as the turn begins, so listeners get the new index before the disc has arrived.
        OnDialRotated(CurrentRotationIndex);
    }

    protected override void OnRemoved() => rotationAnimation?.Kill();
}
