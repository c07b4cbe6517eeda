namespace Quorvant.Qorn;

/// <summary>Animates the text of a piece of scenery once the feedback panel shows it, as a room's own touch.</summary>
public abstract class EnvironmentFeedbackTextAnimation : Component
{
    /// <summary>Called by the feedback panel right after it opened with the text.</summary>
    public abstract void AnimateText(Label text);
}
