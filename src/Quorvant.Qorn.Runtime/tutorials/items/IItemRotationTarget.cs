namespace Quorvant.Qorn.Tutorials;

/// <summary>What the item view's turning by drag shows the tutorials: the transform that the player turns.</summary>
public interface IItemRotationTarget
{
    Transform RotationTransform { get; }
}
