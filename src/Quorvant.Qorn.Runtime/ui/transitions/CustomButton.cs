namespace Quorvant.Qorn.UI;

/// <summary>A plain press-feedback button: its graphics darken while pressed, and a click raises its action.</summary>
public sealed class CustomButton : Component, IPressReceiver, IClickReceiver
{
    internal Graphic[] graphics = [];
    internal Color normalColor = Color.White;
    internal Color pressedColor = new(0.5f, 0.5f, 0.5f, 1);
    internal float fadeDuration = 0.1f;

    public event Action? OnClick;

    public void OnPointerDown(PointerEvent pointer) => SetColor(pressedColor);

    public void OnPointerUp(PointerEvent pointer) => SetColor(normalColor);

    public void OnPointerClick(PointerEvent pointer)
    {
        SetColor(normalColor);
        OnClick?.Invoke();
    }

    /// <summary>Cross-fades in real time, opacity included.</summary>
    public void SetColor(Color color)
    {
        foreach (var graphic in graphics) graphic.TweenColor(color, fadeDuration).Unscaled();
    }
}
