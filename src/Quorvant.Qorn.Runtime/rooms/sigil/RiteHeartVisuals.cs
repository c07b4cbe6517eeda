using Quorvant.Audio.Sound;

namespace Quorvant.Qorn;

/// <summary>The heart in its glass beats once it has been seen to fill to the brim.</summary>
public sealed class RiteHeartVisuals : SaveableInteractionElement<RiteMachineSaveData>, ICloseUpStateHandler
{
    [Required]
    internal HeartFillAnimator heartFillAnimator = null!;
    [Required]
    internal Animator heartbeatAnimator = null!;
    [Required]
    internal SoundEffect heartbeatSound = null!;

    protected override bool ShowDebugOptions => false;

    public void OnCloseUpEnter()
    {
        heartFillAnimator.HeartFilled += OnHeartFilled;
        heartbeatAnimator.Enabled = saveData.HeartFillAnimationComplete;
    }

    public void OnCloseUpLeave()
    {
        heartFillAnimator.HeartFilled -= OnHeartFilled;
        heartbeatSound.Stop();
    }

    /// <summary>Called by the heartbeat's animation at each beat.</summary>
    public void OnHeartBeat() => heartbeatSound.RequestPlay();

    private void OnHeartFilled()
    {
        saveData.HeartFillAnimationComplete = true;
        heartbeatAnimator.Enabled = true;
    }
}
