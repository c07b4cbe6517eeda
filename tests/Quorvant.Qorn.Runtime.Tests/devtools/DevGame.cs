using Quorvant.Qorn.Playtest;

namespace Quorvant.Qorn.Tests;

public sealed class VaultSaveData : InteractionElementSaveData;

/// <summary>
/// The game's own interface, with its developer tools, over two rooms: the vault, which has a lock "[Vault] " and two invisible click areas and
/// loads a candle and a rope besides the brooch that is held, and the hall, which has nothing.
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
