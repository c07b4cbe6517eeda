namespace Quorvant.Qorn;

/// <summary>A full-screen black image that fades in and out. While it shows, it catches every click.</summary>
public sealed class BlackFade : Transition
{
    [Required]
    internal Image image = null!;
    [Required]
    internal CanvasRaycaster raycaster = null!;
    internal float transitionDuration = 0.75f;
    internal bool fadeOutOnSceneLoad = true;

    private Tween? tween;

    public event Action? BlackFadeFinished;

    public override float Duration => transitionDuration;

    public bool InputEnabled
    {
        set => raycaster.Enabled = !value;
    }

    public Tween FadeTo(float alpha, float duration, Ease? ease = null)
    {
        raycaster.Enabled = true;

        // Two fades at once would each pull the image their own way.
        tween.Stop();
        tween = image.TweenOpacity(alpha, duration);
        if (ease is { } shape) tween.Eased(shape);
        return tween;
    }

    public override Tween AnimateIn() => AnimateIn(transitionDuration);

    public Tween AnimateIn(float duration) => FadeTo(1, duration, Ease.InSine);

    public override Tween AnimateOut() => AnimateOut(transitionDuration);

    public Tween AnimateOut(float duration) => FadeTo(0, duration, Ease.OutSine).OnComplete(() =>
    {
        Guard.RunEach(BlackFadeFinished);
        raycaster.Enabled = false;
    });

    public void SetAlpha(float alpha) => image.Opacity = alpha;

    protected override void OnActivated()
    {
        if (fadeOutOnSceneLoad)
        {
            SetAlpha(1);
            FadeTo(0, transitionDuration, Ease.InOutSine).OnComplete(() => raycaster.Enabled = false);
        }
        else if (tween is not { IsActive: true })
        {
            // A fade that began as the scene was created keeps its hold on the pointer.
            raycaster.Enabled = false;
        }
    }

    protected override void OnRemoved() => tween.Stop();
}
