using Quorvant.Qorn.UI;

namespace Quorvant.Qorn.Tutorials;

/// <summary>The step that asks the player to take the eraser to the item; it ends the first time the eraser is used.</summary>
public sealed class MarkerTutorial_UseEraser : ToolTutorial
{
    internal InventoryPanel? inventoryPanel;

    public void Solve()
    {
        IsDone = true;
        inventoryPanel?.AllowPlayerClose();
        TitlePanelFade.TutorialOverride = false;
    }

    protected override IEnumerable<Wait> ExecuteStep()
    {
        EraserTool.Activated += OnLighterToolActivated;
        return base.ExecuteStep();
    }

    protected override void OnRemoved()
    {
        EraserTool.Activated -= OnLighterToolActivated;
        base.OnRemoved();
    }

    private void OnLighterToolActivated()
    {
        EraserTool.Activated -= OnLighterToolActivated;
        Solve();
    }
}
