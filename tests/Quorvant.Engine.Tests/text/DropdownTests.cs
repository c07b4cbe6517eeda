/*
 * Drives a Dropdown the way a user would, with clicks on a TextScreen, and watches its caption,
 * its list and its Changed event. The constructor builds a box with a caption, a hidden list and a
 * template for the items, then steps once so that everything has its place before the first click.
 * Tests read the list's children only while it is open, because closing empties it.
 */
namespace Quorvant.Engine.Tests;

public sealed class DropdownTests : IDisposable
{
    private readonly TextScreen screen = new();
    private readonly List<int> heard = [];
    private readonly Dropdown dropdown;

    public DropdownTests()
    {
        var box = screen.Canvas.AddArea("Language", AnchoredRect.Centered(new Vector2(300, 50)));
        box.Add(new Image());
        var caption = box.AddArea("Caption").Add(new Label { Font = screen.Font });
        // Anchored to the bottom edge of the box with the pivot at its own top, so the list hangs
        // below. Three items of 40 fit into its 150.
        var list = box.AddArea("List", new AnchoredRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.UnitX, Pivot = new Vector2(0.5f, 1), SizeOffset = new Vector2(0, 150) });
        list.Add(new Image());
        list.Add(new StackLayout(LayoutAxis.Vertical) { Stretches = true });
        list.Active = false;

        dropdown = box.Add(new Dropdown { Caption = caption, List = list, ItemTemplate = new Template(Item) });
        dropdown.SetOptions(["en", "fr", "de"]);
        // Attached after the options are set, so heard holds only what a test causes.
        dropdown.Changed += heard.Add;
        screen.Step();
    }

    public void Dispose() => screen.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Choosing_an_option_from_the_open_list_raises_the_change_once_and_closes_the_list(bool itemsAreToggles)
    {
        if (itemsAreToggles) dropdown.ItemTemplate = new Template(ToggleItem);
        // Makes the middle option the current one without an event, so that opening must show its
        // toggle, and no other, as on.
        dropdown.SetSilently(1);
        screen.Click(dropdown.Owner);
        if (itemsAreToggles) Assert.Equal([false, true, false], dropdown.List!.Children.Select(item => item.Require<Toggle>().IsOn));
        Assert.True(dropdown.IsOpen);
        var items = dropdown.List!.Children;
        Assert.Equal(["en", "fr", "de"], items.Select(item => item.GetBelow<Label>()!.Text));

        screen.Click(items[2]);

        // A single entry also proves that switching the current toggle on while opening was not
        // taken for a choice.
        Assert.Equal([2], heard);
        Assert.Equal("de", dropdown.Caption!.Text);
        Assert.False(dropdown.IsOpen);
        Assert.Empty(dropdown.List.Children);
    }

    [Fact]
    public void A_click_beside_the_list_closes_it_and_changes_nothing()
    {
        screen.Click(dropdown.Owner);
        // Near the corner of the screen, away from the centred box and the list below it.
        screen.Devices.Click(new Vector2(20, 20));
        screen.Step(3);

        Assert.False(dropdown.IsOpen);
        Assert.Empty(heard);
        // The helper object must leave the canvas along with the list.
        Assert.DoesNotContain(screen.Canvas.Children, child => child.Name == "Dropdown blocker");
    }

    [Fact]
    public void Setting_the_value_raises_the_change_only_when_it_differs_and_never_when_silent()
    {
        // Already the current value, so nothing is raised.
        dropdown.Value = 0;
        dropdown.Value = 1;
        dropdown.Value = 1;
        dropdown.SetSilently(2);
        // Two options remain, so the value 2 falls back to the last one, 1. The caption follows,
        // but no change is raised, and heard keeps its one entry.
        dropdown.SetOptions(["en", "it"]);

        Assert.Equal([1], heard);
        Assert.Equal((1, "it"), (dropdown.Value, dropdown.Caption!.Text));
    }

    private SceneObject Item() => Item(toggles: false);

    private SceneObject ToggleItem() => Item(toggles: true);

    /// <summary>
    /// Builds one list entry as the template needs it: something to click, a fixed height for the
    /// stack, and a label below it for the option's text.
    /// </summary>
    private SceneObject Item(bool toggles)
    {
        var item = new SceneObject("Item", new AnchoredRect());
        item.Add(new Image());
        if (toggles) item.Add(new Toggle { Mark = item.AddArea("Mark").Add(new Image()) });
        else item.Add(new Button());
        item.Add(new LayoutSize { Height = 40 });
        item.AddArea("Text").Add(new Label { Font = screen.Font });
        return item;
    }
}
