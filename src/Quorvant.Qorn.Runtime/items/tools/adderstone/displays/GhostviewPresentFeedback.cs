/*
 * Recomputes the highlight whenever a ghost view changes visibility or the active tool changes,
 * and once on activation. UpdateState is the single place that applies the result, and subclasses
 * add conditions by overriding DisableWhileGhostPresent.
 */
namespace Quorvant.Qorn;

/// <summary>A pulsing highlight while some ghost view is available and the adderstone is not in use.</summary>
public class GhostviewPresentFeedback : Component
{
    internal Image? image;
    internal SceneObject? PulsesObject;

    private Tween? tween;

    protected virtual bool DisableWhileGhostPresent => ToolBehaviourBase.ActiveTool is AdderstoneTool;

    protected override void OnActivated()
    {
        UpdateState();
        Ghostview.ChangedVisibility += UpdateState;
        ToolBehaviourBase.ActiveToolChanged += UpdateState;
    }

    protected override void OnDeactivated()
    {
        Ghostview.ChangedVisibility -= UpdateState;
        ToolBehaviourBase.ActiveToolChanged -= UpdateState;
        tween?.Kill();
    }

    protected void UpdateState()
    {
        var on = Ghostview.GhostviewsAvailable && !DisableWhileGhostPresent;
        if (image is not null)
        {
            image.Enabled = on;
            if (on)
            {
                // UpdateState can run again while the highlight is on, and the endless pulse must
                // be replaced, not doubled.
                tween?.Kill();
                image.Opacity = 0.35f;
                tween = image.TweenOpacity(0.85f, 1.3f).Eased(Ease.InOutSine).Looped(Tween.Forever, LoopStyle.BackAndForth);
            }
        }

        PulsesObject?.Active = on;
    }
}
