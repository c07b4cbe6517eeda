namespace Quorvant.Qorn;

/// <summary>Listens to the ghost board for the one answer that unbars the chamber's window, and marks the window for opening.</summary>
public sealed class CastleTourWindowTracker : SaveableInteractionElement<CastleTourWindowSaveData>
{
    [Required]
    internal GhostResponseData triggerResponse = null!;

    protected override bool ShowDebugOptions => false;

    protected override void OnActivated() => Ghostboard.ValidInput += OnValidInput;

    protected override void OnDeactivated() => Ghostboard.ValidInput -= OnValidInput;

    private void OnValidInput(Ghostboard.ValidInputEventArgs input)
    {
        if (ReferenceEquals(input.Response, triggerResponse)) saveData.ShouldUnlockWindow = true;
    }
}
