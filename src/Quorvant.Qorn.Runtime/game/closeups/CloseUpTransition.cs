/*
 * Runs a transition in two halves on one tween monitor, which OnFrame advances. TransitionTo
 * blocks input and fades to black, OnScreenOpaque swaps the views and fades back, and
 * OnScreenClear lifts the block. EnterRoom sets the first view without a fade. The camera push
 * uses the distance last announced by RoomFitter, which is zero until then.
 */
namespace Quorvant.Qorn;

/// <summary>
/// Switches between a room's views behind a black fade while the camera pushes through it. It records the open view in
/// the save file and writes the save file while the screen is black.
/// </summary>
public sealed class CloseUpTransition : Component
{
    [Required]
    internal BlackFade blackFade = null!;
    [Required]
    internal SceneObject defaultSource = null!;

    private SceneObject? source;
    private SceneObject? target;
    private TransitionDirection direction;
    private TweenMonitor? tweenMonitor;
    private float roomToCameraDistance;
    private bool transitionInProgress;

    public static event Action? AnyStarted;

    public event Action? Started;

    public event Action? MidpointReached;

    public event Action? Finished;

    public SceneObject? CurrentSource => source;

    public SceneObject? CurrentTarget => target;

    public bool TransitionInProgress => transitionInProgress;

    public void Forward(SceneObject view) => TransitionTo(view, TransitionDirection.Forward);

    public void Backward(SceneObject view) => TransitionTo(view, TransitionDirection.Backward);

    public void TransitionTo(SceneObject view, TransitionDirection towards)
    {
        // A request made during a transition is dropped, not queued.
        if (transitionInProgress) return;

        transitionInProgress = true;
        (target, direction) = (view, towards);
        // Listeners can already read the new CurrentTarget, while CurrentSource stays the old view
        // until the screen is black.
        Guard.RunEach(Started);
        Guard.RunEach(AnyStarted);
        PlayerInputController.RequestInputBlock(this);

        var monitor = tweenMonitor ??= new TweenMonitor(2);
        // The monitor is reused, so no handler of an earlier half may survive this point: a
        // leftover OnScreenClear would lift the input block while the screen is black.
        monitor.Stop();
        monitor.Register(blackFade.AnimateIn().Eased(Ease.OutSine));
        monitor.Register(CameraZoomAnimation.AnimateFromCurrent((int)direction, blackFade.Duration, roomToCameraDistance));
        monitor.Completed += OnScreenOpaque;
        monitor.Start();
    }

    /// <summary>Opens the view that the save file names, or the default one, at once.</summary>
    public void EnterRoom()
    {
        tweenMonitor = new TweenMonitor(2);
        var saved = SaveFile.current?.CurrentCloseUp;
        // The first object with the saved name wins, so a view's name must be unique in its scene.
        var view = string.IsNullOrEmpty(saved) ? null : SceneQuery.Find(Owner.Scene, each => each.Name == saved);
        if (view is null && !string.IsNullOrEmpty(saved)) Log.Warning($"The saved view {saved} is not in the room any more.", this);

        source = view ?? defaultSource;
        SetState(source, open: true);
    }

    protected override void OnCreated() => RoomFitter.DistanceCalculated += OnDistanceCalculated;

    protected override void OnRemoved()
    {
        RoomFitter.DistanceCalculated -= OnDistanceCalculated;
        // Once removed, the component gets no OnScreenClear to lift the block, so it is given back
        // here.
        if (transitionInProgress) PlayerInputController.RevokeInputBlock(this);
    }

    protected override void OnFrame() => tweenMonitor?.Update();

    private void OnDistanceCalculated(float distance) => roomToCameraDistance = distance;

    private void OnScreenOpaque()
    {
        // Closing comes first, so a transition from a view to itself leaves it open.
        if (source is not null) SetState(source, open: false);
        if (target is not null) SetState(target, open: true);
        source = target;

        var monitor = tweenMonitor!;
        monitor.Stop();
        monitor.Register(blackFade.AnimateOut().Eased(Ease.OutSine));
        monitor.Register(CameraZoomAnimation.AnimateContinuation((int)direction, blackFade.Duration, roomToCameraDistance));
        monitor.Completed += OnScreenClear;
        monitor.Start();

        Guard.RunEach(MidpointReached);
        // Saved last, so that the file holds the new view and whatever the midpoint listeners
        // changed.
        SaveFile.current?.Save();
    }

    private void OnScreenClear()
    {
        PlayerInputController.RevokeInputBlock(this);
        // Cleared before Finished is raised, so a listener may start the next transition at once.
        transitionInProgress = false;
        Guard.RunEach(Finished);
    }

    private void SetState(SceneObject view, bool open)
    {
        // Only opening records a view; closing the source leaves the record alone.
        if (open && SaveFile.current is { } saveFile) saveFile.CurrentCloseUp = view == defaultSource ? "" : view.Name;

        view.Active = open;
        // A closing view is already inactive here, so the search must include inactive objects to
        // reach its handlers.
        foreach (var handler in view.GetAllBelow<ICloseUpStateHandler>(includeInactive: true))
        {
            if (open) Guard.Run(handler.OnCloseUpEnter);
            else Guard.Run(handler.OnCloseUpLeave);
        }
    }
}
