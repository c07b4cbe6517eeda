using Quorvant.Qorn.UI;

namespace Quorvant.Qorn.Tutorials;

/// <summary>The step that asks the player to put the stone away; it ends as soon as the stone's toggle is off, and gives the title back.</summary>
public sealed class AdderstoneInventoryTutorial_StopUsingStone : ToolTutorial
{
    protected override IEnumerable<Wait> ExecuteStep()
    {
        TitlePanelFade.TutorialOverride = true;
        foreach (var wait in base.ExecuteStep()) yield return wait;
        TitlePanelFade.TutorialOverride = false;
    }

    // The effects point at the toggle until it is off, so a refresh while it is on does not stop them.
    protected override void OnToolDisplayRefreshed()
    {
        if (toolIconDisplay.IsOn) return;

        StopEffects();
        IsDone = true;
    }
}
