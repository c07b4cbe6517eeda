using Quorvant.Audio.Sound;
using Quorvant.Qorn.UI;

namespace Quorvant.Qorn;

/// <summary>
/// A place in a close-up where a held item goes. While it can go in, a faint outline of it pulses; a tap puts it in,
/// uses it up and grows its picture into place. The puzzle's record of type <typeparamref name="T"/> says whether it is in.
/// </summary>
public abstract class InsertableItemVisuals<T> : Component, ICloseUpStateHandler, IDebugOptionProvider
    where T : InteractionElementSaveData
{
    internal string ItemId = "";
    internal SceneObject itemVisuals = null!;
    internal TapDetector? tapDetector;
    internal SpriteRenderer? promptRenderer;
    internal SceneObject? InsertItemPreview;
    internal SoundEffect? spawnSound;
    internal float animationDuration = 1;
    internal int animationSortingOrder = 900;

    private T? _saveData;
    private Panel? inventoryPanel;
    private SpriteRenderer? targetRenderer;
    private Shape2D? tapCollider;
    private Tween? tween;
    private int originalSortingOrder;

    /// <summary>Raised when the item has grown into place.</summary>
    public event Action? ItemInserted;

    protected T SaveData => _saveData ??= SaveFile.Current.GetInteractionElementSaveData<T>();

    public virtual void OnCloseUpEnter()
    {
        if (inventoryPanel.IsAlive || Panel.TryGet(MenuBarPanel.InventoryPanelID, out inventoryPanel))
            inventoryPanel!.CloseTransitionStarted += OnInventoryClosing;

        targetRenderer ??= itemVisuals.Get<SpriteRenderer>();
        if (targetRenderer is null) Log.Error("[InsertableItemVisuals] Target item visuals does not have a Sprite Renderer!", this);

        tapCollider = Get<Shape2D>();
        tapDetector?.Tapped += OnTapped;
        UpdateVisuals();
        DebugOptions.Add(this);
    }

    public virtual void OnCloseUpLeave()
    {
        if (inventoryPanel.IsAlive) inventoryPanel!.CloseTransitionStarted -= OnInventoryClosing;
        tapDetector?.Tapped -= OnTapped;
        DebugOptions.Remove(this);
    }

    public virtual IEnumerable<IDebugOption?> CreateDebugOptions()
    {
        yield return new ActionCommandDebugOption
        {
            Tab = "Cheats",
            DisplayName = $"Insert {ItemId[Math.Min(5, ItemId.Length)..]}",
            ButtonText = "Insert",
            Validate = () => !IsItemInserted(),
            Action = InsertItem,
            CloseDebugMenuAfterAction = true,
        };
    }

    /// <summary>Puts the item in without asking whether it may go in.</summary>
    public void InsertItem()
    {
        SaveItemInserted();
        UpdateVisuals();
        PlayInsertAnimation();
    }

    /// <summary>Whether the item can go in now. Every place needs the item to be held.</summary>
    protected abstract bool CanInsertItem();

    protected abstract bool IsItemInserted();

    /// <summary>Notes in the record that the item is in, and uses the item up.</summary>
    protected abstract void SaveItemInserted();

    protected override void OnCreated()
    {
        tapDetector ??= Get<TapDetector>();
        promptRenderer ??= Get<SpriteRenderer>();
    }

    /// <summary>An insert cut short still ends: the block is lifted and the item counts as in.</summary>
    protected override void OnDeactivated() => tween.Stop(complete: true);

    private void OnInventoryClosing(Panel panel, bool playAnimation) => UpdateVisuals();

    private void OnTapped()
    {
        if (CanInsertItem() && !IsItemInserted()) InsertItem();
    }

    private void UpdateVisuals()
    {
        var canInsert = CanInsertItem();
        if (promptRenderer is not null)
        {
            promptRenderer.Sprite = targetRenderer?.Sprite;
            promptRenderer.Enabled = canInsert;
        }

        itemVisuals.Active = IsItemInserted();
        tapCollider?.Enabled = canInsert;
        InsertItemPreview?.Active = canInsert;
        if (!canInsert || promptRenderer is null) return;

        promptRenderer.Alpha = 0.05f;
        tween.Stop();
        promptRenderer.Transform.LocalScale = new Vector3(0.97f);
        tween = promptRenderer.Transform.TweenScale(1.03f, 1.5f).Eased(Ease.InOutSine).Looped(style: LoopStyle.BackAndForth);
    }

    private void PlayInsertAnimation()
    {
        tween.Stop();
        InsertItemPreview?.Active = false;
        if (targetRenderer is not null)
        {
            originalSortingOrder = targetRenderer.SortingOrder;
            targetRenderer.SortingOrder = animationSortingOrder;
        }

        PlayerInputController.RequestInputBlock(this);
        itemVisuals.Transform.LocalScale = new Vector3(2);
        tween = itemVisuals.Transform.TweenScale(1, animationDuration).OnComplete(() =>
        {
            PlayerInputController.RevokeInputBlock(this);
            ItemInserted?.Invoke();
            targetRenderer?.SortingOrder = originalSortingOrder;
            spawnSound?.RequestPlay();
        });
    }
}
