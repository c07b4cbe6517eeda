namespace Quorvant.Qorn.UI;

/// <summary>One row of the debug menu: the option's label and icon, and the widget that works it.</summary>
public sealed class DebugOptionDisplay : Component
{
    internal Label label = null!;
    internal Image iconContainer = null!;
    internal AnchoredRect widgetContainer = null!;

    public IDebugOption? DebugOption { get; private set; }

    public void Display(IDebugOption option)
    {
        DebugOption = option;
        label.Text = option.DisplayName ?? "";
        iconContainer.Sprite = option.Icon;
        iconContainer.Enabled = option.Icon is not null;
        option.InstantiateWidget(widgetContainer.Owner);
    }

    protected override void OnRemoved() => DebugOption?.ReleaseWidgetInstance();
}
