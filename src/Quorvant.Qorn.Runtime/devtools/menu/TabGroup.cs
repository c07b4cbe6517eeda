/*
 * Holds the registered tab buttons and moves the selection between them.
 */
namespace Quorvant.Qorn.UI;

/// <summary>Tab buttons of which one at a time is selected, showing its page.</summary>
public sealed class TabGroup : Component
{
    private readonly List<TabButton> tabButtons = [];

    public TabButton? SelectedTab { get; private set; }

    public IReadOnlyList<TabButton> TabButtons => tabButtons;

    public void Register(TabButton button) => tabButtons.Add(button);

    public void Unregister(TabButton button)
    {
        tabButtons.Remove(button);
        if (SelectedTab == button) SelectedTab = null;
    }

    public void SelectTab(TabButton? button)
    {
        // Deselecting comes first: when the selected tab is chosen again, its page is hidden and
        // then shown, where the reverse order would leave it hidden.
        if (SelectedTab.IsAlive) SelectedTab.Deselect();
        SelectedTab = button;
        button?.Select();
    }
}
