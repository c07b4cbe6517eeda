using Quorvant.Qorn.Playtest;
using Quorvant.Qorn.UI;

namespace Quorvant.Qorn.Tests;

public sealed class VaultSaveData : InteractionElementSaveData;

/// <summary>
/// The game's own interface, with its developer tools, over two rooms: the vault, which has a lock "[Vault] " and two invisible click areas and
/// loads a candle and a rope besides the brooch that is held, and the hall, which has nothing. The debug menu is worked by pointer.
/// </summary>
internal static class DevGame
{
    public const string Vault = "Room_Vault";
    public const string Hall = "Room_Hall";
    public const string Candle = "Item_Candle";
    public const string Rope = "Item_Rope";

    /// <summary>Held from the start.</summary>
    public const string Brooch = "Item_InvitationBrooch";

    /// <summary>The vault, with the invitation held.</summary>
    public static TestGame Start(HeadlessHost? host = null)
    {
        var game = TestGame.At(Vault, Register, host);
        Scenes.Find<ItemLoader>()!.LoadDebugItem(Brooch, null);
        return game.WaitUntil(() => SaveFile.Current.IsActiveItem(Brooch));
    }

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

    private static void Register(AssetCatalog catalog)
    {
        // The game's own items, the invitation among them, and two more.
        var icons = new Texture(4, 4);
        foreach (var id in (string[])[Candle, Rope])
            catalog.Add(id, _ => new ItemUIData { titleKey = $"{id}_Title", inventoryIcon = new Sprite(icons) { Name = $"Icon_{id}" } });

        catalog.AddScene(Vault, scene =>
        {
            ItemGame.AddRoom(scene, [Candle, Rope]);
            scene.Add("Vault").Add(new VaultLock());
            var areas = scene.Add("ClickAreas", new AnchoredRect());
            areas.Add(new Canvas { Space = CanvasSpace.Overlay });
            foreach (var name in (string[])["ClickArea_0", "ClickArea_1"])
            {
                var area = areas.AddArea(name, AnchoredRect.Centered(new Vector2(50)));
                area.Tag = ClickAreaDebug.ClickAreaTag;
                area.Add(new Image { Color = Color.Black, CatchesPointer = false });
            }
        });
        catalog.AddScene(Hall, scene => ItemGame.AddRoom(scene));
    }

    private sealed class VaultLock : SaveableInteractionElement<VaultSaveData>
    {
        protected override string logPrefix => "[Vault] ";
    }
}
