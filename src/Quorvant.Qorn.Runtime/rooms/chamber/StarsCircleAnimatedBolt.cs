namespace Quorvant.Qorn;

/// <summary>A bolt that slides home when the stars circle locks into its star.</summary>
public sealed class StarsCircleAnimatedBolt : Component
{
    internal float distance = 0.01f;
    internal float duration = 0.3f;

    /// <summary>In the bolt's parent's space; only its direction counts.</summary>
    internal Vector3 axis = Vector3.UnitX;
    internal Ease animationEase = Ease.OutQuad;

    private Tween? tween;

    /// <summary>Measured from wherever the bolt stands now; an axis too short to have a direction moves it nowhere.</summary>
    public Vector3 LockedPosition => Transform.LocalPosition + (axis.Length() <= 1e-5f ? Vector3.Zero : Vector3.Normalize(axis) * distance);

    public void Animate()
    {
        tween.Stop();
        tween = Transform.TweenLocalPosition(LockedPosition, duration).Eased(animationEase);
    }

    public void AnimateInstant() => Transform.LocalPosition = LockedPosition;
}
