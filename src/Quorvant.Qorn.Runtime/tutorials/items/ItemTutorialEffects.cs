namespace Quorvant.Qorn.Tutorials;

/// <summary>The item view's tutorial arrows, and the turning that the rotation step watches.</summary>
public sealed class ItemTutorialEffects : Component
{
    internal TutorialArrowVFX? rotation;
    internal TutorialArrowVFX? zoom;
    internal TutorialArrowVFX? pull;
    internal TutorialArrowVFX? readModeEnter;
    internal TutorialArrowVFX? readModeScroll;
    internal TutorialArrowVFX? readModeLeave;
    internal IItemRotationTarget? itemRotation;

    /// <summary>The camera transform that the zoom moves; it carries the zoom itself.</summary>
    internal Transform? zoomTransform;

    public Transform? RotationTransform => itemRotation?.RotationTransform;

    public Transform? ZoomTransform => zoomTransform;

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
