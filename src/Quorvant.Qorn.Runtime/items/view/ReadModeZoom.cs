/*
 * Switches between viewing an item and reading its page, with InReadMode as the state. Finger
 * gestures and the wheel both end in EnterReadMode or LeaveReadMode, which set
 * animationTargetPosition and give PlayAnimation the work to do on arrival. InReadMode flips when
 * a glide starts, not when it ends; isAnimating spans the glide and keeps gestures and wheel from
 * starting another. Scrolling is enabled once the glide in is over and disabled before the glide
 * out.
 */
namespace Quorvant.Qorn;

/// <summary>
/// The zoom of a document: spreading two fingers past a threshold, or turning the wheel in, glides the camera in front of
/// the page, turns the page flat and lets one finger scroll it; pinching, or turning the wheel out, glides back.
/// </summary>
public sealed class ReadModeZoom : PinchZoomBase, ITitleFadeProvider, ICommandProvider
{
    internal BoxVolume boxVolume = null!;
    internal bool useOverrideVolume;
    internal Vector2 overrideVolume;
    internal bool useOverridePadding;
    internal PixelPadding overridePixelPadding = new();
    internal ReadModeSettings settings = new();
    internal ReadModeScroll? readModeScroll;

    private float accumulatedZoomDelta;
    private Vector3 animationTargetPosition;
    private Tween? tween;
    private bool isAnimating;

    /// <summary>The glide in has finished and the page scrolls.</summary>
    public event Action? Entered;

    /// <summary>The glide out begins.</summary>
    public event Action? Left;

    public bool InReadMode { get; private set; }

    /// <summary>While false, read mode cannot be left.</summary>
    public bool AllowLeave { get; set; } = true;

    public bool TitleShouldShow => !InReadMode;

    /// <summary>
    /// Positive when the fingers part, negative when they close: going from 100 apart to 130 gives
    /// 30.
    /// </summary>
    public static float CalculateZoomDelta(Vector2 touch0, Vector2 touch1, Vector2 previous0, Vector2 previous1) =>
        Vector2.Distance(touch0, touch1) - Vector2.Distance(previous0, previous1);

    public void EnterReadMode(Vector2 pinchCenterScreen)
    {
        if (InReadMode) return;
        InReadMode = true;

        var root = Owner.Parent ?? Owner;
        var zoomCenter = ScreenToWorldUtility.ScreenToWorld(pinchCenterScreen, root.Transform.Position, cam);
        Log.Info($"Enter Read Mode: {zoomCenter}", this);
        animationTargetPosition = CalculateReadModePosition(zoomCenter);
        // Only the height is held to the bounds; X and Z stay as fitted to the page's width.
        if (Bounds is { } cone) animationTargetPosition.Y = cone.ConstrainPoint(animationTargetPosition).Y;
        root.Get<ItemRotation>()?.AnimateToReadModeRotation();
        PlayAnimation(OnEnterFinished);
    }

    public void LeaveReadMode(Action? onFinished = null)
    {
        // A refused call does nothing at all, so onFinished is not invoked and a caller must not
        // wait for it.
        if (!InReadMode || !AllowLeave) return;

        Log.Info("Leave Read Mode", this);
        InReadMode = false;
        Get<CameraItemFitter>()?.ResetOverridePadding();
        // Without bounds the target is the present position: the camera stays put, but the tween
        // still runs its time and then calls onFinished.
        animationTargetPosition = Bounds?.PointAtCamera ?? Transform.Position;
        readModeScroll?.Enabled = false;
        PlayAnimation(onFinished);
        Left?.Invoke();
    }

    public Vector3 CalculateReadModePosition(Vector3 zoomCenterWorld)
    {
        var width = useOverrideVolume ? overrideVolume.X : boxVolume.WorldSize.X;
        var fitter = Require<CameraItemFitter>();
        var fitted = fitter.CalculateFittedCameraPositionReadMode(width, useOverridePadding ? overridePixelPadding : null);
        // The fit to the width decides X and Z, while the height comes from the zoom centre, so
        // the page opens at the spot the user pointed to.
        return new Vector3(fitted.X, zoomCenterWorld.Y, fitted.Z);
    }

    public IEnumerable<Command?> CreateCommands()
    {
        yield return new ActionCommand
        {
            Tab = "Cheats",
            Group = "ReadMode",
            ButtonText = "Toggle Read Mode",
            KeyCode = Key.E,
            Action = () => LeaveReadMode(),
        };
    }

    protected override void OnActivated() => Commands.Add(this);

    protected override void OnDeactivated() => Commands.Remove(this);

    protected override void StartGesture(Vector2 touch0, Vector2 touch1)
    {
        gestureStarted = true;
        accumulatedZoomDelta = 0;
    }

    protected override void UpdateGesture(Vector2 touch0, Vector2 touch1, Vector2 previous0, Vector2 previous1)
    {
        // Finger movement during a glide is not counted towards the next threshold.
        if (isAnimating) return;
        accumulatedZoomDelta += CalculateZoomDelta(touch0, touch1, previous0, previous1);
        // The sum runs over the whole gesture, so slow spreading works too: at a threshold of 70,
        // steps of 30 give 30, 60, 90 and enter on the third.
        if (accumulatedZoomDelta > settings.pinchThreshold) EnterReadMode((touch0 + touch1) / 2);
        else if (accumulatedZoomDelta < -settings.pinchThreshold) LeaveReadMode();
    }

    // On the desktop the wheel stands in for the two fingers: in enters at the pointer, out leaves.
    protected override void UpdateNoGesture()
    {
        gestureStarted = false;
        if (PlatformAbstraction.IsMobile || isAnimating || !WheelIsFree) return;

        var wheel = Input.Mouse.Wheel.Y;
        if (wheel > 0) EnterReadMode(Input.Mouse.Position);
        else if (wheel < 0) LeaveReadMode();
    }

    private void OnEnterFinished()
    {
        readModeScroll?.Enabled = true;
        Entered?.Invoke();
    }

    private void PlayAnimation(Action? onFinished)
    {
        // EnterReadMode and LeaveReadMode can be called from outside in the middle of a glide;
        // ending the old tween keeps two from pulling at the same position.
        tween?.Kill();
        isAnimating = true;
        tween = Transform.TweenPosition(animationTargetPosition, settings.animationDuration).Eased(Ease.InOutCubic).OnComplete(() =>
        {
            isAnimating = false;
            onFinished?.Invoke();
        });
        accumulatedZoomDelta = 0;
    }
}
