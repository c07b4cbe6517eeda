/*
 * A press claims the pointer and starts the drive, each physics step passes the pointer's world
 * point on as the new target, and EndInput closes the grab. EndInput is reached by release, by a
 * pointer that went missing or by deactivation, so each InputStarted is matched by one InputEnded.
 * The joint's type decides on creation which ArticulationJointInput does the moving.
 */
namespace Quorvant.Qorn;

/// <summary>Lets one finger grab a jointed part of an item, a lid on a hinge or a drawer on a slide, and move it by its drive.</summary>
public sealed class ItemArticulationInput : ItemInputBase, IPressReceiver
{
    private const string logPrefix = "[Item Articulation Input] ";

    internal Joint joint = null!;
    internal Camera inputCamera = null!;

    private int currentPointer = InvalidID;
    private ArticulationJointInput? jointInput;

    public event Action<ItemArticulationInput>? InputStarted;

    public event Action<ItemArticulationInput>? InputEnded;

    public bool InputActive { get; private set; }

    void IPressReceiver.OnPointerDown(PointerEvent pointer)
    {
        var id = PointerInputHandler.ConvertEventDataPointerID(pointer.PointerId);
        // While a grab is active, further fingers are ignored rather than taking it over.
        if (!IsRunning || InputActive || input?.PointerValid(id) != true) return;

        // Must be set before PointerPoint is called below, which reads the position of
        // currentPointer.
        currentPointer = id;
        InputActive = true;
        InputStarted?.Invoke(this);
        jointInput?.StartDrive(PointerPoint());
    }

    void IPressReceiver.OnPointerUp(PointerEvent pointer)
    {
        if (IsRunning && InputActive && PointerInputHandler.ConvertEventDataPointerID(pointer.PointerId) == currentPointer) EndInput();
    }

    protected override void OnCreated()
    {
        // With any other joint type jointInput stays null: grabs still raise their events, but
        // nothing moves.
        jointInput = joint switch
        {
            HingeJoint hinge => new RevoluteJointInput(hinge),
            SliderJoint slider => new PrismaticJointInput(slider),
            _ => null,
        };
        if (jointInput is null) Log.Error($"{logPrefix}Not implemented joint type '{joint.GetType().Name}'", this);
    }

    protected override void OnPhysicsStep()
    {
        if (!InputActive) return;

        if (input?.PointerValid(currentPointer) == true)
        {
            jointInput?.UpdateDriveTarget(PointerPoint());
            return;
        }

        Log.Warning($"{logPrefix}Active pointer went missing without PointerUp event. Input is canceled as response.", this);
        EndInput();
    }

    protected override void OnDeactivated()
    {
        if (InputActive) EndInput();
        // Sets the drive's stiffness to 0, even if nothing was grabbed; the next StartDrive
        // restores it.
        jointInput?.StopDrive();
    }

    // The drive keeps its last target, so the part stays where it was let go.
    private void EndInput()
    {
        currentPointer = InvalidID;
        InputActive = false;
        InputEnded?.Invoke(this);
    }

    /// <summary>
    /// Call only after PointerValid has returned true for currentPointer, which also proves that
    /// input is not null.
    /// </summary>
    private Vector3 PointerPoint() =>
        ScreenToWorldUtility.ScreenToWorld(input!.GetPointerPosition(currentPointer).XY, Transform, inputCamera);
}
