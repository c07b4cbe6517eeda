/*
 * Slides a panel of colour toggles in and out with the tool and keeps the chosen index in the save
 * file. Creation hides the panel and attaches one listener per toggle; activation turns all
 * toggles off, selects the saved one and starts the opening sequence, and deactivation plays the
 * way back. Both directions share one sequence field, so each kills the other's before starting
 * its own. The toggle listeners keep a single colour on.
 */
using Quorvant.Qorn.UI;

namespace Quorvant.Qorn;

/// <summary>
/// The marker: while it is on, its swatch panel slides in and the colour last chosen is selected again. Which painter
/// draws for a swatch is the scene's wiring.
/// </summary>
public sealed class MarkerTool : ToolBehaviour
{
    private const int ColorCount = 3;

    internal List<Toggle> colorToggles = [];
    internal InventoryPanel? inventoryPanel;
    internal AnchoredRect markerColorsPanel = null!;
    internal CanvasGroup markerColorsGroup = null!;
    internal float xPositionOn = -26;
    internal float xPositionOff = -111;
    internal float animationDuration = 0.5f;
    internal bool animateColors;
    internal float stepDelay = 0.13f;

    private readonly List<Action<bool>> listeners = [];
    private Sequence? mainTween;

    private ToggleGroup? Group => markerColorsPanel.Owner.Get<ToggleGroup>();

    protected override void OnCreated()
    {
        markerColorsPanel.AnchoredPosition = markerColorsPanel.AnchoredPosition with { X = xPositionOff };
        markerColorsGroup.Opacity = 0;
        for (var i = 0; i < colorToggles.Count; i++)
        {
            // The lambda needs its own copy: it would otherwise see the loop variable's final
            // value, not this toggle's index.
            var index = i;
            listeners.Add(isOn => OnColorChanged(index, isOn));
            colorToggles[i].Changed += listeners[i];
            if (animateColors && colorToggles[i].Get<CanvasGroup>() is { } swatch) swatch.Opacity = 0;
        }

        if (inventoryPanel is not null) inventoryPanel.CloseTransitionFinished += AllOff;
    }

    protected override void OnRemoved()
    {
        mainTween?.Kill();
        for (var i = 0; i < listeners.Count; i++) colorToggles[i].Changed -= listeners[i];
        if (inventoryPanel.IsAlive) inventoryPanel!.CloseTransitionFinished -= AllOff;
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        // The saved index survives this, since OnColorChanged returns for a toggle that goes off.
        AllOff();

        // Only a damaged save holds an index that is no swatch; the first swatch stands in for it.
        var index = SaveFile.Current.MarkerToolColorIndex;
        if (colorToggles.Count > 0) colorToggles[index >= 0 && index < colorToggles.Count ? index : 0].IsOn = true;
        // Forbidden only once a swatch is on; AllOff lifts the ban again before it clears the
        // toggles.
        if (Group is { } group) group.AllowsNone = false;

        mainTween?.Kill();
        mainTween = Tweens.Sequence(this)
            .Insert(0, markerColorsPanel.TweenAnchoredPosition(markerColorsPanel.AnchoredPosition with { X = xPositionOn }, animationDuration))
            .Insert(0, markerColorsGroup.TweenOpacity(1, animationDuration));
        for (var i = 0; i < colorToggles.Count; i++)
        {
            if (colorToggles[i].Get<CanvasGroup>() is not { } swatch) continue;
            // The swatches fade in one after another while the panel slides: with the default
            // duration and delay they start at 0.15, 0.28 and 0.41 seconds.
            if (animateColors) mainTween.Insert(0.3f * animationDuration + i * stepDelay, swatch.TweenOpacity(1, animationDuration / 3));
            else swatch.Opacity = 1;
        }
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        AllOff();
        mainTween?.Kill();
        mainTween = Tweens.Sequence(this);
        var slideAt = 0f;
        if (animateColors)
        {
            for (var i = colorToggles.Count - 1; i >= 0; i--)
            {
                if (colorToggles[i].Get<CanvasGroup>() is not { } swatch) continue;
                // The swatches fade out in reverse order. With three toggles and a delay of 0.13,
                // the last starts at 0.13 seconds and the first at 0.39, which is also when the
                // panel begins to slide.
                mainTween.Insert((colorToggles.Count - i) * stepDelay, swatch.TweenOpacity(0, animationDuration / 3));
            }

            slideAt = colorToggles.Count * stepDelay;
        }

        mainTween
            .Insert(slideAt, markerColorsPanel.TweenAnchoredPosition(markerColorsPanel.AnchoredPosition with { X = xPositionOff }, animationDuration))
            .Insert(slideAt, markerColorsGroup.TweenOpacity(0, animationDuration));
    }

    private void AllOff()
    {
        if (Group is { } group) group.AllowsNone = true;
        foreach (var toggle in colorToggles) toggle.IsOn = false;
    }

    private void AllOff(Panel panel) => AllOff();

    private void OnColorChanged(int index, bool isOn)
    {
        // Turning the other toggles off below can call back into this method with isOn false;
        // returning here ends that chain. A toggle that has been switched off again before its
        // call arrives is ignored too.
        if (!isOn || !colorToggles[index].IsOn) return;

        SaveFile.Current.MarkerToolColorIndex = Math.Clamp(index, 0, ColorCount - 1);
        for (var i = 0; i < colorToggles.Count; i++)
        {
            if (i != index) colorToggles[i].IsOn = false;
        }
    }
}
