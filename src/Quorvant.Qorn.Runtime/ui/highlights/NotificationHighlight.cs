/*
 * Connects a highlight's rule to its glow: Refresh asks IsHighlightedAndValid and switches the
 * display on or off, so a subclass changes the rule by overriding that method alone.
 */
namespace Quorvant.Qorn;

/// <summary>Marks something new until the player has looked at it; the save file's held items say what is new.</summary>
public abstract class NotificationHighlight : Component
{
    internal NotificationHighlightDisplay display = new();

    /// <summary>
    /// With no current save file the answer is false.
    /// </summary>
    public static bool IsHighlighted(string itemID) => SaveFile.current?.ActiveItems.IsHighlighted(itemID) == true;

    public static bool IsHighlighted(ItemUIData? data) => data is not null && IsHighlighted(data.ItemID);

    public void Refresh(string id, Sprite? highlightSprite)
    {
        if (IsHighlightedAndValid(id)) display.EnableHighlight(highlightSprite);
        else display.DisableHighlight();
    }

    public void ClearHighlight(string itemID)
    {
        RemoveHighlight(itemID);
        display.DisableHighlight();
    }

    public virtual bool IsHighlightedAndValid(string id) => IsHighlighted(id);

    /// <summary>
    /// Does nothing here, so unless it is overridden ClearHighlight only hides the glow, and a
    /// later Refresh can light it again.
    /// </summary>
    public virtual void RemoveHighlight(string itemID) { }

    protected override void OnCreated() => display.Initialize();

    protected override void OnRemoved() => display.Destroy();
}
