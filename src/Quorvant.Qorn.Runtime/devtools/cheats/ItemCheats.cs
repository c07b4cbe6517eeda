using System.Globalization;
using Quorvant.Qorn.UI;

namespace Quorvant.Qorn;

/// <summary>A button for each item of the debug lookup that gives it, usable until either form of the item was had.</summary>
public sealed class ItemCheats : Component, IDebugOptionProvider
{
    internal DebugItemLookup debugLookup = null!;
    internal ItemUIDataLookup lookup = null!;

    public IEnumerable<IDebugOption?> CreateDebugOptions()
    {
        var number = 0;
        foreach (var id in debugLookup.Keys.Order(StringComparer.CurrentCultureIgnoreCase))
        {
            if (id is null) continue;
            number++;
            yield return new ActionCommandDebugOption
            {
                Tab = "Items",
                Group = "Items",
                Icon = debugLookup.Find(id),
                DisplayName = number.ToString(CultureInfo.InvariantCulture),
                ButtonText = id.Replace("Item_", "", StringComparison.Ordinal),
                Validate = () => CanBeCollected(id),
                Action = () => AddItem(id),
                SortingOrder = number,
            };
        }
    }

    /// <summary>Never while no save file is current, as after the save file was deleted with the menu open.</summary>
    public bool CanBeCollected(string itemID)
    {
        if (SaveFile.current is not { } save) return false;
        bool Collectible(string id) => !save.IsActiveOrArchivedItem(id);
        return Collectible(itemID) && (!lookup.TryGetChangeableItem(itemID, out var counterpart) || Collectible(counterpart));
    }

    public void AddItem(string itemID) =>
        CheatUtility.AddItem(itemID, lookup.TryGetChangeableItem(itemID, out var counterpart) ? counterpart : null);

    protected override void OnActivated() => DebugOptions.Add(this);

    protected override void OnDeactivated() => DebugOptions.Remove(this);
}
