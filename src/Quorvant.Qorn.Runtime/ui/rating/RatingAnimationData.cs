namespace Quorvant.Qorn;

/// <summary>The timing of the end rating's stars and counter.</summary>
public sealed class RatingAnimationData
{
    internal float startDelay = 1;

    /// <summary>Between two stars, and between two steps of the counter.</summary>
    internal float delay = 0.5f;

    internal float starAnimationDuration = 0.5f;
}
