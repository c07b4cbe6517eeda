/*
 * Reaches the one scene instance through static calls that do nothing when there is none. FadeIn
 * and FadeOut run one shared tween over the groups and tell the handlers below them, while SetFade
 * stops that tween and sets the values at once without telling the handlers. The Enable calls fade
 * a single group in outside the shared tween, and the modal calls only change a panel's sorting
 * order.
 */
namespace Quorvant.Qorn.UI;

/// <summary>
/// The in-room interface: fades its four groups (inventory, menu bar, back navigation, adderstone) out and in together,
/// with their pointer input following the target at once, and draws open modal panels above the room.
/// </summary>
public sealed class MainUI : SceneSingleton<MainUI>
{
    internal float fadeDuration = 0.8f;
    internal int sortingOrderForModalPanels = 10;
    internal CanvasGroup? inventoryUI;
    internal CanvasGroup? menuBarUI;
    internal CanvasGroup? backNavigationUI;
    internal CanvasGroup? adderstoneUI;

    private Tween? fadeTween;

    /// <summary>
    /// OfType drops the groups that are null, so a scene may leave some unset.
    /// </summary>
    private IEnumerable<CanvasGroup> Groups =>
        new[] { inventoryUI, menuBarUI, backNavigationUI, adderstoneUI }.OfType<CanvasGroup>();

    public static void FadeIn() => instance?.FadeToTarget(1);

    public static void FadeOut() => instance?.FadeToTarget(0);

    public static void SetFade(float target) => instance?.SetCanvasGroupsFade(target);

    public static void EnableInventoryUI() => instance?.EnableCanvasGroupUI(instance.inventoryUI);

    public static void EnableMenuBar() => instance?.EnableCanvasGroupUI(instance.menuBarUI);

    public static void EnableBackNavigationUI() => instance?.EnableCanvasGroupUI(instance.backNavigationUI);

    public static void EnableAdderstoneUI() => instance?.EnableCanvasGroupUI(instance.adderstoneUI);

    public static void SortModalOnTop(Panel source) => instance?.SortModalOnTopImpl(source);

    public static void ResetModalSorting(Panel source)
    {
        if (instance is not null) ResetModalSortingImpl(source);
    }

    public void FadeToTarget(float target)
    {
        // Two shared fades would otherwise write the same opacities.
        fadeTween.Stop();
        var sequence = Tweens.Sequence(this);
        foreach (var group in Groups)
        {
            foreach (var handler in group.Owner.GetAllBelow<IMainUIFadeHandler>())
            {
                // Above 0.5 counts as in: 1 calls OnFadeIn, while 0 and 0.5 itself call OnFadeOut.
                // Pointer input uses the same limit.
                if (target > 0.5f) handler.OnFadeIn();
                else handler.OnFadeOut();
            }

            group.BlocksPointer = target > 0.5f;
            sequence.Join(FadeToTarget(group, target));
        }

        fadeTween = sequence;
    }

    /// <summary>
    /// Changes opacity only; the callers set BlocksPointer themselves.
    /// </summary>
    public Tween FadeToTarget(CanvasGroup group, float target) => group.TweenOpacity(target, fadeDuration);

    public static void SetCanvasGroupFade(CanvasGroup group, float target)
    {
        group.Opacity = target;
        group.BlocksPointer = target > 0.5f;
    }

    /// <summary>Not part of the shared fade, so that a later fade leaves it running.</summary>
    public void EnableCanvasGroupUI(CanvasGroup? group)
    {
        if (group is null) return;
        FadeToTarget(group, 1);
        group.BlocksPointer = true;
    }

    protected override void OnDeactivated() => fadeTween.Stop();

    private void SetCanvasGroupsFade(float target)
    {
        // A fade still running would overwrite the opacity set here.
        fadeTween.Stop();
        foreach (var group in Groups) SetCanvasGroupFade(group, target);
    }

    private void SortModalOnTopImpl(Panel source) => source.SortingOrder = sortingOrderForModalPanels;

    /// <summary>
    /// Goes to 0, whatever order the panel had before it was raised.
    /// </summary>
    private static void ResetModalSortingImpl(Panel source) => source.SortingOrder = 0;
}
