using Quorvant.RuvoLocalization;

namespace Quorvant.Qorn;

/// <summary>One puzzle in the end rating's grid: its picture, its name and the hints used for it.</summary>
public sealed class PuzzleImageDisplay : Component
{
    internal Image image = null!;
    internal NumberImageDisplay numberImageDisplay = null!;
    internal Label? puzzleNameText;

    /// <summary>The puzzle's ID is also the key of its name.</summary>
    public void Display(Sprite? sprite, int hintCount, string puzzleNameKey)
    {
        image.Sprite = sprite;
        numberImageDisplay.SetNumber(hintCount);
        puzzleNameText?.Text = Localization.GetString(puzzleNameKey);
    }
}
