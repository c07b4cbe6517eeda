using Quorvant.Audio.Sound;

namespace Quorvant.Qorn;

/// <summary>
/// A pair of bones turning about a common pivot: each tap moves them on to the next of the dial's poses. A pose index
/// holds both angles in quarter turns about the backward axis, the lower bone's in its two low bits and the upper
/// bone's in the two above: pose 6 is the lower bone at 180 degrees and the upper at 90.
/// </summary>
public sealed class BonesDial : TapDialBase
{
    public const int RotationStep = 90;

    private const int PoseCount = 16;
    private static readonly Vector3 Axis = -Vector3.UnitZ;

    [Required]
    internal Transform lowerBone = null!;
    [Required]
    internal Transform upperBone = null!;
    internal float animationDuration = 0.2f;
    internal Curve animationEase = Curve.Constant(1);
    internal SoundEffect? sound;

    /// <summary>The poses that the dial cycles through, in order.</summary>
    internal List<int> validPositions = [];

    private Vector3 pivot;
    private Vector3 pivotToLower;
    private Vector3 pivotToUpper;
    private Tween? animationTween;
    private int currentPositionIndex = -1;
    private (float Lower, float Upper) shownAngles;

    public override int RotationCount => PoseCount;

    public static (float Lower, float Upper) AnglesOf(int pose) => ((pose & 3) * RotationStep, ((pose >> 2) & 3) * RotationStep);

    public override void SetRotation(int rotationIndex)
    {
        currentPositionIndex = validPositions.IndexOf(rotationIndex);
        Show(AnglesOf(currentPositionIndex >= 0 ? rotationIndex : 0));
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        pivot = upperBone.LocalPosition + ((lowerBone.LocalPosition - upperBone.LocalPosition) * 0.5f);
        pivotToLower = lowerBone.LocalPosition - pivot;
        pivotToUpper = upperBone.LocalPosition - pivot;
    }

    protected override void OnValidClick()
    {
        if (animationTween is { IsActive: true } || validPositions.Count == 0) return;

        currentPositionIndex = (currentPositionIndex + 1) % validPositions.Count;
        CurrentRotationIndex = validPositions[currentPositionIndex];

        var from = shownAngles;
        var to = AnglesOf(CurrentRotationIndex);
        var turn = (Lower: Maths.AngleBetween(from.Lower, to.Lower), Upper: Maths.AngleBetween(from.Upper, to.Upper));
        animationTween = Tweens.Between(0, 1, animationDuration, t => Show((from.Lower + (turn.Lower * t), from.Upper + (turn.Upper * t))), this)
            .Eased(animationEase);
        sound?.RequestPlay(Transform);
        OnDialRotated(CurrentRotationIndex);
    }

    protected override void OnRemoved() => animationTween?.Kill();

    private void Show((float Lower, float Upper) angles)
    {
        shownAngles = angles;
        Place(lowerBone, angles.Lower, pivotToLower);
        Place(upperBone, angles.Upper, pivotToUpper);
    }

    // The turn is set in the world and the offset in the parent's space, so bones under a turned parent swing as drawn.
    private void Place(Transform bone, float degrees, Vector3 offset)
    {
        var rotation = Rotations.About(Axis, degrees);
        bone.Rotation = rotation;
        bone.LocalPosition = pivot + rotation.Rotate(offset);
    }
}
