namespace Quorvant.Qorn.UI;

/// <summary>Fades the item's title out while the item view asks for room, as when zoomed in or reading.</summary>
public sealed class TitlePanelFade : Component
{
    internal CanvasGroup group = null!;
    internal float fadeDuration = 0.5f;

    private bool? isEnabled;
    private Tween? tween;
    private Workbench? manager;

    /// <summary>Set by tutorials to keep the title hidden.</summary>
    public static bool TutorialOverride { get; set; }

    public void FadeTo(float alpha)
    {
        tween.Stop();
        tween = group.TweenOpacity(alpha, fadeDuration);
        isEnabled = alpha > 0.5f;
    }

    protected override void OnFirstFrame()
    {
        manager = Owner.GetAbove<Workbench>();
        group.Opacity = 0;
        isEnabled = false;
    }

    protected override void OnFrame()
    {
        if (manager?.CurrentItemModel?.GetBelow<ITitleFadeProvider>() is not { } provider) return;

        if (TutorialOverride)
        {
            tween.Stop();
            group.Opacity = 0;
            isEnabled = false;
        }
        else if (provider.TitleShouldShow)
        {
            if (isEnabled != true) FadeTo(1);
        }
        else if (isEnabled != false)
        {
            FadeTo(0);
        }
    }

    protected override void OnRemoved() => tween.Stop();
}
