namespace Quorvant.Qorn;

/// <summary>Releases all item data when its scene goes, as when the game returns to the menu.</summary>
public sealed class ItemUnloader : ItemLoaderBase
{
    protected override void OnRemoved() => lookup.RemoveItems(UnloadAll());

    private static IEnumerable<ItemUIData?> UnloadAll()
    {
        for (var i = 0; i < loadingHandles.Count; i++)
        {
            yield return loadingHandles[i].Result;
            loadingHandles[i].Release();
        }

        loadingHandles.Clear();
        loadedItems.Clear();
    }
}
