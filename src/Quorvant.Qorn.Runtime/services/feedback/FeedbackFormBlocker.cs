namespace Quorvant.Qorn;

/// <summary>Keeps the four-finger touch from opening the feedback form while it is active.</summary>
public sealed class FeedbackFormBlocker : Component
{
    protected override void OnActivated() => FeedbackFormTrigger.BlockTouchInput();

    protected override void OnDeactivated() => FeedbackFormTrigger.AllowTouchInput();
}
