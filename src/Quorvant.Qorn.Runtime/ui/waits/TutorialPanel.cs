using Quorvant.RuvoLocalization;

namespace Quorvant.Qorn.UI;

/// <summary>The tutorial's text box: its text by key, its place on the screen and its continue button.</summary>
public sealed class TutorialPanel : Panel<string>
{
    internal Label? text;
    internal AnchoredRect panelTransform = null!;

    /// <summary>One anchor for each position, in the order of their values.</summary>
    internal AnchoredRect[] panelPositions = [];

    internal SceneObject continueButton = null!;

    /// <summary>The box takes the anchor's place, keeping its own offsets from it.</summary>
    public void SetPanelPosition(TutorialPanelPosition position) => panelTransform.Owner.SetParent(panelPositions[(int)position].Owner);

    public void ShowContinueButton(bool show, string textKey)
    {
        continueButton.Active = show;
        if (show && continueButton.GetBelow<Label>() is { } label) label.Text = Localization.GetString(textKey);
    }

    /// <summary>Holds a routine until the continue button is next clicked.</summary>
    public Wait WaitForContinueButtonClick() => new WaitForButtonClick(continueButton.GetBelow<Button>(includeInactive: true)!);

    protected override void OnViewModelUpdated(string viewModel) => SetLocalizedText(text, viewModel);
}
