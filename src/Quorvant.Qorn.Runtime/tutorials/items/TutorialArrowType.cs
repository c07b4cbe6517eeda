namespace Quorvant.Qorn.Tutorials;

/// <summary>Which of the item view's arrows a step shows.</summary>
public enum TutorialArrowType
{
    Rotation = 0,
    Zoom = 1,
    Pull = 2,
    Read_Enter = 3,
    Read_Scroll = 4,
    Read_Leave = 5,
}
