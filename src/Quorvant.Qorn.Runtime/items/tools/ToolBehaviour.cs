using Quorvant.Audio.Sound;

namespace Quorvant.Qorn;

/// <summary>
/// A tool that is switched on and off by enabling its component: while on it holds the active tool, shows its cursor and
/// hands the first valid pointer of its input area to the concrete tool.
/// </summary>
public abstract class ToolBehaviour : ToolBehaviourBase
{
    public const string ItemCameraTag = "ItemCamera";

    internal SoundEffect? enabledSound;
    internal CursorSkin? cursor;
    internal PointerInputHandler? toolInput;
    internal bool useMainCamera;

    protected Camera? targetCamera;
    protected int pointerID = PointerInputHandler.InvalidID;

    /// <summary>Raised first thing when the tool is switched off.</summary>
    public event Action? Disabled;

    public bool HoldsPointer => pointerID != PointerInputHandler.InvalidID;

    public void FindCamera()
    {
        var tag = useMainCamera ? Camera.MainTag : ItemCameraTag;
        // Hidden models of the pool keep their cameras; the one to work through is that of the item shown.
        var tagged = Scenes.Objects(includeInactive: true).Where(each => each.Tag == tag).ToList();
        var found = (tagged.FirstOrDefault(static each => each.IsActive) ?? tagged.FirstOrDefault())?.Get<Camera>();
        if (found is null) Log.Error("ToolBehaviour needs a target camera!", this);
        else targetCamera = found;
    }

    protected override void OnActivated()
    {
        ActiveTool = this;
        AnnounceActiveTool();
        enabledSound?.RequestPlay();
        if (cursor is not null) CursorManager.SetCursor(cursor);
        FindCamera();
        if (!useMainCamera) ItemSetup.ActiveItemCameraChanged += OnItemCameraChanged;
    }

    protected override void OnDeactivated()
    {
        ItemSetup.ActiveItemCameraChanged -= OnItemCameraChanged;
        Disabled?.Invoke();
        if (IsActiveTool)
        {
            ReleaseActiveTool();
            AnnounceActiveTool();
        }

        pointerID = PointerInputHandler.InvalidID;
        if (cursor is not null) CursorManager.ResetToDefault();
        targetCamera = null;
    }

    protected override void OnFrame()
    {
        if (toolInput is null) return;

        if (HoldsPointer && !toolInput.PointerValid(pointerID))
        {
            pointerID = PointerInputHandler.InvalidID;
            OnPointerUp();
        }

        if (HoldsPointer || !toolInput.PointerAvailable) return;

        pointerID = toolInput.GetValidPointerID();
        OnPointerDown();
    }

    protected virtual void OnPointerDown() { }

    // Another item laid on the workbench while the tool is on brings its own camera.
    private void OnItemCameraChanged(Camera? camera) => FindCamera();

    protected virtual void OnPointerUp() { }
}
