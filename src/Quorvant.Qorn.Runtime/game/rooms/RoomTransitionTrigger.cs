namespace Quorvant.Qorn;

/// <summary>A door: a click asks the scene loader for another room. Once a request is accepted it never asks again.</summary>
public class RoomTransitionTrigger : Component, IClickReceiver
{
    internal SceneReference target;
    internal Transition? transitionOverride;

    private bool isLoading;

    public event Action? TransitionTriggered;

    public SceneReference Target { get => target; set => target = value; }

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (Enabled) TriggerLoad();
    }

    public virtual void TriggerLoad()
    {
        if (isLoading) return;

        // A refused request, while another change runs, leaves the door ready to try again.
        if (SceneLoader.LoadScene(new RoomLoadRequest(target.Name) { Transition = transitionOverride })) OnTransitionTriggered();
    }

    protected virtual void OnTransitionTriggered()
    {
        Guard.RunEach(TransitionTriggered);
        isLoading = true;
    }
}
