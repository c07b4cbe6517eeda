using Quorvant.Qorn.UI;
using System.Globalization;

namespace Quorvant.Qorn;

/// <summary>One row of the rating test: a puzzle and the hints used for it, from none to all three.</summary>
public sealed class UsedHintsEditor : Component
{
    private const int MaxHints = 3;

    internal Label puzzleLabel = null!;
    internal Label hintCountLabel = null!;

    private IHintStorage? hintStorage;
    private string puzzleID = "";

    public void Initialize(string id, IHintStorage storage)
    {
        (puzzleID, hintStorage) = (id, storage);
        puzzleLabel.Text = id.Replace("Puzzle_", "", StringComparison.Ordinal);
        ChangeHintCount(0);
    }

    public void ChangeHintCount(int amount)
    {
        if (hintStorage is null) return;
        var count = Math.Clamp(hintStorage.UsedHintCount(puzzleID) + amount, 0, MaxHints);
        hintStorage.SetUsedHintCount(puzzleID, count);
        hintCountLabel.Text = count.ToString(CultureInfo.InvariantCulture);
        Owner.GetAbove<RatingTestPanel>()?.RefreshLabel();
    }
}
