/*
 * Drag, coasting and preset turns share one pose, held as a tilt in x and a spin in y, which
 * SimulateRotation limits and writes to the target. OnFrame lets a tracked pointer turn the item
 * and measure its velocity, lets Coast spend that velocity when there is no single pointer, and
 * only damps it while an untracked pointer rests there. Preset turns run as a tween that shuts
 * OnFrame out while it is active, and they hand their pose back to the drag angles. OnFirstFrame
 * has to come before the default and flat-side turns, because it records the rotation they aim
 * for.
 */
namespace Quorvant.Qorn;

/// <summary>
/// Turns the inspected item by one pointer dragged across the workbench: sideways spins it about its up axis, up and down
/// tilts it within limits, and after release it coasts and slows down. Also plays preset turns, such as to its flat side.
/// </summary>
public sealed class ItemRotation : ItemInputBase
{
    // At 60 frames a second the drag's speed is held to 60 degrees a frame.
    private const float MaxDegreesPerSecond = 3600;
    private const float StoppedDegreesPerSecond = 0.01f;

    internal Transform targetTransform = null!;
    internal float speed = 0.16f;
    internal float rotationConstraintUp = 89;
    internal float rotationConstraintDown = 89;
    /// <summary>
    /// A rate rather than a time: a larger value stops the item sooner, 0 never slows it, and once
    /// its product with the physics step reaches 1 the item stops at once.
    /// </summary>
    internal float smoothTime = 10;

    private readonly Vector3RollingBuffer angularVelocityBuffer = new(3);
    private Vector3 targetEulerAngles;
    private Vector3 previousAngle;
    private Quaternion originalRotation;
    private Tween? tween;
    private int fingerID = InvalidID;
    private Vector2 touchPreviousPosition;
    private Vector2 currentAnimationRotation;

    public Transform TargetTransform => targetTransform;

    /// <summary>Degrees per second; kept per second so that the model turns alike at any frame rate.</summary>
    public Vector3 AngularVelocity { get; private set; }

    /// <summary>The drag angles: x tilts, y spins.</summary>
    public Vector3 TargetEulerAngles => targetEulerAngles;

    public bool IsAnimating => tween is { IsActive: true };

    public static Quaternion CalculateRotation(float x, float y) => Rotations.About(Vector3.UnitX, x) * Rotations.About(Vector3.UnitY, y);

    /// <summary>
    /// Adds or takes off a single turn, so the angle must lie within 540 degrees of zero: 270
    /// becomes -90, while 180 and -180 stay as they are.
    /// </summary>
    public static float ConvertTo180Range(float angle) => angle > 180 ? angle - 360 : angle < -180 ? angle + 360 : angle;

    public static Vector3 Wrap360Degree(Vector3 angles) => new(angles.X % 360, angles.Y % 360, angles.Z % 360);

    /// <summary>
    /// Gives the signed excess to subtract: with limits of 89, a tilt of 95 gives 6, and 265, read
    /// as -95, gives -6, which puts it back at 271, the same as -89.
    /// </summary>
    public float CalculateXConstraintOvershoot(float xAngle)
    {
        var x = ConvertTo180Range(xAngle);
        return x > rotationConstraintUp ? x - rotationConstraintUp : x < -rotationConstraintDown ? x + rotationConstraintDown : 0;
    }

    /// <summary>
    /// Limits the tilt before the pose is written, so the target never shows an angle past the
    /// limit; z takes no part in the pose.
    /// </summary>
    public void SimulateRotation(Vector3 dragDelta)
    {
        targetEulerAngles = Wrap360Degree(targetEulerAngles + dragDelta);
        targetEulerAngles.X -= CalculateXConstraintOvershoot(targetEulerAngles.X);
        targetTransform.LocalRotation = CalculateRotation(targetEulerAngles.X, targetEulerAngles.Y);
    }

    public void AnimateToFlatSide()
    {
        StopRotationAnimation();
        tween = PlayAnimation(FlipIfOnBack(originalRotation), 1);
    }

    public void AnimateToReadModeRotation() => AnimateToFlatSide();

    public void AnimateToRotation(Vector2 rotation, float duration)
    {
        AngularVelocity = Vector3.Zero;
        currentAnimationRotation = new Vector2(ConvertTo180Range(targetEulerAngles.X), ConvertTo180Range(targetEulerAngles.Y));
        StopRotationAnimation();
        // The tween drives its own pair of angles, and killing it copies the pair last reached
        // into the drag angles, so that a later drag does not jump.
        tween = Tweens.To(() => currentAnimationRotation, value =>
            {
                currentAnimationRotation = value;
                targetTransform.LocalRotation = CalculateRotation(value.X, value.Y);
            }, rotation, duration, this)
            .OnKill(() => targetEulerAngles = new Vector3(currentAnimationRotation, 0));
    }

    public void StopRotationAnimation() => tween?.Kill();

    public Tween AnimateToDefaultRotation_Duration(float duration)
    {
        StopRotationAnimation();
        return tween = PlayAnimation(originalRotation, duration);
    }

    /// <summary>
    /// The axis furthest from zero sets the time: with angles of 30, 90 and 0 at 45 degrees a
    /// second the turn takes 2 seconds. The speed must be above zero, as it divides.
    /// </summary>
    public Tween AnimateToDefaultRotation_Speed(float degreesPerSecond)
    {
        var angles = targetTransform.LocalAngles;
        var largest = new[] { angles.X, angles.Y, angles.Z }.Max(static angle => Math.Abs(Maths.AngleBetween(angle, 0)));
        return AnimateToDefaultRotation_Duration(largest / degreesPerSecond);
    }

