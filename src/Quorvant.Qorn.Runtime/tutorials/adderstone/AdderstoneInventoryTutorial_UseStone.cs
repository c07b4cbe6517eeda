using Quorvant.Qorn.UI;

namespace Quorvant.Qorn.Tutorials;

/// <summary>The step that asks the player to take up the adderstone over the item; it ends once the stone's toggle is on.</summary>
public sealed class AdderstoneInventoryTutorial_UseStone : ToolTutorial
{
    protected override IEnumerable<Wait> ExecuteStep()
    {
        TitlePanelFade.TutorialOverride = true;
        return base.ExecuteStep();
    }

    protected override void OnToolDisplayRefreshed()
    {
        base.OnToolDisplayRefreshed();
        if (toolIconDisplay.IsOn) IsDone = true;
    }
}
