/*
 * Drags a handle along one local axis between the first and last of its steps, then animates it to
 * the nearest step. Press claims a pointer and records where the handle was gripped, OnFrame moves
 * the handle while the claim lasts, and Release frees the pointer, starts the snap and reports the
 * chosen step. A new press, a silent placement or deactivation kills a running snap, so that two
 * writers do not compete for the handle's position.
 */
namespace Quorvant.Qorn;

/// <summary>A handle that one valid pointer drags along a local axis, and that settles on the nearest of its steps when let go.</summary>
public sealed class Slider2D : Component
{
    [Required]
    internal InputForwarder handle = null!;
    internal SliderDimension movementDimension;

    /// <summary>The handle's local coordinates along its axis, ascending: the first and last are its ends.</summary>
    internal float[] steps = [];
    internal PointerInputHandler? inputHandler;
    internal float snapAnimationDuration = 0.3f;
    internal Curve snapeAnimationEase = Curve.Constant(1);

    private int currentPointerID = PointerInputHandler.InvalidID;
    private Vector3 inputOffset;
    private Tween? snapAnimation;

    /// <summary>Raised with the step the handle settles on, at each release.</summary>
    public event Action<int>? InputConfirmed;
    public event Action? SnapAnimationFinished;

    public int StepCount => steps.Length;

    public bool IsHeld => currentPointerID != PointerInputHandler.InvalidID;

    public bool IsSnapping => snapAnimation is { IsActive: true };

    private Transform Handle => handle.Transform;

    public void SetToPositionSilent(int stepIndex)
    {
        // A snap still running would overwrite the new position on its next update.
        snapAnimation?.Kill();
        Handle.LocalPosition = GetLocalPositionOnSlider(steps[stepIndex]);
    }

    public Vector3 GetLocalPositionOnSlider(float value)
    {
        // The coordinates off the axis come from the handle itself, so placing it on a step leaves
        // them unchanged.
        var position = Handle.LocalPosition;
        return movementDimension switch
        {
            SliderDimension.Horizontal => position with { X = value },
            SliderDimension.Vertical => position with { Y = value },
            _ => throw new NotImplementedException("Unknown slider dimension."),
        };
    }

    public Vector3 GetWorldPositionOnSlider(float value)
    {
        var local = GetLocalPositionOnSlider(value);
        // Without a parent, local coordinates are world coordinates.
        return Handle.Parent?.ToWorldPoint(local) ?? local;
    }

    protected override void OnCreated() => inputHandler ??= Owner.GetAbove<PointerInputHandler>();

    protected override void OnActivated()
    {
        handle.PointerDown += Press;
        handle.PointerUp += Release;
    }

    protected override void OnDeactivated()
    {
        snapAnimation?.Kill();
        handle.PointerDown -= Press;
        handle.PointerUp -= Release;
    }

    protected override void OnFrame()
    {
        // Sets the position from the pointer anew each frame instead of adding up movements, so
        // clamping at an end causes no drift between pointer and handle.
        if (IsHeld && inputHandler is not null) Handle.LocalPosition = Constrain(PointerOnSlider() + inputOffset);
    }

    private void Press(PointerEvent pointer)
    {
        var id = PointerInputHandler.ConvertEventDataPointerID(pointer.PointerId);
        // A missing handler fails this check as well, and a second pointer cannot take over a held
        // handle.
        if (!IsRunning || IsHeld || inputHandler?.PointerValid(id) != true) return;

        snapAnimation?.Kill();
        // PointerOnSlider reads this ID, so it has to be set before the offset is worked out.
        currentPointerID = id;
        // Keeps the handle from jumping to the pointer: a handle at 2 gripped at 2.3 gives an
        // offset of -0.3, and a pointer moved to 3 then puts it at 2.7.
        inputOffset = Handle.LocalPosition - PointerOnSlider();
    }

    private void Release(PointerEvent pointer)
    {
        if (!IsRunning || !IsHeld || PointerInputHandler.ConvertEventDataPointerID(pointer.PointerId) != currentPointerID) return;

        (currentPointerID, inputOffset) = (PointerInputHandler.InvalidID, Vector3.Zero);
        var nearest = NearestStep();
        var target = GetLocalPositionOnSlider(steps[nearest]);
        snapAnimation = Tweens.Sequence(this)
            .Append(Tweens.To(() => Handle.LocalPosition, value => Handle.LocalPosition = value, target, snapAnimationDuration))
            .Eased(snapeAnimationEase)
            .OnComplete(() => SnapAnimationFinished?.Invoke());
        // Raised without waiting for the snap, so listeners may learn the step while the handle is
        // still on its way; SnapAnimationFinished tells of the arrival.
        InputConfirmed?.Invoke(nearest);
    }

    private Vector3 PointerOnSlider()
    {
        var screen = inputHandler!.GetPointerPosition(currentPointerID).XY;
        var parent = Handle.Parent;
        // The plane passes through the parent, not the handle, so dragging the handle does not
        // shift the plane it is measured on.
        var world = ScreenPlane.ToWorld(screen, parent?.Position ?? Vector3.Zero);
        return parent?.ToLocalPoint(world) ?? world;
    }

    private Vector3 Constrain(Vector3 proposed)
    {
        // Needs at least one step, and the ascending order matters: Math.Clamp throws when the
        // minimum exceeds the maximum. An unknown dimension leaves the handle where it is, whereas
        // GetLocalPositionOnSlider throws for it.
        var (min, max) = (steps[0], steps[^1]);
        return movementDimension switch
        {
            SliderDimension.Horizontal => Handle.LocalPosition with { X = Math.Clamp(proposed.X, min, max) },
            SliderDimension.Vertical => Handle.LocalPosition with { Y = Math.Clamp(proposed.Y, min, max) },
            _ => Handle.LocalPosition,
        };
    }

    /// <summary>The step nearest the handle; on a tie the first.</summary>
    private int NearestStep()
    {
        var (nearest, smallest) = (0, float.MaxValue);
        for (var i = 0; i < steps.Length; i++)
        {
            // The candidate differs from the handle just along the axis, so this is the distance
            // along it: for steps 0, 1 and 3 and a handle at 2.2, the distances 2.2, 1.2 and 0.8
            // choose index 2.
            var distance = Vector3.Distance(GetLocalPositionOnSlider(steps[i]), Handle.LocalPosition);
            if (distance < smallest) (nearest, smallest) = (i, distance);
        }

        return nearest;
    }
}
