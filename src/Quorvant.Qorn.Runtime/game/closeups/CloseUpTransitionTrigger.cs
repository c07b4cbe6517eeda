namespace Quorvant.Qorn;

/// <summary>A hotspot that opens a close-up when tapped, unless a tool or an item control is in use.</summary>
public sealed class CloseUpTransitionTrigger : Component, IClickReceiver
{
    [Required]
    internal CloseUpTransition transition = null!;
    [Required]
    internal SceneObject target = null!;

    public CloseUpTransition Transition { get => transition; set => transition = value; }

    public SceneObject Target { get => target; set => target = value; }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Enabled && ToolBehaviourBase.ActiveTool is null) transition.Forward(target);
    }
}
