namespace Quorvant.Qorn.Tutorials;

/// <summary>The item view's tutorial arrows, and the turning that the rotation step watches.</summary>
public sealed class ItemTutorialEffects : Component
{
    internal TutorialArrowVFX? rotation;
    internal IItemRotationTarget? itemRotation;

    public Transform? RotationTransform => itemRotation?.RotationTransform;

    public TutorialArrowVFX? GetVFX(TutorialArrowType type) => type switch
    {
        TutorialArrowType.Rotation => rotation,
        _ => null,
    };

    public static ItemTutorialEffects? FindActive() => Scenes.FindAll<ItemTutorialEffects>().FirstOrDefault(each => each.Owner.IsActive);
}
