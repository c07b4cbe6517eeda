namespace Quorvant.Qorn;

/// <summary>
/// The special shard as an item: its clamps turn in the item view, and the shard is free of them once their areas add
/// up to six. It shares the window's record.
/// </summary>
public sealed class SarcophagusShardItem : SaveableInteractionElement<SarcophagusSaveData>
{
    internal List<Rotatable> clamps = [];

    protected override string logPrefix => "[Sarcophagus Shard] ";

    protected override void OnActivated()
    {
        if (saveData.ShardClampPositions?.Length != clamps.Count) saveData.ShardClampPositions = new int[clamps.Count];
        for (var i = 0; i < clamps.Count; i++)
        {
            // A stored area beyond the clamp's own would leave it pointing nowhere.
            saveData.ShardClampPositions[i] = Math.Clamp(saveData.ShardClampPositions[i], 0, clamps[i].AreaCount - 1);
            clamps[i].SetArea(saveData.ShardClampPositions[i], recordInput: false);
        }

        foreach (var clamp in clamps) clamp.InputConfirmedAdvanced += OnClampStateChanged;
    }

    protected override void OnDeactivated()
    {
        foreach (var clamp in clamps) clamp.InputConfirmedAdvanced -= OnClampStateChanged;
    }

    private void OnClampStateChanged(int area, Rotatable clamp)
    {
        var index = clamps.IndexOf(clamp);
        Log.Info($"{logPrefix}Input {area} for clamp {index}.", this);
        saveData.ShardClampPositions![index] = area;
        if (saveData.SpecialShardOpen) Log.Info($"{logPrefix}Shard clamps are open.", this);
    }
}
