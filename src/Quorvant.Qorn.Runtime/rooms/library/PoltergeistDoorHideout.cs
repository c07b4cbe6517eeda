using Quorvant.Audio.Sound;

namespace Quorvant.Qorn;

/// <summary>The chained door as a hideout: finding the poltergeist here dissolves its chains, and soon after the stone is put away.</summary>
public sealed class PoltergeistDoorHideout : PoltergeistHideout
{
    [Required]
    internal PoltergeistChainsAnimator chainsAnimator = null!;
    internal float DisableAdderstoneDelay = 1.5f;
    internal SoundEffect? chainsSound;

    protected override void OnHideoutInteracted()
    {
        base.OnHideoutInteracted();
        chainsAnimator.DissolveChains();
        chainsSound?.RequestPlay();
        StartRoutine(PutStoneAway());
    }

    protected override void OnDeactivated() => StopRoutines();

    private IEnumerable<Wait> PutStoneAway()
    {
        yield return Wait.Seconds(DisableAdderstoneDelay);
        AdderstoneTool.Current?.Enabled = false;
    }
}
