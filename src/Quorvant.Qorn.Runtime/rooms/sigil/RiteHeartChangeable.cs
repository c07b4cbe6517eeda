using Quorvant.Audio.Sound;

namespace Quorvant.Qorn;

/// <summary>The heart as an item: hollow at first, and once filled by the machine, full of its liquid and beating.</summary>
public sealed class RiteHeartChangeable : ChangeableItem
{
    public const string Beating = "Beating";

    [Required]
    internal SceneObject liquid = null!;
    [Required]
    internal Animator animator = null!;
    [Required]
    internal SoundEffect heartbeatSound = null!;

    /// <summary>Called by the heartbeat's animation at each beat.</summary>
    public void OnHeartBeat() => heartbeatSound.RequestPlay();

    protected override void InitializeDefaultState()
    {
        liquid.Active = false;
        animator.SetBool(Beating, false);
    }

    protected override void InitializeChangedState()
    {
        liquid.Active = true;
        animator.SetBool(Beating, true);
    }
}
