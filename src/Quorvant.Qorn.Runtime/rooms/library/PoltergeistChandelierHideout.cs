using Quorvant.Audio.Sound;

namespace Quorvant.Qorn;

/// <summary>The chandelier as a hideout: it swings and creaks while the poltergeist is in it.</summary>
public sealed class PoltergeistChandelierHideout : PoltergeistHideout
{
    public const string SwingParameter = "SwingChandelier";

    internal Animator? animator;
    internal SoundEffect? chandelierSwingSound;

    protected override void ChangeGhostVisuals(bool ghostPresent)
    {
        base.ChangeGhostVisuals(ghostPresent);
        animator?.SetBool(SwingParameter, ghostPresent);
        if (chandelierSwingSound is null || RoomSfxManager.Current is not { } room) return;

        if (ghostPresent) room.Play(chandelierSwingSound);
        else room.Stop(chandelierSwingSound);
    }

    // Put away, the chandelier only stops swinging; the room's creak is the room's to end.
    protected override void DisableVisuals() => animator?.SetBool(SwingParameter, false);
}
