/*
 * Carries a notebook page from place to place on its ring, one queued request at a time.
 * AnimatePage only adds, cancels or interrupts requests; the physics step then takes the next one,
 * works out its arc, duration and delay, and advances it until its time is up. An arc of more than
 * 180 degrees, or a turn reversed while bending, also drives the bend value sent to the renderer's
 * shader. Finishing snaps the page to its exact target, so small errors from the steps do not pile
 * up.
 */
using Quorvant.ShaderAccess;

namespace Quorvant.Qorn;

/// <summary>
/// One page of the notebook. It travels around the ring by a queue of turns, one after another, and bends while it
/// goes the long way round. Its local position is relative to the ring's centre.
/// </summary>
public sealed class Page : Component
{
    public const string PageBendProperty = "_PageBendStrength";

    internal bool animatePageRotation;
    internal bool useMovementDelayForward = true;
    internal bool useMovementDelayBackward = true;
    internal Curve pageBendCurve = Curve.Linear();
    internal float thickness = 0.01f;

    /// <summary>
    /// Holds requests of a single direction only, because an opposite one removes the last entry
    /// instead of joining it.
    /// </summary>
    private readonly Queue<PageTurnRequest> turnRequests = new(5);
    private PageTurnRequest? currentRequest;
    private Quaternion positionDifferenceOnSpine = Quaternion.Identity;
    private float rotationDifferenceInEulerAngles;
    private float duration;
    private float movementDelay;
    private float elapsedTime;
    private float spineProgress;
    /// <summary>
    /// True for the long way round, and for a reversal of such a turn; it decides whether bend and
    /// rotation are touched.
    /// </summary>
    private bool rotationRequested;
    private ShaderFloatAccess? pageBendAnimationAccess;

    public float Thickness => thickness;

    public bool IsAnimating => currentRequest is not null || turnRequests.Count > 0;

    /// <summary>How far the page has bent on its way round, 0 flat at the front to 1 flat at the back.</summary>
    public float SpineProgress => spineProgress;

    public float BendStrength => pageBendCurve.Evaluate(spineProgress);

    private float totalDuration => duration + movementDelay;

    public void AnimatePage(Vector3 targetPosition, int moveDirection, float animationSpeed, float moveDelay)
    {
        if (GetConflictingQueuedRequestIndex(moveDirection) >= 0)
        {
            // A turn and its reverse cancel while neither has started.
            RemoveLastQueued();
            return;
        }

        var force = false;
        if (IsInConflictWithCurrentRequest(moveDirection))
        {
            // The page turns back from where it stands, and keeps bending back if it was bending.
            force = rotationRequested;
            currentRequest = null;
        }

        turnRequests.Enqueue(new PageTurnRequest
        {
            TargetPosition = targetPosition,
            MoveDirection = moveDirection,
            AnimationSpeed = animationSpeed,
            MoveDelay = moveDelay,
            ForceRotation = force,
        });
    }

    /// <summary>The angle about z, in degrees, at which the page's own turn ends.</summary>
    public static float GetTargetRotation(int moveDirection, float currentAngle) =>
        moveDirection == 1 ? (currentAngle < 0 ? 0 : 360) : (currentAngle > 0 ? 0 : -360);

    /// <summary>
    /// Reads the running request, so that must be set first; with none running the result is 1.
    /// </summary>
    public int GetAnimationStartProgress() => currentRequest?.MoveDirection == 1 ? 0 : 1;

    public int GetAnimationTargetProgress() => currentRequest?.MoveDirection == 1 ? 1 : 0;

    protected override void OnCreated()
    {
        if (Owner.GetBelow<Renderer>() is { } renderer) pageBendAnimationAccess = new ShaderFloatAccess(renderer, PageBendProperty);
    }

    protected override void OnPhysicsStep()
    {
        if (currentRequest is null && turnRequests.Count > 0) ExecuteNextRequest();
        if (currentRequest is not null) UpdateCurrentRequest(Clock.PhysicsStep);
    }

    // A page put away mid-turn lands on its last target, so the stack is whole when it comes back.
    protected override void OnDeactivated()
    {
        if (currentRequest is not null) OnRequestFinished();
        // Each waiting request is started before it is finished, because the start decides whether
        // the finish must also settle bend and rotation.
        while (turnRequests.Count > 0)
        {
            ExecuteNextRequest();
            OnRequestFinished();
        }
    }

    private int GetConflictingQueuedRequestIndex(int moveDirection) =>
        turnRequests.Count > 0 && turnRequests.Last().MoveDirection != moveDirection ? turnRequests.Count - 1 : -1;

