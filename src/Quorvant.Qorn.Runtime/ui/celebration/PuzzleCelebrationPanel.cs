namespace Quorvant.Qorn.UI;

/// <summary>The solved panel: the puzzle's name and the icons of the items it used up. The back key leaves it alone.</summary>
public sealed class PuzzleCelebrationPanel : Panel<PuzzleCelebrationData>
{
    internal Label? puzzleNameText;
    internal ArchivedItemContainer[] archivedItemContainers = [];

    /// <summary>Their number is the most icons the panel can show.</summary>
    public IReadOnlyList<ArchivedItemContainer> ItemContainers => archivedItemContainers;

    /// <summary>The puzzle's ID is also the key of its name.</summary>
    public override void Open(PuzzleCelebrationData viewModel, bool playAnimation)
    {
        base.Open(viewModel, playAnimation);
        SetLocalizedText(puzzleNameText, viewModel.PuzzleID);
        DisplayArchivedItems(viewModel);
    }

    public void DisplayArchivedItems(PuzzleCelebrationData viewModel)
    {
        for (var i = 0; i < archivedItemContainers.Length; i++)
        {
            if (i < viewModel.ArchivedItemIcons.Count) archivedItemContainers[i].Show(viewModel.ArchivedItemIcons[i]);
            else archivedItemContainers[i].HideInstant();
        }
    }
}
