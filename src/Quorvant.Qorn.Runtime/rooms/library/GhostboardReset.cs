using Quorvant.Audio.Sound;

namespace Quorvant.Qorn;

/// <summary>The ghost board's blank field: resting the adderstone's sight on it clears the question and the answer.</summary>
public sealed class GhostboardReset : Component, IAdderstoneRaycastTarget
{
    /// <summary>The glow's mark of the reset field.</summary>
    public const int ResetGlowIndex = 36;

    internal SoundEffect? soundEffect;

    private Ghostboard? ghostboard;
    private Routine? activationRoutine;

    public bool IsInRoomView => false;

    public void OnPointerEnter()
    {
        activationRoutine?.Stop();
        activationRoutine = StartRoutine(Activation());
    }

    public void OnPointerLeave()
    {
        activationRoutine?.Stop();
        activationRoutine = null;
    }

    protected override void OnActivated() => ghostboard = Owner.GetAbove<Ghostboard>();

    private IEnumerable<Wait> Activation()
    {
        if (ghostboard is null) yield break;
        yield return Wait.Seconds(ghostboard.CharacterActivationDuration);

        soundEffect?.RequestPlay();
        ghostboard.NumberGlow?.GlowCharacter(ResetGlowIndex);
        ghostboard.ResetInput();
        ghostboard.ResetOutput();
    }
}
