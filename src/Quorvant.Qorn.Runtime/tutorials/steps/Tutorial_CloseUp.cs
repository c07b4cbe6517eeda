namespace Quorvant.Qorn.Tutorials;

/// <summary>Teaches entering a close-up: it waits until the player clicks into the view, and for the way in to finish.</summary>
public sealed class Tutorial_CloseUp : Tutorial
{
    internal CloseUpTransition transition = null!;

    /// <summary>The close-up to enter. A player who is already in it, or on the way, goes on at once.</summary>
    internal SceneObject view = null!;

    protected override IEnumerable<Wait> ExecuteStep()
    {
        yield return Wait.Until(() => transition.CurrentTarget == view || transition.CurrentSource == view);
        HideVisuals();
        yield return Wait.While(() => transition.TransitionInProgress);
    }
}
