/*
 * Fades a canvas group in and out with the panel that reports its opening and closing, and lets
 * that group block the pointer only in between. Opening also remembers the panel, which a later
 * tap closes. Derived blockers can replace both reactions.
 */
namespace Quorvant.Qorn.UI;

/// <summary>The backdrop behind a modal panel: it swallows presses aimed past it, and a tap on it closes the panel.</summary>
public class ClickBlocker : Component
{
    internal CanvasGroup canvasGroup = null!;
    internal PanelTransition transition = null!;
    internal TapDetector? tapDetector;

    /// <summary>The panel that opened the blocker last.</summary>
    internal Panel? panel;

    public virtual void OnPanelOpenStarted(Panel panel, bool playAnimation)
    {
        this.panel = panel;
        canvasGroup.BlocksPointer = true;
        transition.Animate(1, !playAnimation, null);
    }

    public virtual void OnPanelCloseStarted(Panel panel, bool playAnimation)
    {
        transition.Animate(0, !playAnimation, () => canvasGroup.BlocksPointer = false);
        // Presses pass through as soon as closing starts, without waiting for the fade to end.
        canvasGroup.BlocksPointer = false;
    }

    public void DisableInput() => tapDetector?.InputEnabled = false;

    public void EnableInput() => tapDetector?.InputEnabled = true;

    public void StretchToParent()
    {
        if (Transform is AnchoredRect area) area.FillParent();
    }

    protected override void OnCreated()
    {
        // An assigned group is kept; otherwise the nearest one above is used, and having none is
        // an error.
        canvasGroup ??= Owner.GetAbove<CanvasGroup>() ?? throw new InvalidOperationException($"The click blocker {Name} has no canvas group.");
        tapDetector?.Tapped += OnTap;
        canvasGroup.BlocksPointer = false;
        StretchToParent();
        if (Get<Canvas>() is { Camera: null } canvas) canvas.Camera = Camera.Main;
    }

    protected override void OnRemoved() => tapDetector?.Tapped -= OnTap;

    private void OnTap()
    {
        // A tap does nothing before a first panel has opened, or while the panel is still moving.
        if (panel is { Transitioning: false } && IsRunning) panel.Close();
    }
}
