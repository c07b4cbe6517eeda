namespace Quorvant.Qorn;

/// <summary>How the box shows that the poltergeist is shut in it: it shakes and its candles burn; when he escapes, his trail.</summary>
public sealed class PoltergeistBoxEffects : Component
{
    public const string ShakingParameter = "Shaking";

    internal Animator? poltergeistBoxAnimator;
    internal PoltergeistBoxGhostAnimation? ghostAnimation;
    internal PoltergeistBoxCandleEffects? candleEffects;

    public void InitializeEffects(bool trapped)
    {
        SetAnimatorTrappedParameter(trapped);
        candleEffects?.Initialize(trapped);
    }

    public void ChangeTrappedFeedback(bool trapped) => SetAnimatorTrappedParameter(trapped);

    public void SetAnimatorTrappedParameter(bool trapped) => poltergeistBoxAnimator?.SetBool(ShakingParameter, trapped);

    public void AnimateGhostLeave()
    {
        ghostAnimation?.AnimateGhostLeave();
        candleEffects?.BlowOut();
        SetAnimatorTrappedParameter(false);
    }
}
