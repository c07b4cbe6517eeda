namespace Quorvant.Qorn;

/// <summary>
/// The leopard statue with the ring that the player turns. Released at the right mark, the ring stays there and the
/// statue opens its mouth; every release is remembered, right or wrong. The statue is set up once per room load.
/// </summary>
public sealed class ResearchLeopardStatue : SaveableInteractionElement<ResearchLeopardStateSaveData>
{
    internal int ringSolvedAreaIndex;
    internal int ringDefaultAreaIndex = 2;
    [Required]
    internal Rotatable ring = null!;
    [Required]
    internal ResearchLeopardStatueEffects effects = null!;

    protected override string logPrefix => "[Leopard Statue] ";

    public void LoadState()
    {
        // An area that this ring does not have counts as never placed, rather than turning the ring nowhere.
        if ((uint)saveData.CurrentRotatableAreaIndex >= (uint)ring.AreaCount) saveData.CurrentRotatableAreaIndex = ringDefaultAreaIndex;

        ring.SetArea(saveData.CurrentRotatableAreaIndex, recordInput: false);
        if (saveData.CurrentRotatableAreaIndex == ringSolvedAreaIndex) ring.DisableInput();
        if (saveData.Solved) effects.OpenMouthInstant();
    }

    public override void Solve()
    {
        base.Solve();
        effects.AnimateSolve();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        LoadState();
        ring.InputConfirmed += OnInputConfirmed;
    }

    protected override void OnRemoved()
    {
        base.OnRemoved();
        ring.InputConfirmed -= OnInputConfirmed;
    }

    private void OnInputConfirmed(int area)
    {
        Log.Info($"{logPrefix}Input area '{area}', checking for solved.", this);
        saveData.CurrentRotatableAreaIndex = area;
        if (area != ringSolvedAreaIndex) return;

        ring.DisableInput();
        Solve();
    }
}
