using Quorvant.Qorn.Playtest;
using Quorvant.Qorn.UI;
using Quorvant.RuvoLocalization;
using static Quorvant.Qorn.HiddenSymbols;

namespace Quorvant.Qorn.Tests;

/// <summary>
/// The library's mechanisms side by side, with the inventory panel. "CloseUp_HiddenSymbols" has three drawn rings
/// "ring_0" to "ring_2" of the ten symbols in their order, for the code Plus Wave O, and the folio "folio": a painted
/// sheet of ten by ten pixels counted inside the mask of the language, whose passage records "HiddenSymbols_Folio";
/// the table's symbol "table_symbol" shows that key.
/// </summary>
internal static class Library
{
    public const string HiddenSymbols = "CloseUp_HiddenSymbols";
    public const string FolioKey = "HiddenSymbols_Folio";
    public const string FolioMask = "Mask_Folio";

    public static readonly HiddenSymbols[] Code = [Plus, Wave, O];

    public static TestGame Start(Action<Scene>? more = null) => Stage.Start(scene =>
    {
        Stage.Puzzles(scene, ("Puzzle_HiddenSymbols", typeof(HiddenSymbolsCombinationLockSaveData), []));
        Screens.AddPanel(Screens.Interface(scene), "Panel_InventoryPanel", new InventoryPanel());
        BuildHiddenSymbols(scene);
        more?.Invoke(scene);
    });

    public static InventoryPanel Inventory => Panel.TryGet<InventoryPanel>(MenuBarPanel.InventoryPanelID, out var panel) ? panel : throw new InvalidOperationException();

    /// <summary>A mask of the sheet's size, opaque over the columns from the first to before the last.</summary>
    public static Sprite Mask(int firstColumn, int endColumn) =>
        new(Texture.Painted(10, 10, at => at.X >= firstColumn && at.X < endColumn ? Color.White : Color.Clear));

    /// <summary>Gives the folio's mask of a language, as a language's asset table arriving does.</summary>
    public static void ArriveMask(Sprite mask)
    {
        var table = new AssetTableAsset { Name = "Masks" };
        table.AddNew(FolioMask, mask);
        Localization.AddOverrideAssetTable(table);
    }

    private static void BuildHiddenSymbols(Scene scene)
    {
        var view = scene.Add(HiddenSymbols);
        view.Active = false;
        view.Add(new PointerInputHandler());
        var symbolLock = new HiddenSymbolsLock { code = Code };
        for (var i = 0; i < 3; i++)
        {
            var disc = Stage.Disc(view, $"ring_{i}", new Vector2(-3 + 3 * i, 0), 0.9f);
            var drawn = disc.Add(new SpriteRenderer());
            disc.Add(new RotatableInput());
            var ring = disc.Add(new Rotatable1DRing { spriteRenderer = drawn });
            symbolLock.Elements.Add(disc.Add(new HiddenSymbolsRing { CombinationLock = symbolLock, rotatable = ring, Symbols = [.. Enum.GetValues<HiddenSymbols>()] }));
        }

        view.Add(symbolLock);

        var folio = scene.Add("folio");
        var counter = folio.Add(new PaintedPixelCounter { texture = new PaintableTexture(10, 10, Color.Clear), interval = 0 });
        folio.Add(new LocalizedChannelCounterMask { channelCounter = counter, maskLocalizationKey = FolioMask });
        folio.Add(new PaintOverCharactersDetection { channelCounter = counter, SaveKey = FolioKey });

        var symbol = scene.Add("table_symbol");
        symbol.Add(new HiddenSymbolsTableSymbol { symbolRenderer = symbol.Add(new SpriteRenderer()), SaveKey = FolioKey });
    }
}
