/*
 * Waits for the loader's data event, passes the data to the panel, then dresses the button from
 * one randomly drawn entry and slides it in. The subscription is made on creation and undone on
 * removal, when a running slide is stopped too. Each later load takes the same path again.
 */
namespace Quorvant.Qorn;

/// <summary>
/// The button to the promotion screen, hidden until promotion data arrive; then it slides in from the right with the
/// icon of a random entry, and a dot while any entry is new.
/// </summary>
public sealed class PromotionScreenButton : Component
{
    internal PromotionDataLoader dataLoader = null!;
    internal PromotionScreenPanel panel = null!;
    internal SceneObject content = null!;
    internal Image iconImage = null!;
    internal SceneObject notificationIconImage = null!;
    internal float animationDuration = 1;
    internal Ease animationEase = Ease.InOutSine;

    private AnchoredRect layoutTransform = null!;
    private Tween? tween;

    /// <summary>Bound to the button.</summary>
    public void OnClick()
    {
        panel.Open();
        notificationIconImage.Active = false;
    }

    public void Show(bool show) => content.Active = show;

    protected override void OnCreated()
    {
        dataLoader.DataLoaded += OnDataLoaded;
        layoutTransform = Owner.Area;
    }

    protected override void OnFirstFrame() => Show(false);

    protected override void OnRemoved()
    {
        dataLoader.DataLoaded -= OnDataLoaded;
        tween.Stop();
    }

    private void OnDataLoaded(PromotionScreenPanelData data)
    {
        panel.ViewModel = data;
        // With no entries there is nothing to draw from, so the button stays as it was: hidden if
        // never shown, visible if an earlier load showed it.
        if (data.Elements.Count == 0) return;

        var shown = data.Elements[Chance.Range(0, data.Elements.Count)];
        iconImage.Texture = shown.IconTexture;
        iconImage.Enabled = shown.IconTexture is not null;
        notificationIconImage.Active = data.Elements.Exists(static element => element.ShowNotification);
        AnimateShow();
    }

    private void AnimateShow()
    {
        Show(true);
        // An earlier slide must end first, or two tweens would write the same X.
        tween.Stop();
        var x = layoutTransform.AnchoredPosition.X;
        // Starts one width to the right of the current X and runs to 0: at X 0 and width 200 it
        // slides from 200 to 0, and if interrupted at 50 it restarts from 250.
        layoutTransform.AnchoredPosition = layoutTransform.AnchoredPosition with { X = x + layoutTransform.Width };
        tween = Tweens.To(() => layoutTransform.AnchoredPosition.X, value => layoutTransform.AnchoredPosition = layoutTransform.AnchoredPosition with { X = value }, 0, animationDuration, this)
            .Eased(animationEase);
    }
}
