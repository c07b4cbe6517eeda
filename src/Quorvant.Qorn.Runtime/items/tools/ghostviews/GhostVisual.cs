namespace Quorvant.Qorn;

/// <summary>What a ghost view shows, drawn on the ghost layer unless it is made always visible.</summary>
public abstract class GhostVisual : Component
{
    /// <summary>The layer on which everything is drawn, also outside the stone's hole.</summary>
    public const int DefaultLayer = 0;

    /// <summary>The layer of what only the adderstone shows: a camera draws it only through the stone's hole.</summary>
    public const int GhostLayer = 29;

    private int recordedLayer;

    public abstract void EnableVisuals(bool enable);

    public abstract void SetVisualLayer(int layerID);

    public abstract int GetVisualLayer();

    public void AlwaysVisible()
    {
        recordedLayer = GetVisualLayer();
        SetVisualLayer(DefaultLayer);
    }

    public void DisableAlwaysVisible() => SetVisualLayer(recordedLayer);

    protected override void OnFirstFrame()
    {
        recordedLayer = GetVisualLayer();
        GhostviewCheats.GhostviewsAlwaysVisibleChanged += ApplyCheat;
        ApplyCheat();
    }

    protected override void OnRemoved() => GhostviewCheats.GhostviewsAlwaysVisibleChanged -= ApplyCheat;

    // The developer's switch shows every ghost outside the stone too; whether one is there at all stays its view's affair.
    private void ApplyCheat()
    {
        if (GhostviewCheats.showGhostVisualsAlways) AlwaysVisible();
        else DisableAlwaysVisible();
    }
}
