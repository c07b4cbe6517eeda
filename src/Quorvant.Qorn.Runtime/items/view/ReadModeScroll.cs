/*
 * Turns one finger's movement into vertical camera travel, frame by frame. While a pointer is down
 * and no tool is active, OnFrame hands over to DoScroll, which moves the camera against the finger
 * and samples its speed; otherwise OnFrame lets the released speed run on and decay. Both paths
 * are held to the page by ClampIntoPage. The component disables itself on creation, so something
 * else must enable it before it scrolls.
 */
namespace Quorvant.Qorn;

/// <summary>Scrolls the camera up and down a document's page in read mode by one pointer, with momentum after release.</summary>
public sealed class ReadModeScroll : ItemInputBase
{
    internal Camera cam = null!;
    internal ReadModeSettings settings = new();

    private readonly FloatRollingBuffer velocity = new(5);
    private Vector3 previousPagePosition;
    private Vector2 previousTouch0Pos;
    private float currentVelocity;
    private bool scrollStarted;
    private int fingerID = InvalidID;
    private BoxVolume? boxVolume;

    /// <summary>World units per second, after release.</summary>
    public float CurrentVelocity => currentVelocity;

    public void ResetVelocity()
    {
        velocity.Clear();
        currentVelocity = 0;
        previousPagePosition = Transform.Position;
    }

    /// <summary>
    /// The smoothing is the share of speed left after one second, so the decay is the same at any
    /// frame rate: with 0.008, a speed of 10 falls to 0.08 in a second.
    /// </summary>
    public static float Damp(float source, float smoothing, float dt) => MathF.Pow(smoothing, dt) * source;

    protected override void OnCreated()
    {
        boxVolume = (Owner.Parent ?? Owner).GetBelow<BoxVolume>();
        Enabled = false;
    }

    protected override void OnActivated() => ResetVelocity();

    protected override void OnDeactivated()
    {
        ResetVelocity();
        fingerID = InvalidID;
        scrollStarted = false;
    }

    protected override void OnFrame()
    {
        if (ValidPointerCount > 0 && ToolBehaviourBase.ActiveTool is null)
        {
            DoScroll();
            return;
        }

        scrollStarted = false;
        fingerID = InvalidID;
        var position = Transform.Position + (Vector3.UnitY * currentVelocity * Time.Delta);
        Transform.Position = position.WithY(ClampIntoPage(position));
        currentVelocity = Damp(currentVelocity, settings.velocityDamping, Time.Delta);
    }

    private void DoScroll()
    {
        var handler = input!;
        if (!scrollStarted)
        {
            ResetVelocity();
            fingerID = handler.GetValidPointerID();
            scrollStarted = true;
            previousTouch0Pos = handler.GetPointerPosition(fingerID).XY;
        }

        // Once the tracked finger is gone, another still down does not take over: scrollStarted
        // stays true until OnFrame finds no pointer or an active tool.
        if (fingerID != InvalidID && !handler.PointerValid(fingerID)) fingerID = InvalidID;
        if (fingerID == InvalidID) return;

        var plane = (Owner.Parent ?? Owner).Transform.Position;
        var touch = handler.GetPointerPosition(fingerID).XY;
        var delta = ScreenToWorldUtility.ScreenToWorld(touch, plane, cam) - ScreenToWorldUtility.ScreenToWorld(previousTouch0Pos, plane, cam);
        // Slanted drags count for less: a world delta of (3, 4, 0) gives 0.8, so the camera moves
        // 3.2 instead of 4.
        var vertical = Math.Abs(Vector3.Dot(delta.Normalized, Vector3.UnitY));
        var moved = Transform.Position;
        moved.Y -= delta.Y * vertical;
        // Clamped before the speed is sampled, so pushing against the page's edge adds samples of
        // zero.
        Transform.Position = new Vector3(moved.X, ClampIntoPage(moved), moved.Z - delta.Z);

        // Kept per second, so that a flick carries the page as far at any frame rate.
        velocity.Add((Transform.Position.Y - previousPagePosition.Y) / Math.Max(Time.Delta, 1e-6f));
        previousPagePosition = Transform.Position;
        if (handler.GetPointerUp(fingerID, out _)) currentVelocity = velocity.GetAverage();
        previousTouch0Pos = touch;
    }

    private float ClampIntoPage(Vector3 position) => boxVolume?.ConstrainPoint(position).Y ?? position.Y;
}
