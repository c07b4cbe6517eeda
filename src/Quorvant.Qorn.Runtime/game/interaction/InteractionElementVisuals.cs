namespace Quorvant.Qorn;

/// <summary>Shows a mechanism's open object while its record is solved and its closed object while it is not.</summary>
public sealed class InteractionElementVisuals : InteractionElementStateListener
{
    internal SceneObject? openVisuals;
    internal SceneObject? closedVisuals;

    public void SetVisuals(bool open)
    {
        openVisuals?.Active = open;
        closedVisuals?.Active = !open;
    }

    protected override void OnStateInitialized(bool solved) => SetVisuals(solved);

    protected override void OnPuzzleSolved() => SetVisuals(true);

    protected override void OnPuzzleUnsolved() => SetVisuals(false);
}
