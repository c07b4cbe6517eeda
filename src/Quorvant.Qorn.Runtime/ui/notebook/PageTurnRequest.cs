namespace Quorvant.Qorn;

/// <summary>One journey of a page around the notebook's ring, waiting in the page's queue or being animated.</summary>
public sealed class PageTurnRequest
{
    public Vector3 TargetPosition { get; init; }

    /// <summary>+1 forward, -1 backward.</summary>
    public int MoveDirection { get; init; }

    /// <summary>Degrees a second along the ring.</summary>
    public float AnimationSpeed { get; init; }

    public float MoveDelay { get; init; }

    public bool ForceRotation { get; init; }

    /// <summary>
    /// The rotation about the ring's centre that carries the page to its target. Forward turns go counter-clockwise
    /// about +z and backward turns clockwise, which may be the long way round.
    /// </summary>
    public Quaternion GetRotationDifference(Vector3 localPosition)
    {
        var q = Rotations.Between(localPosition, TargetPosition);
        // The turn from the shortest path has w of 0 or more, so the sign of its z is the sign of its axis's z.
        if (q.Z >= 0 != MoveDirection >= 0) q = new Quaternion(-q.X, -q.Y, -q.Z, -q.W);
        return q;
    }

    public float GetAnimationDuration(float angle) => angle / AnimationSpeed;
}
