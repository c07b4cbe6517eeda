using Quorvant.RuvoLocalization;

namespace Quorvant.Qorn.Content;

/// <summary>
/// The items of the castle as the catalog holds them: each one's data under its ID, with its texts, its icon and its
/// model, and the shared lookup into which the rooms load them, which knows the items that change into others.
/// </summary>
public static class GameItems
{
    public const string Invitation = "Item_InvitationBrooch";
    public const string OpenedInvitation = "Item_InvitationLetter";
    public const string Notebook = "Item_Book_01";
    public const string Marker = "Item_Marker";
    public const string MechanicalEye = "Item_MechanicalEye";
    public const string FreedEye = "Item_MechanicalEye_Freed";
    public const string CoatOfArms = "Item_CoatOfArms";
    public const string FreedCoatOfArms = "Item_CoatOfArms_Freed";
    public const string Folio = "Item_Folio";
    public const string SecondNotebook = "Item_Book_02";
    public const string Adderstone = "Item_Adderstone";
    public const string MarbleHand = "Item_MarbleHand";
    public const string Ghostboard = "Item_Ghostboard";

    /// <summary>The special items' fixed slots: the notebook's, and the one kept for the ghost board.</summary>
    public const int SpecialSlots = 2;

    private const int NotebookSlot = 0;
    private const int GhostboardSlot = 1;

    public static void Register(AssetCatalog catalog)
    {
        catalog.Add(ItemUIDataLookup.Key, _ =>
        {
            var lookup = new ItemUIDataLookup();
            lookup.changeableItems.AddNew(Invitation, OpenedInvitation);
            lookup.changeableItems.AddNew(MechanicalEye, FreedEye);
            lookup.changeableItems.AddNew(CoatOfArms, FreedCoatOfArms);
            return lookup;
        });

        catalog.Add(Invitation, assets => Data(assets, Invitation, ItemModels.InvitationLetter));
        catalog.Add(OpenedInvitation, assets => Data(assets, OpenedInvitation, ItemModels.OpenedInvitation));
        catalog.Add(CoatOfArms, assets => Data(assets, CoatOfArms, Content.CoatOfArms.Caged));
        catalog.Add(FreedCoatOfArms, assets => Data(assets, FreedCoatOfArms, Content.CoatOfArms.Freed));
        catalog.Add(Notebook, assets => Special(Data(assets, Notebook, ItemModels.Notebook(Notebook)), NotebookSlot));
        catalog.Add(SecondNotebook, assets => Special(Data(assets, SecondNotebook, ItemModels.Notebook(SecondNotebook)), NotebookSlot));
        catalog.Add(Ghostboard, assets => Special(Data(assets, Ghostboard, GhostboardModel.Build), GhostboardSlot));
        catalog.Add(Folio, assets => Data(assets, Folio, ItemModels.Folio));
        catalog.Add(MarbleHand, assets => Data(assets, MarbleHand, MarbleHandModel.Build));
        HollowPage.RegisterMasks(catalog, new LocalizationSettings().SupportedLanguages, HollowPages.All);

        // The marker is a tool: it is never laid on the workbench, but held it brings its nib and its blade to the tools.
        catalog.Add(Marker, assets => Data(assets, Marker, ItemModels.Plain(Marker, new Vector2(0.15f, 0.02f)), new MarkerItemUIData { itemType = ItemType.Tool }));
        catalog.Add(MechanicalEye, assets => Data(assets, MechanicalEye, MechanicalEyeModel.Bound));
        catalog.Add(FreedEye, assets => Data(assets, FreedEye, MechanicalEyeModel.Freed));

        // The stone is a tool too: held, it brings its toggle beside the workbench, and through it the ghosts show.
        catalog.Add(Adderstone, assets => Data(assets, Adderstone, ItemModels.Plain(Adderstone, Content.Adderstone.Size), new ItemUIData { itemType = ItemType.Tool }));
    }

    /// <summary>The shared lookup of a game that has the castle's items, or one of its own for a game without them.</summary>
    public static ItemUIDataLookup Lookup(AssetScope assets) =>
        Catalog.Contains(ItemUIDataLookup.Key) ? assets.Get<ItemUIDataLookup>(ItemUIDataLookup.Key) : new ItemUIDataLookup();

    private static ItemUIData Special(ItemUIData data, int slot)
    {
        (data.itemType, data.slotPositionIndex) = (ItemType.Special, slot);
        return data;
    }

    private static ItemUIData Data(AssetScope assets, string id, Func<AssetScope, SceneObject> model, ItemUIData? data = null)
    {
        data ??= new ItemUIData();
        data.titleKey = $"{id}_Title";
        data.descriptionKey = $"{id}_Description";
        data.inventoryIcon = assets.Own(new Sprite(assets.Open<Texture>($"icons/{id}.webp")) { Name = $"Icon_{id}" });
        data.modelTemplate = new Template(() => model(assets));
        return data;
    }
}
