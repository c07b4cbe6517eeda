/*
 * Animate stops the running sequence and hands a target above 0.5 to Open, any other to Close.
 * Both resize the button container with the mask on and, unless instant, fade the button faces at
 * staggered times; the container and the open button take each other's place. The full width that
 * Open aims for comes from OnFirstFrame, which measures the buttons once and leaves the bar
 * closed.
 */
namespace Quorvant.Qorn.UI;

/// <summary>Expands the menu bar from its open button into a row of buttons that fade in one after another, and back.</summary>
public sealed class MenuBarTransition : PanelTransition
{
    internal Button openButton = null!;
    internal AnchoredRect buttonsContainer = null!;
    internal Button?[] buttons = [];
    internal StackLayout buttonsLayoutGroup = null!;
    internal float buttonFadeDuration = 0.4f;
    internal float staggering = 0.15f;
    internal int leftPadding = 135;
    internal int rightPadding = 135;
    internal float spacing = 10;
    internal float buttonParentClosedWidth = 195;
    internal RectMask mask = null!;

    private Sequence? tween;
    private float buttonParentFullWidth;

    public override void Animate(float targetValue, bool instant, Action? onComplete)
    {
        Stop();
        if (targetValue > 0.5f) Open(onComplete, instant);
        else Close(onComplete, instant);
    }

    public override void Stop() => tween.Stop();

    /// <summary>The spacing follows every present, active button but the array's last entry.</summary>
    public float CalculateFullWidth()
    {
        // Three active buttons 100 wide give 300, plus two gaps of 10 and two paddings of 135:
        // 590.
        float width = 0;
        for (var i = 0; i < buttons.Length; i++)
        {
            if (buttons[i] is not { Owner.Active: true } button) continue;
            width += button.Area.Width;
            if (i != buttons.Length - 1) width += spacing;
        }

        return width + leftPadding + rightPadding;
    }

    public void Open(Action? onComplete, bool instant)
    {
        mask.Enabled = true;
        openButton.Owner.Active = false;
        buttonsContainer.Owner.Active = true;
        var size = new Vector2(buttonParentFullWidth, buttonsContainer.Height);
        if (instant)
        {
            buttonsContainer.Size = size;
            onComplete?.Invoke();
            return;
        }

        tween = Tweens.Sequence(this);
        tween.Join(TweenWidth(size, duration).Eased(Ease.OutExpo));
        for (var i = 0; i < buttons.Length; i++)
        {
            // By default each array step adds 0.4 * 0.15 = 0.06 seconds, so index 2 starts at
            // 0.12; an empty entry still uses up its step.
            if (buttons[i]?.Face is { } image) tween.Insert(buttonFadeDuration * i * staggering, image.TweenOpacity(1, buttonFadeDuration));
        }

        // Placed by time, not appended, so the completion comes at the duration however late the
        // last fade starts.
        tween.InsertCallback(duration, () =>
        {
            mask.Enabled = false;
            onComplete?.Invoke();
        });
    }

    public void Close(Action? onComplete, bool instant)
    {
        mask.Enabled = true;
        var size = new Vector2(buttonParentClosedWidth, buttonsContainer.Height);
        if (instant)
        {
            buttonsContainer.Size = size;
            buttonsContainer.Owner.Active = false;
            openButton.Owner.Active = true;
            onComplete?.Invoke();
            return;
        }

        tween = Tweens.Sequence(this);
        tween.Join(TweenWidth(size, duration / 2));
        var count = 0;
        for (var i = buttons.Length - 1; i >= 0; i--)
        {
            if (buttons[i] is not { } button) continue;
            // Runs from the last button back and counts present buttons alone, so an empty entry
            // leaves no gap; by default the starts lie 0.4 * 0.5 = 0.2 seconds apart.
            if (button.Face is { } image) tween.Insert(buttonFadeDuration * count * 0.5f, image.TweenOpacity(0, buttonFadeDuration));
            count++;
        }

        // The width tween ends at half the duration, so the open button returns there; the
        // completion still waits for the full duration.
        tween.InsertCallback(duration / 2, () =>
        {
            buttonsContainer.Owner.Active = false;
            openButton.Owner.Active = true;
        });
        tween.InsertCallback(duration, () => onComplete?.Invoke());
    }

    protected override void OnFirstFrame()
    {
        buttonsLayoutGroup.Padding = buttonsLayoutGroup.Padding with { Left = leftPadding, Right = rightPadding };
        buttonsLayoutGroup.Spacing = spacing;
        // Open relies on this having run; buttons switched on or off later do not change the
        // width.
        buttonParentFullWidth = CalculateFullWidth();
        buttonsContainer.Owner.Active = false;
        buttonsContainer.Width = buttonParentClosedWidth;
    }

    protected override void OnRemoved() => Stop();

    private ValueTween<Vector2> TweenWidth(Vector2 size, float seconds) =>
        Tweens.To(() => buttonsContainer.Size, value => buttonsContainer.Size = value, size, seconds, buttonsContainer);
}
