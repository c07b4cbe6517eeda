namespace Quorvant.Qorn;

/// <summary>
/// The invitation's model as a changeable item: the folded letter, pinned by its brooch, whose pull replaces it in the
/// inventory by the opened letter, and whose camera objects swap between pinch zoom and read mode.
/// </summary>
public sealed class InvitationLetterItem : ChangeableItem, ILetterItemView
{
    internal PullableObject pullableObject = null!;
    internal ZoomModeChanger zoomModeChanger = null!;

    public event Action? Pulled;

    public event Action? FittingAnimationComplete;

    public void Change()
    {
        IsChanged = true;
        OnChange();
    }

    public void AnimateToFlatSide() => ItemRotation?.AnimateToFlatSide();

    public void SetPinchZoomState() => zoomModeChanger.SetPinchZoomState(itemSetup);

    public void SetReadModeState() => zoomModeChanger.SetReadModeState(itemSetup);

    protected override void OnCreated()
    {
        base.OnCreated();
        pullableObject.Pulled += OnPulled;
    }

    protected override void OnRemoved() => pullableObject.Pulled -= OnPulled;

    protected override void OnFittingAnimationComplete() => FittingAnimationComplete?.Invoke();

    private void OnPulled() => Pulled?.Invoke();
}