    /// <summary>
    /// Compares the item's facing, taken relative to its starting rotation, with the camera's; a
    /// negative dot product means they oppose, and the target gets a half turn about y so that the
    /// item settles on the side nearer to view.
    /// </summary>
    public Quaternion FlipIfOnBack(Quaternion target)
    {
        var facing = Quaternion.Inverse(originalRotation).Rotate(targetTransform.Forward);
        var cameraForward = Owner.GetBelow<Camera>()?.Transform.Forward ?? Vector3.UnitZ;
        return Vector3.Dot(facing, cameraForward) < 0 ? target * Rotations.About(Vector3.UnitY, 180) : target;
    }

    protected override void OnFirstFrame()
    {
        originalRotation = targetTransform.LocalRotation;
        targetEulerAngles = PositiveAngles(originalRotation);
        previousAngle = targetEulerAngles;
        // A drag of zero brings the starting pose under the same rules as a dragged one: the tilt
        // is limited and any roll about z is dropped.
        SimulateRotation(Vector3.Zero);
    }

    /// <summary>
    /// Without this, a drag cut off by deactivation could go on from an outdated touch position.
    /// </summary>
    protected override void OnDeactivated() => fingerID = InvalidID;

    protected override void OnFrame()
    {
        if (ToolBehaviourBase.ActiveTool is not null || IsAnimating || !PlayerInputController.InputEnabled) return;

        if (ValidPointerCount != 1 || InReadMode())
        {
            fingerID = InvalidID;
            Coast();
            previousAngle = targetEulerAngles;
            return;
        }

        var pointer = input!.GetValidPointerID();
        if (input.GetPointerDown(pointer, out var position))
        {
            fingerID = pointer;
            touchPreviousPosition = position.XY;
            angularVelocityBuffer.Clear();
        }

        // A finger left over from a pinch gave no pointer-down here, so it must not turn the item
        // from an old position; it only brakes the spin.
        if (fingerID == InvalidID || fingerID != pointer)
        {
            Damp();
            return;
        }

        SimulateRotation(new Vector3((position.Y - touchPreviousPosition.Y) * speed, -(position.X - touchPreviousPosition.X) * speed, 0));
        // Measured from the limited angles, so pushing against the tilt limit adds no speed. Going
        // from 350 to 10 degrees reads as 20, not -340, and the floor on the time avoids dividing
        // by zero.
        var velocity = Unwrapped(targetEulerAngles - previousAngle) / Math.Max(Time.Delta, 1e-6f);
        if (velocity.LengthSquared() > MaxDegreesPerSecond * MaxDegreesPerSecond) velocity = velocity.Normalized * MaxDegreesPerSecond;
        AngularVelocity = velocity;
        angularVelocityBuffer.Add(velocity);
        touchPreviousPosition = position.XY;
        // The release speed is the average over the last three readings, so one uneven frame does
        // not decide the coast.
        if (input.GetPointerUp(fingerID, out _)) AngularVelocity = angularVelocityBuffer.GetAverage();
        previousAngle = targetEulerAngles;
    }

    // A change across the wrap at 360 degrees is the short way round, not nearly a whole turn back.
    private static Vector3 Unwrapped(Vector3 change) =>
        new(ConvertTo180Range(change.X % 360), ConvertTo180Range(change.Y % 360), ConvertTo180Range(change.Z % 360));

    private static Vector3 PositiveAngles(Quaternion rotation)
    {
        var angles = rotation.ToAngles();
        return new Vector3(Maths.Wrap(angles.X, 360), Maths.Wrap(angles.Y, 360), Maths.Wrap(angles.Z, 360));
    }

    // The velocity loses a fifth of itself every fiftieth of a second (with the default damping), and the turn over a
    // frame is the exact integral of that decay, so that a flick coasts to the same angle at any frame rate.
    private float DecayRate => -MathF.Log(1 - Maths.Clamp01(smoothTime * Clock.PhysicsStep)) / Clock.PhysicsStep;

    private void Coast()
    {
        if (AngularVelocity == Vector3.Zero) return;
        var rate = DecayRate;
        if (float.IsInfinity(rate))
        {
            AngularVelocity = Vector3.Zero;
            return;
        }

        // With the default damping the rate is about 11.2 a second, so a frame of 1/60 second
        // keeps about 83% of the velocity; a release at 100 degrees a second coasts about 9
        // degrees in all.
        var kept = MathF.Exp(-rate * Time.Delta);
        SimulateRotation(rate > 0 ? AngularVelocity * ((1 - kept) / rate) : AngularVelocity * Time.Delta);
        SetDamped(kept);
    }

    private void Damp() => SetDamped(MathF.Exp(-DecayRate * Time.Delta));

    private void SetDamped(float kept)
    {
        AngularVelocity *= kept;
        // Exponential decay never reaches zero by itself; this cutoff ends the coast and lets
        // Coast return early.
        if (AngularVelocity.Length() < StoppedDegreesPerSecond) AngularVelocity = Vector3.Zero;
    }

    private bool InReadMode() => (Get<ReadModeZoom>() ?? Owner.GetBelow<ReadModeZoom>()) is { InReadMode: true };

    private ValueTween<Quaternion> PlayAnimation(Quaternion target, float duration)
    {
        // The drag angles and the previous angle jump to the end pose before the tween plays, so
        // the next drag starts there and does not read the turn as velocity.
        AngularVelocity = Vector3.Zero;
        targetEulerAngles = PositiveAngles(target);
        previousAngle = targetEulerAngles;
        return targetTransform.TweenLocalRotation(target, duration);
    }
}
