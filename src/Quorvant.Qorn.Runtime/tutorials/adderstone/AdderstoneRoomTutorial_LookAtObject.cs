namespace Quorvant.Qorn.Tutorials;

/// <summary>
/// The step that asks the player to look at a ghost view of the room through the stone; it ends once one has been seen
/// for the interaction time. Its text stays until the next step's replaces it.
/// </summary>
public sealed class AdderstoneRoomTutorial_LookAtObject : Tutorial
{
    internal float objectInteractionTime = 2;
    internal List<AdderstoneObjectSeenFeedback> feedbackComponents = [];

    private bool objectSeen;

    public void SetupFeedbackComponents()
    {
        foreach (var view in Scenes.FindAll<RoomGhostview>().Where(each => each.IsRunning))
        {
            var feedback = view.Owner.Add(new AdderstoneObjectSeenFeedback());
            feedback.Initialize(isInRoomView: true, objectInteractionTime);
            feedback.Seen += OnObjectSeen;
            feedbackComponents.Add(feedback);
        }
    }

    public void CleanupFeedbackComponents()
    {
        foreach (var feedback in feedbackComponents.Where(each => each.IsAlive)) feedback.Remove();
        feedbackComponents.Clear();
    }

    protected override IEnumerable<Wait> ExecuteStep()
    {
        SetupFeedbackComponents();
        while (!objectSeen) yield return Wait.NextFrame;
        CleanupFeedbackComponents();
    }

    protected override void OnRemoved() => CleanupFeedbackComponents();

    private void OnObjectSeen() => objectSeen = true;
}
