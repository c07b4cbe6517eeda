using Quorvant.Qorn.UI;

namespace Quorvant.Qorn.Tutorials;

/// <summary>The last text, confirmed with the continue button; it gives the menu bar back and starts the glows that remain.</summary>
public sealed class Tutorial_USP : Tutorial
{
    internal AttentionEffectSaveState?[] additionalEffects = [];

    protected override IEnumerable<Wait> ExecuteStep()
    {
        // Without its button the text would hold the player for ever; a click anywhere confirms it then.
        yield return showContinueButton && TutorialPanel.IsAlive ? TutorialPanel!.WaitForContinueButtonClick() : new WaitForMouseClick();

        if (Panel.TryGet<MenuBarPanel>("MenuBar", out var menuBar))
        {
            menuBar.ResetHintTutorial();
            menuBar.openButton.Interactable = true;
        }

        HideVisuals();
        foreach (var effect in additionalEffects)
            if (effect.IsAlive) effect!.PlayAndSave();
    }
}
