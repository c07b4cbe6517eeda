using Quorvant.Qorn.UI;
using static Quorvant.Qorn.ShadowPuppetHandle;

namespace Quorvant.Qorn;

/// <summary>
/// The shadow theatre: solved when every rod stands at the pose of its solution, tested at each release. The spider
/// holds some rods still until the adderstone chases it away.
/// </summary>
public sealed class ShadowInteractionElement : SaveableInteractionElement<ShadowSaveData>, ICloseUpStateHandler
{
    internal ShadowPuppetHandle[] handles = [];
    internal HandlePosition[] solution = [];
    internal HandlePosition[] defaultPositions = [];
    [Required]
    internal ShadowSpider spider = null!;

    protected override string logPrefix => "[Shadow Puppet] ";

    public override IEnumerable<IDebugOption?> CreateDebugOptions() => base.CreateDebugOptions().Append(new TextCommandDebugOption
    {
        Tab = "Cheats",
        DisplayName = logPrefix,
        Value = string.Join(",", solution.Select((position, i) => $"{handles[i].DisplayName} ({position})")),
    });

    /// <summary>The slider step at which the rod shows the pose, or -1 when it has none for it.</summary>
    public int GetHandlePosIndex(int handle, HandlePosition position) => handles[handle].SliderMapping.IndexOf(position);

    public void EnsureSaveData()
    {
        if (saveData.HandlePositions?.Length != handles.Length) saveData.HandlePositions = [.. defaultPositions];
    }

    /// <summary>Sends the spider off, once; the scene calls it when the stone has looked at the spider long enough.</summary>
    public void RequestRemoveSpider()
    {
        if (!saveData.SpiderActive) return;

        saveData.SpiderActive = false;
        spider.SetStateAnimated(false);
    }

    public void OnCloseUpEnter()
    {
        EnsureSaveData();
        var positions = saveData.HandlePositions!;
        for (var i = 0; i < handles.Length; i++)
        {
            handles[i].SetInteractable(true);
            if (i < positions.Length) handles[i].SetToPositionInstant(positions[i]);
        }

        spider.SetStateInstant(saveData.SpiderActive);
        if (saveData.Solved) Get<PointerInputHandler>()?.Enabled = false;

        foreach (var handle in handles) handle.InputConfirmed += OnInputConfirmed;
    }

    public void OnCloseUpLeave()
    {
        foreach (var handle in handles) handle.InputConfirmed -= OnInputConfirmed;
    }

    protected override void OnRemoved()
    {
        OnCloseUpLeave();
        base.OnRemoved();
    }

    private void OnInputConfirmed(ShadowPuppetHandle handle, HandlePosition position)
    {
        var positions = saveData.HandlePositions!;
        positions[Array.IndexOf(handles, handle)] = position;
        Log.Info($"{logPrefix}Moved '{handle.DisplayName}' to position {position}", this);

        Log.Info($"{logPrefix}Check for solved.", this);
        if (saveData.Solved || !positions.AsSpan().SequenceEqual(solution)) return;

        Get<PointerInputHandler>()?.Enabled = false;
        Solve();
    }
}
