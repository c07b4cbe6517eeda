using Quorvant.Audio.Sound;

namespace Quorvant.Qorn;

/// <summary>
/// The rite machine's close-up as it stands: the glow about the heart while it waits in the unfinished machine, and the
/// drip of blood once it has been drawn.
/// </summary>
public sealed class RiteMachineVisuals : SaveableInteractionElement<RiteMachineSaveData>, ICloseUpStateHandler
{
    [Required]
    internal RiteHeartInsertableItemVisuals insertableItemVisuals = null!;
    [Required]
    internal SceneObject heartInsertedEnvironmentFeedback = null!;
    [Required]
    internal RiteBloodCollector bloodCollector = null!;
    [Required]
    internal SoundEffect bloodDripSound = null!;

    protected override bool ShowDebugOptions => false;

    public void OnCloseUpEnter()
    {
        insertableItemVisuals.ItemInserted += CheckForHeart;
        bloodCollector.BloodCollected += PlayDrip;
        if (saveData.BloodCollected) PlayDrip();
        CheckForHeart();
    }

    public void OnCloseUpLeave()
    {
        insertableItemVisuals.ItemInserted -= CheckForHeart;
        bloodCollector.BloodCollected -= PlayDrip;
    }

    public override void Solve()
    {
        base.Solve();
        heartInsertedEnvironmentFeedback.Active = false;
    }

    protected override void OnDeactivated() => bloodDripSound.Stop();

    private void CheckForHeart() => heartInsertedEnvironmentFeedback.Active = saveData is { HeartInserted: true, Solved: false };

    private void PlayDrip() => bloodDripSound.RequestPlay();
}
