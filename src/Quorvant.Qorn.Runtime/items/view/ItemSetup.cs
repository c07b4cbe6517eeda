using Quorvant.Qorn.UI;

namespace Quorvant.Qorn;

/// <summary>
/// The root of an item model: knows the item it shows, finds its camera fitter and zoom, publishes which item and which
/// item camera are shown, and fits the camera again, at once or gliding, when the item's size changes.
/// </summary>
public sealed class ItemSetup : Component, IItemModelSetup
{
    internal ConeVolume? coneVolume;

    private CameraItemFitter? fitter;
    private PinchZoomBase? zoomBehaviour;
    private Sequence? sequence;

    public static event Action<Camera?>? ActiveItemCameraChanged;

    public static event Action<ItemSetup>? ActiveItemChanged;

    public static Camera? ActiveItemCamera
    {
        get => field.IsAlive ? field : null;
        private set;
    }

    public static ItemSetup? ActiveItem { get; private set; }

    public static Vector3 SpawnPosition => ItemModelPool.SpawnPosition;

    public Camera? Camera { get; private set; }

    public string ItemID { get; private set; } = "";

    public ConeVolume? ConeVolume => coneVolume;

    public void RefreshReferences()
    {
        fitter = Get<CameraItemFitter>() ?? Owner.GetBelow<CameraItemFitter>();
        fitter?.Canvas = Scenes.Find<InventoryPanel>()?.Get<Canvas>();
        zoomBehaviour = Owner.GetBelow<PinchZoomBase>();
        Camera = fitter?.Get<Camera>();
        Scenes.Find<Workbench>()?.RefreshClickBlockerItemCamera();

        // After a swap of camera objects the tools must draw through the camera now shown.
        if (ActiveItem == this && IsRunning && ActiveItemCamera != Camera) PublishCamera();
    }

    public void Initialize(string itemID)
    {
        ItemID = itemID;
        foreach (var handler in Owner.GetAllBelow<IInitializeHandler>()) handler.Initialize(itemID);
    }

    public void Refit()
    {
        if (fitter is null) RefreshReferences();
        fitter?.FitInstant();
        coneVolume?.RecalculateDistanceAtMaxZoomOut();
        if (zoomBehaviour is null) return;
        zoomBehaviour.Initialize();
        zoomBehaviour.Enabled = true;
    }

    /// <summary>Glides the camera to the fit of the item's current size, with zoom off meanwhile.</summary>
    public void AnimateFitting(float zoomAnimationDelay, float zoomAnimationDuration, Action? onComplete)
    {
        zoomBehaviour?.Enabled = false;
        sequence = Tweens.Sequence(this).AppendInterval(zoomAnimationDelay);
        if (fitter is not null) sequence.Append(fitter.FitAnimated(zoomAnimationDuration));
        sequence.AppendCallback(Refit);
        if (onComplete is not null) sequence.AppendCallback(onComplete);
    }

    protected override void OnCreated() => RefreshReferences();

    protected override void OnActivated()
    {
        ActiveItem = this;
        ActiveItemChanged?.Invoke(this);
        PublishCamera();
    }

    protected override void OnRemoved()
    {
        sequence?.Kill();
        if (ActiveItemCamera is not null && ActiveItemCamera == Camera) ActiveItemCamera = null;
    }

    private void PublishCamera()
    {
        ActiveItemCamera = Camera;
        ActiveItemCameraChanged?.Invoke(Camera);
    }
}
