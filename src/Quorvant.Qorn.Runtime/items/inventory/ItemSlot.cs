/*
 * Holds one item's data, its workbench index and whether it can be picked, and draws them as an
 * icon with a tint. An InventoryDisplay fills it through Show or Clear and listens to Clicked,
 * while DisplayChanged tells the notification highlight what is shown. The icon change and the
 * tint fade share colorTween, so each stops the one before it. Drag events add up the movement
 * that OnPointerClick uses to tell a tap from a swipe.
 */
namespace Quorvant.Qorn.UI;

/// <summary>One place in the inventory, showing an item's icon. A tap picks the item; a vertical swipe only scrolls.</summary>
public class ItemSlot : Component, IClickReceiver, IDragReceiver
{
    /// <summary>The vertical pixels of a swipe from which a tap no longer picks the item.</summary>
    internal const float MaxVerticalTapMovement = 50;

    internal Image image = null!;
    internal Color disabledColor = new(0.5f, 0.5f, 0.5f, 1);
    internal float crossFadeDuration = 0.2f;
    internal bool interactable = true;

    private Vector2 dragDistance;
    private Tween? colorTween;

    public event Action<ItemUIData?>? DisplayChanged;

    public event Action<ItemSlot>? Clicked;

    public ItemUIData? UIData { get; private set; }

    public int ItemIndex { get; private set; } = -1;

    public bool IsEmpty => ItemIndex == -1;

    public bool Interactable => interactable;

    public Image Image => image;

    public static void Validate(ItemUIData? uiData)
    {
        ArgumentNullException.ThrowIfNull(uiData);
        if (uiData.InventoryIcon is null) Log.Warning($"[Inventory] ItemSlot received UIData '{uiData.ItemID}' without an icon.");
    }

    public void Show(ItemUIData data, int itemIndex, bool interactable)
    {
        (UIData, ItemIndex, this.interactable) = (data, itemIndex, interactable);
        image.KeepsAspect = true;
        image.Enabled = true;
        // An unchanged icon needs no cross-fade and raises no DisplayChanged. The colour stays as
        // it was too, so a caller that changes only the interactable state must also set the tint.
        if (image.Sprite == data.InventoryIcon) return;

        ChangeIcon(data.InventoryIcon, interactable ? Color.White : disabledColor);
        DisplayChanged?.Invoke(data);
    }

    public void Clear()
    {
        // A cross-fade still running could put its icon back after the slot has been emptied.
        colorTween.Stop();
        image.Sprite = null;
        image.Enabled = false;
        (UIData, ItemIndex, interactable) = (null, -1, false);
        DisplayChanged?.Invoke(null);
    }

    public void FadeToInteractable(bool interactable)
    {
        this.interactable = interactable;
        colorTween.Stop();
        colorTween = image.TweenColor(interactable ? Color.White : disabledColor, crossFadeDuration);
    }

    public void SetInteractable(bool interactable)
    {
        this.interactable = interactable;
        // A running fade would go on writing its own colour over the one set here.
        colorTween.Stop();
        image.Color = interactable ? Color.White : disabledColor;
    }

    public void DisableHighlight() => Owner.GetAbove<ItemSlotNotificationHighlight>()?.DisableHighlight();

    public void RestoreHighlight() => Owner.GetAbove<ItemSlotNotificationHighlight>()?.OnDisplayChanged(UIData);

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (!interactable) return;

        // The distance is zeroed in OnDragEnded, so a swipe is recognised here only if the click
        // arrives before the drag ends.
        if (dragDistance.Y < MaxVerticalTapMovement) Clicked?.Invoke(this);
        dragDistance = Vector2.Zero;
    }

    public virtual void OnDragStarted(PointerEvent pointer) => dragDistance = Vector2.Zero;

    /// <summary>
    /// Absolute values add up, so moving back doesn't cancel out: 30 pixels up and 30 down make 60,
    /// too much for a tap.
    /// </summary>
    public virtual void OnDrag(PointerEvent pointer) => dragDistance += Vector2.Abs(pointer.Delta);

    public virtual void OnDragEnded(PointerEvent pointer) => dragDistance = Vector2.Zero;

    public override string ToString() => $"{base.ToString()}Parent: {Owner.Parent?.Name}";

    private void ChangeIcon(Sprite? icon, Color target)
    {
        colorTween.Stop();
        var half = crossFadeDuration / 2;
        var sequence = Tweens.Sequence(image);
        if (image.Sprite is not null)
        {
            // With the default 0.2 seconds, the old icon fades out for 0.1, is swapped while
            // invisible, and the new one fades in for 0.1.
            sequence.Append(image.TweenOpacity(0, half))
                .AppendCallback(() => image.Sprite = icon)
                .Append(image.TweenColor(target, half));
        }
        else
        {
            // With no old icon to fade out, the new one starts transparent and waits for that
            // half, so both cases take equally long.
            image.Sprite = icon;
            image.Color = target.WithAlpha(0);
            sequence.AppendInterval(half).Append(image.TweenColor(target, half));
        }

        colorTween = sequence;
    }
}
