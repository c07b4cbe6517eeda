namespace Quorvant.Qorn.UI;

/// <summary>What the solved panel shows: the puzzle, the icons of the items it used up, and what to do at the end.</summary>
public sealed class PuzzleCelebrationData
{
    public string PuzzleID { get; set; } = "";

    public List<Sprite> ArchivedItemIcons { get; set; } = [];

    public Action? OnAnimationCompleted { get; set; }
}
