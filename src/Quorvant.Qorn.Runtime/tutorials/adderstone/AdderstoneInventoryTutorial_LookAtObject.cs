using Quorvant.Qorn.UI;

namespace Quorvant.Qorn.Tutorials;

/// <summary>
/// The step that asks the player to look at the item's hidden ghost views through the stone: it ends once one of them
/// has been seen for the interaction time. An item without a ghost view has nothing to show, so the step passes.
/// </summary>
public sealed class AdderstoneInventoryTutorial_LookAtObject : ToolTutorial
{
    internal float objectInteractionTime;
    internal List<AdderstoneObjectSeenFeedback> feedbackComponents = [];

    /// <summary>Watches every ghost view of the item on the workbench; false when there is no item or it has no view.</summary>
    public bool SetupWorkbenchItem()
    {
        var setup = Scenes.FindAll<ItemSetup>().FirstOrDefault(each => each.Owner.IsActive);
        CleanUpPreviousFeedbackComponents();
        if (setup is null) return false;

        foreach (var view in setup.Owner.GetAllBelow<Ghostview>())
        {
            var feedback = view.Owner.Add(new AdderstoneObjectSeenFeedback());
            feedback.Initialize(isInRoomView: false, objectInteractionTime);
            feedback.Seen += OnObjectSeen;
            feedbackComponents.Add(feedback);
        }

        return feedbackComponents.Count > 0;
    }

    public void CleanUpPreviousFeedbackComponents()
    {
        foreach (var feedback in feedbackComponents.Where(each => each.IsAlive))
        {
            feedback.Seen -= OnObjectSeen;
            feedback.Remove();
        }

        feedbackComponents.Clear();
    }

    protected override IEnumerable<Wait> ExecuteStep()
    {
        TitlePanelFade.TutorialOverride = true;
        if (!SetupWorkbenchItem())
        {
            Log("Nothing to look at on the item: " + Owner.Name);
            IsDone = true;
        }

        return base.ExecuteStep();
    }

    protected override void OnRemoved()
    {
        CleanUpPreviousFeedbackComponents();
        base.OnRemoved();
    }

    private void OnObjectSeen()
    {
        CleanUpPreviousFeedbackComponents();
        IsDone = true;
    }
}
