using Quorvant.Qorn.UI;

namespace Quorvant.Qorn.Playtest;

/// <summary>Works the debug menu as a developer does: F1, then the pointer on its tabs and on the widgets of its rows.</summary>
public static class DebugMenuPointer
{
    public static DebugMenu? Menu => Panel.TryGet<DebugMenu>(DebugMenu.PanelIdentifier, out var menu) ? menu : null;

    public static TestGame OpenMenu(this TestGame game) =>
        game.Press(Key.F1).WaitUntil(() => Menu is { IsOpen: true, Transitioning: false });

    public static TestGame Tab(this TestGame game, string name) => game.Click($"Tab_{name}");

    /// <summary>Clicks the widget of the shown row whose label, or else whose widget's caption, reads so.</summary>
    public static TestGame ClickOption(this TestGame game, string text) => game.ClickAt(Centre(Row(text).widgetContainer.Owner.Children[0]));

    /// <summary>Clicks the shown object whose label reads so, such as a choice of an open drop-down.</summary>
    public static TestGame ClickText(this TestGame game, string text) =>
        game.ClickAt(Centre(Scenes.FindAll<Label>().First(label => label.Owner.IsActive && label.Text == text).Owner));

    public static DebugOptionDisplay Row(string text) =>
        Scenes.FindAll<DebugOptionDisplay>().FirstOrDefault(row => row.Owner.IsActive && (row.label.Text == text || Caption(row) == text))
        ?? throw new InvalidOperationException($"No shown row of the debug menu reads '{text}'.");

    public static bool Usable(string text) => Row(text).widgetContainer.Owner.GetBelow<Control>()!.Interactable;

    private static string? Caption(DebugOptionDisplay row) => row.widgetContainer.Owner.GetBelow<Label>()?.Text;

    private static Vector2 Centre(SceneObject area)
    {
        var rect = area.Area;
        return area.GetAbove<Canvas>()!.WorldToScreen(rect.ToWorldPoint(rect.Rect.Center.WithZ(0)));
    }
}
