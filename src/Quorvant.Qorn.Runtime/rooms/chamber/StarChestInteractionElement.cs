using Quorvant.Qorn.UI;

namespace Quorvant.Qorn;

/// <summary>
/// The star chest's painted lid: its paths stay locked until the main star sits in its socket, and the lid opens when
/// exactly the paths of its figure are lit. It is tested at each change and each time its close-up opens, since the
/// star may be set in with the paths already right.
/// </summary>
public sealed class StarChestInteractionElement : SaveableInteractionElement<StarChestSaveData>, ICloseUpStateHandler
{
    internal List<StarPath> paths = [];
    internal bool[] pathDefaultStates = [];
    internal bool[] pathSolutionStates = [];
    [Required]
    internal StarsCircleInsertableItemVisuals insertableItemVisuals = null!;

    protected override string logPrefix => "[Star Chest] ";

    public override IEnumerable<IDebugOption?> CreateDebugOptions() => base.CreateDebugOptions().Append(new TextCommandDebugOption
    {
        Tab = "Cheats",
        DisplayName = logPrefix,
        Value = string.Join(",", pathSolutionStates),
    });

    public void OnCloseUpEnter()
    {
        insertableItemVisuals.ItemInserted += SetStarPathLock;
        if (saveData.StarPathEnabledStates?.Length != paths.Count) saveData.StarPathEnabledStates = [.. pathDefaultStates];

        var states = saveData.StarPathEnabledStates;
        for (var i = 0; i < paths.Count; i++) paths[i].SetStateInstant(i < states.Length && states[i]);
        SetStarPathLock();

        foreach (var path in paths) path.StateChanged += OnStarPathChanged;
        CheckForSolved();
    }

    public void OnCloseUpLeave()
    {
        insertableItemVisuals.ItemInserted -= SetStarPathLock;
        foreach (var path in paths) path.StateChanged -= OnStarPathChanged;
    }

    protected override void OnRemoved()
    {
        OnCloseUpLeave();
        base.OnRemoved();
    }

    private void SetStarPathLock()
    {
        foreach (var path in paths) path.Locked = !saveData.MainStarPresent;
    }

    private void OnStarPathChanged(StarPath path, bool enabled)
    {
        Log.Info($"{logPrefix}Changed {path.Name} to {enabled}.", this);
        saveData.StarPathEnabledStates![paths.IndexOf(path)] = enabled;
        CheckForSolved();
    }

    private void CheckForSolved()
    {
        Log.Info($"{logPrefix}Check for solved", this);
        if (saveData.Solved || !saveData.MainStarPresent || !saveData.StarPathEnabledStates.AsSpan().SequenceEqual(pathSolutionStates)) return;

        // The chest's input may sit on any of its parts: the first found, from the chest itself down, is the one.
        Owner.GetBelow<PointerInputHandler>()?.Enabled = false;
        Solve();
    }
}
