namespace Quorvant.Engine;

/// <summary>
/// Delivers what the left mouse button and the fingers do to the front-most object under them, or to the nearest of
/// its ancestors that listens. While it is disabled nothing is delivered.
/// </summary>
public sealed class PointerRouter : Component
{
    /// <summary>The pixels that a pressed pointer must move before it drags.</summary>
    public const float DragThreshold = 10;

    private readonly List<PointerHit> hits = [];
    private readonly List<PointerTrack> fingers = [];
    private readonly PointerTrack mouse;

    public PointerRouter() => mouse = new PointerTrack(this, PointerEvent.MouseId);

    /// <summary>The object that the keyboard belongs to.</summary>
    public SceneObject? Selected { get => field.IsAlive ? field : null; private set; }

    protected internal override FramePhase Phase => FramePhase.Events;

    public void Select(SceneObject? target)
    {
        var previous = Selected;
        if (target == previous) return;

        Selected = target;
        Receivers.Tell<ISelectionReceiver>(previous, static receiver => receiver.OnDeselected());
        if (Selected == target) Receivers.Tell<ISelectionReceiver>(target, static receiver => receiver.OnSelected());
    }

    /// <summary>Fills the list with everything at a screen position, front-most first.</summary>
    public static void Raycast(Vector2 screenPosition, List<PointerHit> results)
    {
        results.Clear();
        foreach (var raycaster in Input.Raycasters) raycaster.Raycast(screenPosition, results);

        // An insertion sort, because it allocates nothing and keeps equal hits in the order in which they were found.
        for (var i = 1; i < results.Count; i++)
        {
            for (var j = i; j > 0 && results[j].IsInFrontOf(results[j - 1]); j--)
                (results[j], results[j - 1]) = (results[j - 1], results[j]);
        }
    }

    internal PointerHit? FrontHit(Vector2 screenPosition)
    {
        Raycast(screenPosition, hits);
        return hits.Count > 0 ? hits[0] : null;
    }

    protected override void OnActivated() => Input.Routers.Add(this);

    protected override void OnDeactivated() => Input.Routers.Remove(this);

    protected internal override void OnFrame()
    {
        if (Input.Router != this) return;

        foreach (var touch in Input.Touches)
        {
            while (fingers.Count <= touch.Id) fingers.Add(new PointerTrack(this, fingers.Count));
        }

        // A receiver may switch the router off, and the pointers after its own are then not heard.
        for (var id = 0; id < fingers.Count && IsRunning; id++) FollowFinger(id);
        if (IsRunning) FollowMouse();
    }

    private void FollowFinger(int id)
    {
        var touch = Input.TouchWithId(id);
        if (touch is { } finger) fingers[id].Follow(finger.Position, finger.AsButton, finger.Stage == TouchStage.Cancelled);
        if (touch is not { IsOver: false }) fingers[id].Vanish();
    }

    private void FollowMouse()
    {
        var state = Input.Mouse;
        if (!Input.Touches.IsEmpty || !(state.IsPresent || state.Left != default))
        {
            mouse.Vanish();
            return;
        }

        mouse.Follow(state.Position, state.Left, cancelled: false);
        if (state.Wheel != default) mouse.TurnWheel(state.Wheel);
    }
}
