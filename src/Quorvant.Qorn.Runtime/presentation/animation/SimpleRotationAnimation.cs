namespace Quorvant.Qorn;

/// <summary>Turns its object to local angles, by default the long way round when those pass a full turn.</summary>
public sealed class SimpleRotationAnimation : SimpleAnimation
{
    internal Vector3 targetLocalEulerAngles = new(0, 0, 10);
    internal bool rotateBeyondFullTurn = true;

    protected override void AppendAnimations(Sequence sequence) => sequence.Append((rotateBeyondFullTurn
        ? Transform.TweenLocalAnglesThrough(targetLocalEulerAngles, duration)
        : Transform.TweenLocalAngles(targetLocalEulerAngles, duration)).Eased(curve));
}
