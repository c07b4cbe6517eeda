/*
 * Passes presses to the Controller and shows what it decides. Opening and closing make a round
 * trip: the controller calls ShowOpenDelayed, which waits and then calls the menu back with the
 * card's index, and the menu calls Open or Close here. During the wait isOpen therefore lags
 * behind the controller's own IsOpen. Controller and HintIndex must be set before a press or
 * callback arrives, and ContentTemplate before Open, which spawns it.
 */
using System.Globalization;
using Quorvant.Audio.Sound;

namespace Quorvant.Qorn;

/// <summary>The view of one hint card: its state's look, the hold's fill, its content, and the move between its closed and open layouts.</summary>
public sealed class HintDisplay : Widget, IPressReceiver
{
    internal bool isOpen;
    internal Image? border;
    internal Image? diamond;
    internal Label? lockedNumber;
    internal Color disabledColor = new(0.5f, 0.5f, 0.5f, 1);
    internal Color disabledColorBorder = new(0.5f, 0.5f, 0.5f, 1);
    internal Color enabledColor = Color.White;
    internal Color darkEnabledColor = new(0.5f, 0.5f, 0.5f, 1);
    internal ScrollView? scrollRect;
    internal CanvasGroup canvasGroup = null!;
    internal AnimationTarget open = new();
    /// <summary>
    /// In seconds, shared by the move, the change of height and the fade.
    /// </summary>
    internal float animationDuration = 1;
    internal Ease easeCurve = Ease.InOutQuad;
    internal SoundEffect? openSound;
    internal SoundEffect? closeSound;
    internal Sprite? diamond_Empty;
    internal Sprite? diamond_Filled;

    // Taken from the scene's layout before anything moves the card, which the menu may do before the card's creation.
    private AnimationTarget? closed;
    private SceneObject? contentInstance;
    /// <summary>
    /// The template that contentInstance was spawned from; RefreshContent compares it with
    /// ContentTemplate to see whether the instance is out of date.
    /// </summary>
    private Template? contentInstanceTemplate;
    private Tween? positionTween;
    private Tween? sizeTween;
    private Tween? fadeTween;
    private Routine? showUsedDelayed;

    /// <summary>A function that the card calls back with its index.</summary>
    public delegate void HintCallback(int hintIndex);

    /// <summary>The content to show, set by the menu.</summary>
    public Template? ContentTemplate { get; set; }

    public HintDisplayController Controller { get; set; } = null!;

    /// <summary>The wait before an open or close takes effect; back to 0 after each.</summary>
    public float OpenDelay { get; set; }

