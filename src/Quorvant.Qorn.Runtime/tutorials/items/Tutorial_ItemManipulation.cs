using Quorvant.Qorn.UI;

namespace Quorvant.Qorn.Tutorials;

/// <summary>A step that watches a transform of the item view each frame until the player has moved it far enough.</summary>
public abstract class Tutorial_ItemManipulation : Tutorial
{
    protected override IEnumerable<Wait> ExecuteStep()
    {
        TitlePanelFade.TutorialOverride = true;

        // The item view may still be on its way in when the step begins.
        Transform? tracked = null;
        yield return Wait.Until(() => (tracked = ItemTutorialEffects.FindActive() is { } effects ? GetTransform(effects) : null) is not null);

        OnTrackingStarted(tracked!);
        yield return Wait.Until(() => !tracked!.Owner.IsAlive || IsThresholdCrossed(tracked));
        HideVisuals();
        TitlePanelFade.TutorialOverride = false;
    }

    protected abstract void OnTrackingStarted(Transform tracked);

    protected abstract Transform? GetTransform(ItemTutorialEffects effects);

    protected abstract bool IsThresholdCrossed(Transform tracked);
}
