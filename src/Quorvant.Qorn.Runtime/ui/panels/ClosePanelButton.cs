namespace Quorvant.Qorn.UI;

/// <summary>A button that closes its panel, by default the nearest one above it.</summary>
public sealed class ClosePanelButton : Component
{
    internal Panel? panel;

    private Button? button;

    protected override void OnCreated()
    {
        panel ??= Owner.GetAbove<Panel>();
        button = Get<Button>();
        button?.Clicked += OnClick;
    }

    protected override void OnRemoved() => button?.Clicked -= OnClick;

    private void OnClick() => panel?.Close();
}
