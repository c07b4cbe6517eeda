using Quorvant.Qorn.UI;

namespace Quorvant.Qorn;

/// <summary>
/// Sends the profile back to the ending backup as the rating starts to open, once in this scene, so that its next start
/// continues from the backup point.
/// </summary>
public sealed class DeleteSaveEnding : Component
{
    /// <summary>The rating panel's identifier: it lives in the interface scene, which is loaded before any room.</summary>
    internal string ratingPanel = "Rating";

    private Panel? panel;

    protected override void OnCreated()
    {
        if (Panel.TryGet(ratingPanel, out panel)) panel.OpenTransitionStarted += RestoreBackup;
        else Log.Error($"There is no panel '{ratingPanel}' whose opening restores the ending backup.", this);
    }

    protected override void OnRemoved()
    {
        if (panel.IsAlive) panel.OpenTransitionStarted -= RestoreBackup;
    }

    private void RestoreBackup(Panel opened, bool playAnimation)
    {
        opened.OpenTransitionStarted -= RestoreBackup;
        EndingBackup.Restore();
    }
}
