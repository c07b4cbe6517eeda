/*
 * Lets one source at a time drive a rotatable control: a pointer that the handler calls valid, or
 * the wheel while the pointer is over the control. InputActive, activeInputType and pointerID hold
 * the current claim; a press or a strong scroll takes it, OnFrame sends the updates, and
 * ResetInput frees it. Each source has its own started, update and ended events. Pointer events
 * reach Press, Release and Hover through the receiver methods, or through inputForwarder when one
 * is set, so one press is not handled twice.
 */
namespace Quorvant.Qorn;

/// <summary>Turns one valid pointer's press, movement and release, or the mouse wheel over the control, into input of a rotatable control.</summary>
public sealed class RotatableInput : Component, IPressReceiver, IHoverReceiver
{
    internal PointerInputHandler? inputHandler;
    internal InputForwarder? inputForwarder;
    internal bool supportScrollInput;
    internal float scrollThreshold = 0.1f;
    internal int scrollTollerance = 20;

    private int pointerID = PointerInputHandler.InvalidID;
    private RotatableInputType activeInputType;
    private int scrollTolleranceCounter;
    /// <summary>
    /// Shared by all controls, so that AnyTakesWheel can answer without knowing them. Hover adds
    /// and removes entries, and deactivation removes them too.
    /// </summary>
    private static readonly HashSet<RotatableInput> ringsTakingWheel = [];
    private bool pointerOverCollider;

    public event Action<Vector2>? PointerInputStarted;
    public event Action<Vector2>? PointerInputUpdate;
    public event Action<Vector2>? PointerInputEnded;
    public event Action<float>? ScrollInputStarted;
    public event Action<float>? ScrollInputUpdate;
    public event Action<float>? ScrollInputEnded;

    public bool InputActive { get; private set; }

    /// <summary>Whether the pointer is over a running control that turns by the wheel, which then has the wheel.</summary>
    public static bool AnyTakesWheel
    {
        get
        {
            // A control that stopped running without a leave event would keep the wheel claimed,
            // so reading the property first clears such entries out.
            ringsTakingWheel.RemoveWhere(static ring => !ring.IsRunning);
            return ringsTakingWheel.Count > 0;
        }
    }

    /// <summary>
    /// Raises no ended event; EndPointerInput and FollowScroll raise theirs before they call it.
    /// </summary>
    public void ResetInput()
    {
        InputActive = false;
        pointerID = PointerInputHandler.InvalidID;
        activeInputType = RotatableInputType.Invalid;
    }

    void IPressReceiver.OnPointerDown(PointerEvent pointer)
    {
        if (inputForwarder is null) Press(pointer);
    }

    void IPressReceiver.OnPointerUp(PointerEvent pointer)
    {
        if (inputForwarder is null) Release(pointer);
    }

    void IHoverReceiver.OnPointerEnter(PointerEvent pointer)
    {
        if (inputForwarder is null) Hover(true);
    }

    void IHoverReceiver.OnPointerLeave(PointerEvent pointer)
    {
        if (inputForwarder is null) Hover(false);
    }

    protected override void OnCreated()
    {
        // A handler assigned beforehand is kept; otherwise the one tagged in the scenes comes
        // before one found above the owner.
        inputHandler ??= Scenes.FindTagged("WorkbenchInput")?.Get<PointerInputHandler>() ?? Owner.GetAbove<PointerInputHandler>();
    }

    protected override void OnActivated()
    {
        // The forwarder has to be set before activation. Set later, it would silence the receiver
        // methods without its own events being subscribed to.
        if (inputForwarder is null) return;
        inputForwarder.PointerDown += Press;
        inputForwarder.PointerUp += Release;
        inputForwarder.PointerEnter += Enter;
        inputForwarder.PointerLeave += Leave;
    }

    protected override void OnDeactivated()
    {
        ringsTakingWheel.Remove(this);
        pointerOverCollider = false;
        if (inputForwarder is null) return;
        inputForwarder.PointerDown -= Press;
        inputForwarder.PointerUp -= Release;
        inputForwarder.PointerEnter -= Enter;
        inputForwarder.PointerLeave -= Leave;
    }

    protected override void OnFrame()
    {
        if (InputActive && activeInputType == RotatableInputType.Pointer)
        {
            // Comparing with true makes a missing handler count as an invalid pointer, so the
            // input ends in that case too.
            if (inputHandler?.PointerValid(pointerID) != true)
            {
                Log.Warning("[Rotatable] Active pointer went missing without PointerUp event. Input is canceled as response.", this);
                EndPointerInput();
            }
            else
            {
                PointerInputUpdate?.Invoke(inputHandler.GetPointerPosition(pointerID).XY);
            }
        }

        if (supportScrollInput) FollowScroll();
    }

    private bool HandlerRunning => IsRunning && inputHandler is { IsRunning: true };

    private void Press(PointerEvent pointer)
    {
        var id = PointerInputHandler.ConvertEventDataPointerID(pointer.PointerId);
        // While any input is active, a second pointer is ignored, and so is a press during
        // scrolling.
        if (!HandlerRunning || InputActive || !inputHandler!.PointerValid(id)) return;

        (pointerID, activeInputType, InputActive) = (id, RotatableInputType.Pointer, true);
        // The claim is stored before this event, so listeners already see InputActive as true.
        PointerInputStarted?.Invoke(inputHandler.GetPointerPosition(id).XY);
    }

    private void Release(PointerEvent pointer)
    {
        if (HandlerRunning && InputActive && PointerInputHandler.ConvertEventDataPointerID(pointer.PointerId) == pointerID) EndPointerInput();
    }

    private void EndPointerInput()
    {
        // The position must be read before ResetInput clears pointerID. Without a handler the
        // listeners get (0, 0). They run before the reset, so InputActive is still true for them.
        var position = inputHandler?.GetPointerPosition(pointerID).XY ?? default;
        PointerInputEnded?.Invoke(position);
        ResetInput();
    }

    private void Enter(PointerEvent pointer) => Hover(true);

    private void Leave(PointerEvent pointer) => Hover(false);

    private void Hover(bool over)
    {
        if (!IsRunning || !supportScrollInput) return;
        pointerOverCollider = over;
        if (over) ringsTakingWheel.Add(this);
        else ringsTakingWheel.Remove(this);
    }

    private void FollowScroll()
    {
        var delta = inputHandler?.ScrollDelta ?? 0;
        // The comparison is strict and ignores direction: with a threshold of 0.1, a delta of -0.3
        // over the control is strong, while 0.1 is not.
        var strong = MathF.Abs(delta) > scrollThreshold && pointerOverCollider;
        if (!InputActive)
        {
            if (!strong) return;
            (activeInputType, scrollTolleranceCounter, InputActive) = (RotatableInputType.ScrollDelta, 0, true);
            // The first strong frame reports its delta here and raises no update; updates begin
            // with the next strong frame.
            ScrollInputStarted?.Invoke(delta);
        }
        else if (activeInputType == RotatableInputType.ScrollDelta)
        {
            if (strong)
            {
                scrollTolleranceCounter = 0;
                ScrollInputUpdate?.Invoke(delta);
            }
            else if (++scrollTolleranceCounter >= scrollTollerance)
            {
                // With a tolerance of 20, nineteen weak frames in a row keep the input alive and
                // the twentieth ends it. This bridges the gaps between wheel notches, and a strong
                // frame starts the count again.
                ScrollInputEnded?.Invoke(delta);
                ResetInput();
            }
        }
    }
}
