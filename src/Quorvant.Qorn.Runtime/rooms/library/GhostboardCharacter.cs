namespace Quorvant.Qorn;

/// <summary>A letter of the ghost board, typed once the adderstone's sight has rested on it for the board's activation time.</summary>
public sealed class GhostboardCharacter : Component, IAdderstoneRaycastTarget
{
    /// <summary>The letter as the board types it.</summary>
    internal string character = "";

    /// <summary>Which of the glow's marks lights this letter.</summary>
    internal int GlowIndex;

    private Ghostboard? ghostboard;
    private Routine? activationRoutine;

    public string Character => character;

    public bool IsInRoomView => false;

    public void OnPointerEnter() => Activate(output: false);

    public void OnPointerLeave() => SimulateCharacterLeave();

    /// <summary>The ghost's touch: the letter lights and joins the answer at once.</summary>
    public void SimulateCharacterEnter() => Activate(output: true);

    public void SimulateCharacterLeave()
    {
        activationRoutine?.Stop();
        activationRoutine = null;
    }

    protected override void OnActivated()
    {
        ghostboard = Owner.GetAbove<Ghostboard>();
        ghostboard?.RegisterCharacter(this);
    }

    private void Activate(bool output)
    {
        SimulateCharacterLeave();
        activationRoutine = StartRoutine(Activation(output));
    }

    private IEnumerable<Wait> Activation(bool output)
    {
        if (ghostboard is null) yield break;
        if (!output) yield return Wait.Seconds(ghostboard.CharacterActivationDuration);

        ghostboard.NumberGlow?.GlowCharacter(GlowIndex);
        ghostboard.AddCharacter(character, output);
    }
}
