/*
 * Runs on two events beside the waiting step: the first hint used hides the text and starts the
 * glow, and the menu's closing stops it. Both handlers unsubscribe themselves, and the step ends
 * once the menu is shut.
 */
using Quorvant.Qorn.UI;

namespace Quorvant.Qorn.Tutorials;

/// <summary>Teaches revealing a hint card; after one is used, the hint menu's close button glows until the menu closes.</summary>
public sealed class Tutorial_UseHint : Tutorial
{
    internal string hintMenuCloseAttentionEffect = "HintMenuClose";

    private HintMenu? hintMenu;
    private AttentionEffectUI? closeEffect;

    protected override IEnumerable<Wait> ExecuteStep()
    {
        HintMenu.HintUsed -= OnHintUsed;
        HintMenu.HintUsed += OnHintUsed;
        if (Panel.TryGet(hintMenu?.Identifier ?? "HintMenu", out hintMenu)) hintMenu.CloseTransitionStarted += OnCloseTransitionStarted;

        // A missing menu leaves hintMenu null, which counts as not alive, so the step ends at once
        // instead of waiting.
        yield return Wait.Until(() => !hintMenu.IsAlive || (!hintMenu.IsOpen && !hintMenu.Transitioning));
        HideVisuals();
    }

    private void OnHintUsed(int usedHints)
    {
        HintMenu.HintUsed -= OnHintUsed;
        HideVisuals();
        closeEffect = AttentionEffectUI.FindInstance(hintMenuCloseAttentionEffect);
        closeEffect?.Play();
    }

    private void OnCloseTransitionStarted(Panel panel, bool playAnimation)
    {
        HintMenu.HintUsed -= OnHintUsed;
        panel.CloseTransitionStarted -= OnCloseTransitionStarted;
        closeEffect?.Stop();
        closeEffect = null;
    }
}
