/*
 * OnFrame turns pointer positions into calls on the derived zoom: StartGesture once when two
 * pointers are present, then UpdateGesture with the current and previous positions, and
 * UpdateNoGesture while there are fewer. The previous positions are kept here, while
 * gestureStarted is shared with the overrides. Nothing is called while a tool is active.
 */
namespace Quorvant.Qorn;

/// <summary>Follows the first two valid pointers of the workbench as one two-finger gesture, for the item view's zooms.</summary>
public abstract class PinchZoomBase : ItemInputBase
{
    internal Camera cam = null!;

    protected readonly int[] pointerIDs = [InvalidID, InvalidID];
    protected Vector2 previousTouch0Pos;
    protected Vector2 previousTouch1Pos;
    /// <summary>
    /// An override that does not call the base must set this itself: true in StartGesture, or the
    /// gesture restarts every frame, and false in UpdateNoGesture, or the next pinch begins from
    /// old positions.
    /// </summary>
    protected bool gestureStarted;

    protected ConeVolume? Bounds => (Owner.Parent ?? Owner).GetBelow<ConeVolume>();

    protected Vector3 ItemPosition => (Owner.Parent ?? Owner).Transform.Position;

    /// <summary>Takes the camera's current position as where it rests; run on the first frame and by every refit.</summary>
    public virtual void Initialize() { }

    protected override void OnFirstFrame() => Initialize();

    protected virtual void StartGesture(Vector2 touch0, Vector2 touch1) => gestureStarted = true;

    protected virtual void UpdateGesture(Vector2 touch0, Vector2 touch1, Vector2 previous0, Vector2 previous1) { }

    protected virtual void UpdateNoGesture() => gestureStarted = false;

    protected override void OnFrame()
    {
        if (ToolBehaviourBase.ActiveTool is not null) return;

        if (ValidPointerCount < 2)
        {
            UpdateNoGesture();
            return;
        }

        input!.GetValidPointerIDs(pointerIDs);
        var touch0 = input.GetPointerPosition(pointerIDs[0]).XY;
        var touch1 = input.GetPointerPosition(pointerIDs[1]).XY;
        // Starting with previous equal to current makes the first update a change of zero, so the
        // camera does not jump.
        if (!gestureStarted)
        {
            (previousTouch0Pos, previousTouch1Pos) = (touch0, touch1);
            StartGesture(touch0, touch1);
        }

        // Coinciding previous touches would give a zero distance to divide by, so they are
        // replaced with the current ones.
        if (Vector2.DistanceSquared(previousTouch0Pos, previousTouch1Pos) < 1e-10f)
        {
            Log.Error("Two touch positions should never be exactly the same.", this);
            (previousTouch0Pos, previousTouch1Pos) = (touch0, touch1);
        }

        UpdateGesture(touch0, touch1, previousTouch0Pos, previousTouch1Pos);
        (previousTouch0Pos, previousTouch1Pos) = (touch0, touch1);
    }
}
