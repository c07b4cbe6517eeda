namespace Quorvant.Qorn;

/// <summary>
/// Holds the shared tool slot while one of an item's jointed parts is dragged, and freezes the parts whenever something
/// else handles the item (another tool, or a pointer turning it), so that turning the item does not swing them.
/// </summary>
public sealed class ArticulationBodyToolManager : ItemInteractionBase
{
    internal ArticulationBodyStatePreserver statePreserver = null!;

    private readonly List<ItemArticulationInput> articulationInputs = [];
    private bool skipFrame;

    protected override void OnActivated()
    {
        base.OnActivated();
        articulationInputs.Clear();
        articulationInputs.AddRange(Owner.GetAllBelow<ItemArticulationInput>());
        foreach (var part in articulationInputs)
        {
            part.InputStarted += OnInputStarted;
            part.InputEnded += OnInputEnded;
        }
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        foreach (var part in articulationInputs)
        {
            part.InputStarted -= OnInputStarted;
            part.InputEnded -= OnInputEnded;
        }
    }

    protected override void OnFrame()
    {
        if (skipFrame)
        {
            skipFrame = false;
            return;
        }

        var tool = ActiveTool;
        var frozen = (tool is not null && tool != this) || (tool is null && input?.ValidPointerCount > 0);
        foreach (var part in articulationInputs) part.Enabled = !frozen;
        if (frozen && statePreserver.TreeEnabled) statePreserver.DisableArticulationTree();
        else if (!frozen && !statePreserver.TreeEnabled) statePreserver.EnableArticulationTree();
    }

    private void OnInputStarted(ItemArticulationInput part) => ActiveTool = this;

    // The released pointer still counts in the frame of its release; that frame must not freeze the parts.
    private void OnInputEnded(ItemArticulationInput part)
    {
        ReleaseActiveTool();
        skipFrame = true;
    }
}
