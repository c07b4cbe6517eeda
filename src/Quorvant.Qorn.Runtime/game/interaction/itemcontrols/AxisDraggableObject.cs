/*
 * Turns pointer movement into movement along one axis between two ends. OnCreated stores the start
 * in the parent's space, so the track follows a parent that moves. A press stores the offset from
 * pointer to part, and each held frame projects the pointer's new point onto the axis and passes
 * the limited result to SetNewPosition, which PullableObject overrides to notice the end of the
 * track.
 */
using Quorvant.Audio.Sound;

namespace Quorvant.Qorn;

/// <summary>A part that slides along one axis within a track, such as a drawer or a bar, following the owned pointer.</summary>
public class AxisDraggableObject : ItemInteractionBase
{
    public enum AxisSpace
    {
        Object = 0,
        Local = 1,
    }

    internal float dragDistance = 0.3f;
    internal AxisSpace axisSpace;
    internal Vector3 dragAxis;
    internal SoundEffect? interactSound;

    private Vector3 localDragStartPosition;
    private Vector3 inputOffset;

    public event Action? ValidPointerDown;

    public Vector3 WorldDragAxis => (axisSpace == AxisSpace.Object ? Transform.Rotation : Transform.Parent?.Rotation ?? Quaternion.Identity).Rotate(dragAxis.Normalized);

    public Vector3 DragStartPosition => Transform.Parent?.ToWorldPoint(localDragStartPosition) ?? localDragStartPosition;

    public Vector3 DragEndPosition => DragStartPosition + (dragDistance * WorldDragAxis);

    /// <summary>
    /// Projects the point onto the track as a fraction of its length: 0.15 along a track of 0.3
    /// gives 0.045 / 0.09 = 0.5. Points beyond the ends give values below 0 or above 1.
    /// </summary>
    public static float InverseLerpVector3(Vector3 point, Vector3 a, Vector3 b)
    {
        var track = b - a;
        return Vector3.Dot(point - a, track) / track.LengthSquared();
    }

    public virtual void SetNewPosition(Vector3 worldPosition) => Transform.Position = worldPosition;

    protected override void OnCreated() => localDragStartPosition = Transform.LocalPosition;

    protected override void OnValidPointerDown()
    {
        // Keeping the grab offset stops the part from jumping its origin to the pointer.
        inputOffset = Transform.Position - PointerPoint();
        interactSound?.RequestPlay();
        ValidPointerDown?.Invoke();
    }

    protected override void OnValidPointerHold()
    {
        var delta = PointerPoint() + inputOffset - Transform.Position;
        var axis = WorldDragAxis;
        var squared = axis.LengthSquared();
        var move = squared < float.Epsilon ? Vector3.Zero : axis * (Vector3.Dot(delta, axis) / squared);
        // The ends are sorted per component below, since a negative axis component puts the end
        // under the start.
        var (start, end) = (DragStartPosition, DragEndPosition);
        SetNewPosition(Vector3.Clamp(Transform.Position + move, Vector3.Min(start, end), Vector3.Max(start, end)));
    }
}
