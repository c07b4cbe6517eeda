namespace Quorvant.Qorn.Tutorials;

/// <summary>
/// What the item view shows the tutorials of the item it holds: the transform that the player turns, and the camera
/// transform that the zoom moves. Either is null while no item, or no such camera, is shown.
/// </summary>
public interface IItemViewTransforms
{
    Transform? RotationTransform { get; }

    Transform? ZoomTransform { get; }
}
