namespace Quorvant.Qorn;

/// <summary>Moves its object from its parent's origin to a local position.</summary>
public sealed class SimplePositionAnimation : SimpleAnimation
{
    internal Vector3 targetPosition = new(1, 0, 0);

    protected override void AppendAnimations(Sequence sequence)
    {
        Transform.LocalPosition = Vector3.Zero;
        sequence.Append(Tweens.Between(0, 1, duration, t => Transform.LocalPosition = targetPosition * t, this).Eased(curve));
    }
}
