using Quorvant.Qorn.UI;

namespace Quorvant.Qorn;

/// <summary>A mechanism whose state lives in the one record of its record type, shared with every component naming that type.</summary>
public abstract class SaveableInteractionElement<TSaveData> : InteractionElement, IDebugOptionProvider
    where TSaveData : InteractionElementSaveData
{
    private TSaveData? _saveData;

    /// <summary>Fetched from the current save file on first use, and kept.</summary>
    public TSaveData saveData => _saveData ??= SaveFile.Current.GetInteractionElementSaveData<TSaveData>();

    protected virtual bool ShowDebugOptions => true;

    public override void Solve()
    {
        var args = new InteractionElementSolvedArgs(saveData, SolveInternal);
        Announce(args);
        if (args.SolvingIsDelayed)
        {
            Log.Warning($"{logPrefix}Delayed solve.", this);
            return;
        }

        SolveInternal();
    }

    public virtual IEnumerable<IDebugOption?> CreateDebugOptions()
    {
        if (!ShowDebugOptions) yield break;

        yield return new ActionCommandDebugOption
        {
            Tab = "Cheats",
            DisplayName = logPrefix,
            ButtonText = "Solve",
            Validate = () => !saveData.Solved,
            Action = Solve,
            CloseDebugMenuAfterAction = true,
        };
    }

    protected override void OnCreated() => DebugOptions.Add(this);

    protected override void OnRemoved() => DebugOptions.Remove(this);

    private void SolveInternal()
    {
        Log.Info($"{logPrefix}Solved.", this);
        saveData.Solved = true;
        ReportSolved(saveData);
    }
}
