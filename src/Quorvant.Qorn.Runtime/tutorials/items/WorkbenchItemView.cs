using Quorvant.Qorn.UI;

namespace Quorvant.Qorn.Tutorials;

/// <summary>
/// The item view's transforms for the tutorials, taken from the model that the workbench shows now: each item brings
/// its own model, with its own turning and cameras.
/// </summary>
public sealed class WorkbenchItemView : Component, IItemViewTransforms
{
    [Required]
    internal Workbench workbench = null!;

    public Transform? RotationTransform => workbench.CurrentItemModel?.Get<ItemRotation>()?.TargetTransform;

    // A document that has swapped to its reading camera has no zoom to teach.
    public Transform? ZoomTransform => workbench.CurrentItemModel?.GetBelow<PinchZoom>()?.Transform;
}