    /// <summary>
    /// While turns are waiting, an opposite request is spent on the last of them, so the running
    /// turn is reversed only when the queue is empty.
    /// </summary>
    private bool IsInConflictWithCurrentRequest(int moveDirection) =>
        currentRequest is not null && turnRequests.Count == 0 && currentRequest.MoveDirection != moveDirection;

    private void RemoveLastQueued()
    {
        // A queue gives up entries only at its front, so it is rebuilt without the last; the copy
        // must be made before Clear, as Take reads lazily.
        var kept = turnRequests.Take(turnRequests.Count - 1).ToArray();
        turnRequests.Clear();
        foreach (var request in kept) turnRequests.Enqueue(request);
    }

    private void ExecuteNextRequest()
    {
        var request = currentRequest = turnRequests.Dequeue();
        positionDifferenceOnSpine = request.GetRotationDifference(Transform.LocalPosition);
        var angle = GetAngleOnAxis(positionDifferenceOnSpine);
        duration = CalculateDurationForRequest(request, angle);
        movementDelay = GetMovementDelay(request);
        elapsedTime = 0;
        if (request.ForceRotation)
        {
            rotationRequested = true;
        }
        else
        {
            // A forced request skips the reset below and so bends on from the progress already
            // reached.
            rotationRequested = MathF.Abs(angle) > 180;
            if (!rotationRequested) return;
            // A forward turn leaves progress at 1; without this reset the next forward turn would
            // stay clamped there and show no bending.
            spineProgress = GetAnimationStartProgress();
        }

        if (animatePageRotation) rotationDifferenceInEulerAngles = GetRotationDifference(request.MoveDirection);
    }

    private float CalculateDurationForRequest(PageTurnRequest request, float angle) =>
        MathF.Abs(angle) < 1e-5f ? elapsedTime : request.GetAnimationDuration(angle);

    private float GetMovementDelay(PageTurnRequest request) =>
        (request.MoveDirection == 1 ? useMovementDelayForward : useMovementDelayBackward) ? request.MoveDelay : 0;

    /// <summary>
    /// With z at 90, a forward turn gives 360 - 90 = 270 degrees and a backward one 0 - 90 = -90.
    /// </summary>
    private float GetRotationDifference(int moveDirection)
    {
        var z = Transform.LocalAngles.Z.Mod(360f);
        return GetTargetRotation(moveDirection, z) - z;
    }

    /// <summary>
    /// Keeps the long way round distinct: W = -0.5 gives 2 * 120 = 240 degrees, where W = 0.5 gives
    /// 120. A W close to 1 or -1 counts as no turn.
    /// </summary>
    private static float GetAngleOnAxis(Quaternion q)
    {
        var sinHalf = MathF.Sqrt(MathF.Max(0, 1 - (q.W * q.W)));
        if (sinHalf < 1e-6f) return 0;
        return float.RadiansToDegrees(2 * MathF.Acos(Math.Clamp(q.W, -1, 1)));
    }

    private void UpdateCurrentRequest(float dt)
    {
        var request = currentRequest!;
        elapsedTime += dt;
        if (rotationRequested)
        {
            // Bending spans the delay as well as the movement, rising for direction 1 and falling
            // for -1.
            spineProgress = Math.Clamp(spineProgress + (dt / totalDuration * request.MoveDirection), 0, 1);
            AnimatePageBend(spineProgress);
        }

        // Forward, the page bends first and moves after the delay; backward, it moves at once and
        // the delay runs out at the end. With duration 1 and delay 0.2, movement covers 0.2 to 1.2
        // or 0 to 1.
        var start = request.MoveDirection == 1 ? movementDelay : 0;
        // A duration of zero makes the quotient infinite or NaN, which fails the test, so the
        // division below is not reached.
        if (elapsedTime >= start && (elapsedTime - start) / duration < 1)
        {
            var step = dt / duration;
            Transform.LocalPosition = positionDifferenceOnSpine.Pow(step).Rotate(Transform.LocalPosition);
            if (animatePageRotation && rotationRequested)
                Transform.LocalRotation = Rotations.About(Vector3.UnitZ, step * rotationDifferenceInEulerAngles) * Transform.LocalRotation;
        }

        if (elapsedTime >= totalDuration) OnRequestFinished();
    }

    private void OnRequestFinished()
    {
        var request = currentRequest!;
        if (rotationRequested)
        {
            Transform.LocalRotation = Quaternion.Identity;
            spineProgress = request.MoveDirection == 1 ? 1 : 0;
            AnimatePageBend(spineProgress);
        }

        Transform.LocalPosition = request.TargetPosition;
        currentRequest = null;
    }

    private void AnimatePageBend(float progress) => pageBendAnimationAccess?.Set(pageBendCurve.Evaluate(progress));
}
