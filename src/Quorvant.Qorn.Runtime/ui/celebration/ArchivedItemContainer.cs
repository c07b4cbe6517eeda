namespace Quorvant.Qorn.UI;

/// <summary>
/// One icon slot of the solved panel. It animates a copy of its image's material of its own, so that slots never disturb
/// each other or the shared material.
/// </summary>
public sealed class ArchivedItemContainer : Widget
{
    internal const string ProgressProperty = "_Progress";

    internal Image image = null!;

    // Null until the slot has first been active.
    private Vector2? anchoredOriginalPosition;
    private Material? mat;
    private Tween? sequence;

    /// <summary>0 when the icon is due to appear, rising to 1 while it leaves.</summary>
    public float Progress => Material[ProgressProperty];

    private Material Material => mat ??= image.Material = (image.Material ?? new Material()).Copy();

    public void Show(Sprite icon)
    {
        Owner.Active = true;
        image.Enabled = true;
        image.Color = Color.White;
        image.Sprite = icon;
    }

    /// <summary>The icon appears at once; the duration is not used.</summary>
    public void AnimateIn(float duration)
    {
        sequence.Stop();
        Material[ProgressProperty] = 0;
    }

    public void AnimateOut(float duration)
    {
        sequence.Stop();
        Material[ProgressProperty] = 0;
        sequence = Tweens.Between(0, 1, duration, value => Material[ProgressProperty] = value, this);
    }

    public void HideInstant()
    {
        if (anchoredOriginalPosition is { } position) Area.AnchoredPosition = position;
        Owner.Active = false;
    }

    protected override void OnCreated() => anchoredOriginalPosition = Area.AnchoredPosition;

    protected override void OnRemoved() => sequence.Stop();
}
