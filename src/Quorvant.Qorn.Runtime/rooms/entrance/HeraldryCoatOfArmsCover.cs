using Quorvant.Audio.Sound;

namespace Quorvant.Qorn;

/// <summary>The cover over the coat of arms' crest, which falls away when the last bar is out.</summary>
public sealed class HeraldryCoatOfArmsCover : Component
{
    [Required]
    internal Animator animator = null!;
    internal string animatorTrigger = "Fall";
    internal SoundEffect? fallSound;

    public void Initialize(bool coverEnabled) => Owner.Active = coverEnabled;

    public void AnimateFall()
    {
        animator.SetTrigger(animatorTrigger);
        fallSound?.RequestPlay(Transform);
    }
}
