namespace Quorvant.Qorn.Tutorials;

/// <summary>Which of the item view's arrows a step shows.</summary>
public enum TutorialArrowType
{
    Rotation = 0,
}
