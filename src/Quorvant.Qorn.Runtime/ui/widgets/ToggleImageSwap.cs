namespace Quorvant.Qorn;

/// <summary>Shows one picture while a toggle is on and another while it is off, from its first change on.</summary>
public sealed class ToggleImageSwap : Component
{
    internal Toggle toggle = null!;
    internal Image image = null!;
    internal Sprite? onSprite;
    internal Sprite? offSprite;

    protected override void OnActivated() => toggle.Changed += OnChanged;

    protected override void OnDeactivated() => toggle.Changed -= OnChanged;

    private void OnChanged(bool on) => image.Sprite = on ? onSprite : offSprite;
}
