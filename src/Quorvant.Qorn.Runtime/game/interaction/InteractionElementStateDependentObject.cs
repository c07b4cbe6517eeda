namespace Quorvant.Qorn;

/// <summary>Shows an object only while its record is solved, or only while it is not.</summary>
public sealed class InteractionElementStateDependentObject : InteractionElementStateListener
{
    [Required]
    internal SceneObject target = null!;
    internal bool activeIfSolved;

    public void Display(bool solved) => target.Active = solved == activeIfSolved;

    protected override void OnStateInitialized(bool solved) => Display(solved);

    protected override void OnPuzzleSolved() => Display(true);

    protected override void OnPuzzleUnsolved() => Display(false);
}
