namespace Quorvant.Qorn;

/// <summary>Goes back from a close-up to the view that it was entered from.</summary>
public sealed class BackNavigationTrigger : BackNavigationTriggerBase
{
    [Required]
    internal SceneObject target = null!;

    private static CloseUpTransition? transition;

    public SceneObject Target { get => target; set => target = value; }

    protected override void OnBackArrowClicked()
    {
        if (!transition.IsAlive) transition = Scenes.Find<CloseUpTransition>();
        transition?.Backward(target);
    }
}
