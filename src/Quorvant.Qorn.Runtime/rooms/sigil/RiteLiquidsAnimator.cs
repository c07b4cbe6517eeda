/*
 * Runs blood or ingredients through their pipes into the heart, or sets the heart's level at once
 * with no flow. Both animated fills share one sequence, so starting a flow first completes the one
 * before it. A caller resets first, then applies the instant fills, then starts flows, because the
 * reset also resets the heart.
 */
using Quorvant.Audio.Sound;
using Quorvant.Qorn.UI;

namespace Quorvant.Qorn;

/// <summary>
/// The two flows into the heart: blood through the left pipes, the ingredients through the right. While a flow runs,
/// the interface is hidden and input waits; a flow that is cut short jumps to its end.
/// </summary>
public sealed class RiteLiquidsAnimator : Component
{
    /// <summary>
    /// Pipe time is spent twice, filling and then draining, and heart time runs beside the
    /// draining: blood takes 1.5 + 1.6 = 3.1 seconds in all.
    /// </summary>
    public const float BloodPipeSeconds = 1.5f;
    public const float BloodHeartSeconds = 1.6f;
    public const float IngredientsPipeSeconds = 2;
    public const float IngredientsHeartSeconds = 2.1f;

    [Required]
    internal ValvesAnimator valvesAnimatorLeft = null!;
    [Required]
    internal ValvesAnimator valvesAnimatorRight = null!;
    [Required]
    internal HeartFillAnimator heartFillAnimator = null!;
    [Required]
    internal SoundEffect fluidSoundLeft = null!;
    [Required]
    internal SoundEffect fluidSoundRight = null!;

    internal Sequence? sequence;

    public void FillBlood() => Fill(valvesAnimatorLeft, BloodPipeSeconds, BloodHeartSeconds, HeartFillAnimator.ValveLiquid.Blood, fluidSoundLeft);

    public void FillIngredients() =>
        Fill(valvesAnimatorRight, IngredientsPipeSeconds, IngredientsHeartSeconds, HeartFillAnimator.ValveLiquid.Ingredients, fluidSoundRight);

    public void FillBloodInstant() => heartFillAnimator.SetToNextLevel(HeartFillAnimator.ValveLiquid.Blood);

    public void FillIngredientsInstant() => heartFillAnimator.SetToNextLevel(HeartFillAnimator.ValveLiquid.Ingredients);

    public void ResetAnimations()
    {
        sequence.Stop(complete: true);
        valvesAnimatorRight.ResetShaderProperties();
        heartFillAnimator.ResetAnimation();
    }

    /// <summary>
    /// Completing, not merely stopping, runs the callback that brings back the interface and input
    /// when the component is deactivated mid-flow.
    /// </summary>
    protected override void OnDeactivated() => sequence.Stop(complete: true);

    private void Fill(ValvesAnimator pipes, float pipeSeconds, float heartSeconds, HeartFillAnimator.ValveLiquid liquid, SoundEffect sound)
    {
        // The old flow's completion revokes the input block held in this component's name, so it
        // must come before PrepareSequence requests the new one.
        sequence.Stop(complete: true);
        pipes.ResetShaderProperties();
        sequence = PrepareSequence();
        sequence.Append(pipes.FillLiquidIn(pipeSeconds));
        sequence.Append(pipes.FillLiquidOut(pipeSeconds));

        // The heart rises while the pipes drain into it.
        if (heartFillAnimator.AnimateToNextLevel(heartSeconds, liquid) is { } heart) sequence.Join(heart);
        sound.RequestPlay();
    }

    private Sequence PrepareSequence()
    {
        var prepared = Tweens.Sequence(this);
        PlayerInputController.RequestInputBlock(this);
        MainUI.FadeOut();
        prepared.OnComplete(() =>
        {
            MainUI.FadeIn();
            PlayerInputController.RevokeInputBlock(this);
        });
        return prepared;
    }
}
