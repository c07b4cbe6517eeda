namespace Quorvant.Qorn;

/// <summary>What a solving element announces: its record, and the way to finish the solve if a listener holds it back.</summary>
public sealed class InteractionElementSolvedArgs(InteractionElementSaveData saveData, Action solveDelayed)
{
    public InteractionElementSaveData SaveData { get; } = saveData;

    public Action SolveDelayed { get; } = solveDelayed;

    public bool SolvingIsDelayed { get; private set; }

    /// <summary>Holds the solve back; whoever calls it must finish it later, once.</summary>
    public void DelayInteractionElementSolve() => SolvingIsDelayed = true;

    public void SolveInteractionElement()
    {
        if (!SolvingIsDelayed)
        {
            Log.Error("The solving wasn't delayed and therefor can't be executed.");
            return;
        }

        SolvingIsDelayed = false;
        SolveDelayed();
    }
}
