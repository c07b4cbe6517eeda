namespace Quorvant.Qorn.UI;

/// <summary>Shows its page when clicked, and hides it when another tab of its group is chosen.</summary>
public sealed class TabButton : Component, IClickReceiver
{
    internal TabGroup? group;
    internal Image background = null!;
    internal Label label = null!;
    internal Color selectedColor = Color.White;
    internal Color deselectedColor = Color.Black;
    internal SceneObject? tabPage;

    public void OnPointerClick(PointerEvent pointer) => group?.SelectTab(this);

    /// <summary>The label always takes the other colour of the pair.</summary>
    public void Select() => Show(selectedColor, deselectedColor, true);

    public void Deselect() => Show(deselectedColor, selectedColor, false);

    protected override void OnRemoved() => group?.Unregister(this);

    private void Show(Color back, Color text, bool shown)
    {
        background.Color = back;
        label.Color = text;
        if (tabPage.IsAlive) tabPage.Active = shown;
    }
}
