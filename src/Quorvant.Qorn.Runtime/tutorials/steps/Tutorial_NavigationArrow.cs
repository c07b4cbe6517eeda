using Quorvant.Qorn.UI;

namespace Quorvant.Qorn.Tutorials;

/// <summary>Teaches the back arrow: it offers the arrow and waits until the player has gone back to the view.</summary>
public sealed class Tutorial_NavigationArrow : Tutorial
{
    internal CloseUpTransition transition = null!;

    /// <summary>The view the arrow leads back to. A player who is already there goes on at once.</summary>
    internal SceneObject view = null!;

    protected override IEnumerable<Wait> ExecuteStep()
    {
        // The arrow's group was hidden with the rest of the interface when the tutorial began.
        MainUI.EnableBackNavigationUI();
        BackNavigation.BlockForTutorial = false;
        yield return Wait.Until(() => transition.CurrentTarget == view || transition.CurrentSource == view);
        HideVisuals();
        yield return Wait.While(() => transition.TransitionInProgress);
        BackNavigation.BlockForTutorial = true;
    }
}