    /// <summary>
    /// Counts from 0, while the label counts from 1: index 2 shows as 3.
    /// </summary>
    public int HintIndex
    {
        get;
        set
        {
            field = value;
            lockedNumber?.Text = (value + 1).ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>Whether the card is shown open.</summary>
    public bool IsShownOpen => isOpen;

    public void OnPointerDown(PointerEvent pointer) => Controller.OnPointerDown();

    public void OnPointerUp(PointerEvent pointer) => Controller.OnPointerUp(pointer);

    public void Open()
    {
        isOpen = true;
        Owner.SiblingIndex = int.MaxValue;
        RefreshContent();
        AnimateTo(open);
    }

    public void Close()
    {
        isOpen = false;
        AnimateTo(Closed);
    }

    public void OpenInstant() => ApplyInstant(true, open);

    public void CloseInstant() => ApplyInstant(false, Closed);

    public void FadeTo(float alpha)
    {
        // Stopped before the test below, since a running fade may be passing through the wanted
        // opacity on its way elsewhere.
        fadeTween.Stop();
        if (MathF.Abs(canvasGroup.Opacity - alpha) < 0.001f) return;
        fadeTween = canvasGroup.TweenOpacity(alpha, animationDuration);
    }

    public void ShowState(HintState state)
    {
        if (showUsedDelayed is { IsRunning: true }) Log.Error("Already invoking ShowUsedDelayed.", this);
        switch (state)
        {
            case HintState.Locked:
                diamond?.Enabled = false;
                border?.Color = disabledColorBorder;
                lockedNumber?.Color = disabledColor;
                break;
            case HintState.Usable:
                ShowDiamond(diamond_Empty);
                border?.Color = Color.White;
                lockedNumber?.Color = enabledColor;
                break;
            case HintState.Used:
                // The used look comes by callback, not at once; ShowUsedDelayed also empties the
                // hold's fill.
                showUsedDelayed = CallAfter(OpenDelay * 0.5f, ShowUsedDelayed);
                break;
        }
    }

    public void ShowOpenProgress(float progress) => Get<HintBackgroundFill>()?.SetFill(progress);

    /// <summary>Plays nothing and calls nothing when the card already shows that state.</summary>
    public void ShowOpenDelayed(bool open, HintCallback callback, bool playSound)
    {
        if (open == isOpen) return;
        // The sound is requested before the wait, the movement follows after it.
        if (playSound) (open ? openSound : closeSound)?.RequestPlay();
        StartRoutine(Delayed());

        IEnumerable<Wait> Delayed()
        {
            yield return Wait.Seconds(OpenDelay);
            // Reset before the callback, so a delay serves one change only: after a completed hold
            // the card waits 0.4 seconds, and a later tap waits 0.
            OpenDelay = 0;
            callback(HintIndex);
        }
    }

    private AnimationTarget Closed => closed ??= new AnimationTarget(Area);

    protected override void OnCreated() => closed ??= new AnimationTarget(Area);

    /// <summary>
    /// If the card was opened before this frame, the scroll view already holds contentInstance,
    /// which must survive; only other content is removed.
    /// </summary>
    protected override void OnFirstFrame()
    {
        // The scene may hold a stand-in for the content, to show the layout.
        if (scrollRect?.Content is { } placeholder && placeholder.Owner != contentInstance) placeholder.Owner.Destroy();
    }

    protected override void OnDeactivated()
    {
        KillPanelAnimationTweens();
        fadeTween.Stop();
    }

    /// <summary>
    /// Leaves the fade alone, so a card can change its layout while its opacity is still moving.
    /// </summary>
    public void KillPanelAnimationTweens()
    {
        positionTween.Stop();
        sizeTween.Stop();
    }

    private void ShowUsedDelayed()
    {
        // The controller no longer drains the progress of a used card, so this call is what takes
        // a full hold from 1 back to 0.
        Controller.ReportOpenAnimationCallback();
        ShowDiamond(diamond_Filled);
        lockedNumber?.Color = darkEnabledColor;
        border?.Color = Color.White;
    }

    private void ShowDiamond(Sprite? sprite)
    {
        if (diamond is null) return;
        diamond.Enabled = true;
        diamond.Sprite = sprite;
    }

    /// <summary>
    /// Keeps the spawned content while the template stays the same, so closing and reopening a card
    /// spawns nothing new. A changed template replaces it, and a null one leaves the card without
    /// content.
    /// </summary>
    private void RefreshContent()
    {
        if (contentInstance.IsAlive && contentInstanceTemplate != ContentTemplate)
        {
            contentInstance.Destroy();
            // Cleared so that the next test sees no live instance and spawns the new template.
            contentInstance = null;
        }

        if (!contentInstance.IsAlive && ContentTemplate is { } template && scrollRect is { } view)
        {
            contentInstance = template.Spawn(view.Viewport.Owner);
            contentInstanceTemplate = template;
        }

        if (contentInstance.IsAlive && scrollRect is { } scroll) scroll.Content = contentInstance.Transform as AnchoredRect;
    }

    private void AnimateTo(AnimationTarget target)
    {
        // Position and height have a tween each; both must stop first, or an unfinished close
        // would pull against a new open.
        KillPanelAnimationTweens();
        positionTween = Area.TweenAnchoredPosition(target.PanelPosition.XY, animationDuration).Eased(easeCurve);
        sizeTween = Tweens.To(() => Area.Height, value => Area.Height = value, target.PanelHeight, animationDuration, Area).Eased(easeCurve);
    }

    /// <summary>
    /// Also restores full opacity, because the menu closes all cards this way when it has closed,
    /// including those faded out behind the open one.
    /// </summary>
    private void ApplyInstant(bool shownOpen, AnimationTarget target)
    {
        isOpen = shownOpen;
        KillPanelAnimationTweens();
        Area.AnchoredPosition = target.PanelPosition.XY;
        Area.Height = target.PanelHeight;
        canvasGroup.Opacity = 1;
    }

    /// <summary>A layout of the card: where it stands and how high it is.</summary>
    public sealed class AnimationTarget
    {
        public AnimationTarget() { }

        /// <summary>
        /// Copies the numbers, so the layout stays as it was when the card later moves.
        /// </summary>
        public AnimationTarget(AnchoredRect area)
        {
            PanelPosition = area.AnchoredPosition.WithZ(0);
            PanelHeight = area.Height;
        }

        public Vector3 PanelPosition { get; set; }

        public float PanelHeight { get; set; } = 612;
    }
}
