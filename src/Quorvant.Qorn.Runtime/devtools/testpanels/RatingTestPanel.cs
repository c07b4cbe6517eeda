using System.Globalization;
using Quorvant.Qorn.UI;

namespace Quorvant.Qorn;

/// <summary>
/// Lets a developer set the hints used for each puzzle and see the rating that follows, alternating between the
/// two panels. It plays on a copy of a prepared save file that can never be written, so no player's file is touched.
/// </summary>
public sealed class RatingTestPanel : Panel
{
    internal SaveFile saveFile = null!;
    internal Template<UsedHintsEditor> rowTemplate = null!;
    internal SceneObject rowParent = null!;
    internal PuzzleManager puzzleManager = null!;
    internal RatingPanel ratingPanel = null!;
    internal Label allCountLabel = null!;

    private readonly List<UsedHintsEditor> editors = [];
    private bool initialized;
    private bool blockOpening;

    public IReadOnlyList<UsedHintsEditor> Editors => editors;

    public override void Open(bool playAnimation)
    {
        Initialize();
        base.Open(playAnimation);
    }

    public void ChangeHintCountAll(int amount)
    {
        foreach (var editor in editors) editor.ChangeHintCount(amount);
        RefreshLabel();
    }

    public void RefreshLabel()
    {
        var counts = puzzleManager.PuzzleIDs.Select(SaveFile.Current.UsedHintCount).Distinct().ToArray();
        allCountLabel.Text = counts.Length switch
        {
            0 => "-1",
            1 => counts[0].ToString(CultureInfo.InvariantCulture),
            _ => "-",
        };
    }

    protected override void OnCloseTransitionFinished()
    {
        // Every panel closes once as it is created; there is nothing to rate before the first open.
        if (!initialized) return;
        blockOpening = true;
        ratingPanel.CloseInstant();
        blockOpening = false;
        ratingPanel.Open(puzzleManager.CalculateRating(SaveFile.Current), true);
    }

    protected override void OnRemoved()
    {
        base.OnRemoved();
        if (ratingPanel.IsAlive) ratingPanel.CloseTransitionFinished -= OnRatingPanelClosed;
    }

    private void Initialize()
    {
        if (initialized) return;
        initialized = true;

        // The player's file is saved and let go first; the copy has no path, so it never reaches the disk.
        SaveFile.CloseCurrent();
        var copy = new SaveFile { Name = saveFile.Name, SavePath = SaveFile.DisallowSavePath };
        copy.ReadFrom(saveFile.ToBytes());
        SaveFile.Current = copy;

        ratingPanel.CloseTransitionFinished += OnRatingPanelClosed;
        foreach (var id in puzzleManager.PuzzleIDs)
        {
            var row = rowTemplate.Spawn(rowParent);
            row.Initialize(id, SaveFile.Current);
            editors.Add(row);
        }

        RefreshLabel();
    }

    private void OnRatingPanelClosed(Panel panel)
    {
        if (!blockOpening) Open(true);
    }
}
