namespace Quorvant.Qorn.Tutorials;

/// <summary>The item view's tutorial arrows, and the transforms that the steps of the item view watch.</summary>
public sealed class ItemTutorialEffects : Component
{
    internal TutorialArrowVFX? rotation;
    internal TutorialArrowVFX? zoom;
    internal TutorialArrowVFX? pull;
    internal TutorialArrowVFX? readModeEnter;
    internal TutorialArrowVFX? readModeScroll;
    internal TutorialArrowVFX? readModeLeave;
    internal IItemViewTransforms? itemView;

    public Transform? RotationTransform => itemView?.RotationTransform;

    /// <summary>The camera transform that the zoom moves; it carries the zoom itself.</summary>
    public Transform? ZoomTransform => itemView?.ZoomTransform;

    public TutorialArrowVFX? GetVFX(TutorialArrowType type) => type switch
    {
        TutorialArrowType.Rotation => rotation,
        TutorialArrowType.Zoom => zoom,
        TutorialArrowType.Pull => pull,
        TutorialArrowType.Read_Enter => readModeEnter,
        TutorialArrowType.Read_Scroll => readModeScroll,
        TutorialArrowType.Read_Leave => readModeLeave,
        _ => null,
    };

    public static ItemTutorialEffects? FindActive() => Scenes.FindAll<ItemTutorialEffects>().FirstOrDefault(each => each.Owner.IsActive);
}
