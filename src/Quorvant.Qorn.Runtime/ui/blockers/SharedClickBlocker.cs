namespace Quorvant.Qorn.UI;

/// <summary>
/// One backdrop for several panels of a menu: shown from the first panel's opening until the last one has closed, without
/// flickering while one replaces another. A tap on it closes nothing.
/// </summary>
public sealed class SharedClickBlocker : ClickBlocker
{
    private int openRequestCount;
    private bool isOpen;

    public bool IsOpen => openRequestCount > 0;

    public override void OnPanelOpenStarted(Panel panel, bool playAnimation)
    {
        openRequestCount++;
        UpdateState(playAnimation);
    }

    public override void OnPanelCloseStarted(Panel panel, bool playAnimation)
    {
        openRequestCount = Math.Max(0, openRequestCount - 1);
        UpdateState(playAnimation);
    }

    public void UpdateState(bool playAnimation)
    {
        if (openRequestCount > 0 && !isOpen)
        {
            isOpen = true;
            canvasGroup.BlocksPointer = true;
            transition.Animate(1, !playAnimation, null);
        }
        else if (openRequestCount == 0 && isOpen)
        {
            isOpen = false;
            transition.Animate(0, !playAnimation, () => canvasGroup.BlocksPointer = false);
        }
    }

    protected override void OnCreated()
    {
        canvasGroup ??= Owner.GetAbove<CanvasGroup>() ?? throw new InvalidOperationException($"The click blocker {Name} has no canvas group.");
        canvasGroup.BlocksPointer = false;
        UpdateState(false);
    }
}
