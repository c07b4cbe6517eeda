namespace Quorvant.Qorn.UI;

/// <summary>A button of the menu bar: a click closes the bar and then runs the button's action.</summary>
public sealed class MenuBarButtonCallback : Component
{
    internal Button button = null!;

    public event Action? Callback;

    protected override void OnCreated() => button ??= Require<Button>();

    protected override void OnActivated() => button.Clicked += OnClick;

    protected override void OnDeactivated() => button.Clicked -= OnClick;

    private void OnClick() => Owner.GetAbove<MenuBarPanel>()?.InvokeCallback(Callback);
}
