namespace Quorvant.Qorn;

/// <summary>
/// The small stars of one path on the chest's lid, each with a silver and a blue face. A change turns them over one
/// after another, each shrinking its old face edgewise before the new one grows; a locked path only ripples.
/// </summary>
public sealed class StarPathAnimation : Component
{
    internal float starTurningDuration = 0.8f;
    internal float delayPerStar = 0.12f;
    internal float lockedStarAnimationDuration = 0.6f;
    internal float lockedStarAnimationScale = 0.7f;

    /// <summary>The tint of a face as it turns away.</summary>
    internal Color colorOnFacingUp = new(0.5f, 0.5f, 0.5f, 1);
    internal SpriteRenderer[] starFronts = [];
    internal SpriteRenderer[] starBacks = [];
    internal Ease easeIn = Ease.OutBounce;
    internal Ease easeOut = Ease.InCubic;

    private Tween? sequence;

    public int countStars => starFronts.Length;

    public bool StarPathsAreValid()
    {
        if (starFronts.Length != starBacks.Length)
        {
            Log.Warning("The Front and Back count of the stars don't match.", this);
            return false;
        }

        if (starFronts.Concat(starBacks).Any(face => !face.IsAlive))
        {
            Log.Warning("Stars have missing or null Sprite Renderer.", this);
            return false;
        }

        return true;
    }

    public void AnimateToStateInstant(bool enabled)
    {
        if (!StarPathsAreValid()) return;

        for (var i = 0; i < countStars; i++)
        {
            Show(starFronts[i], enabled);
            Show(starBacks[i], !enabled);
        }
    }

    public void AnimateToState(bool enabled)
    {
        if (!StarPathsAreValid()) return;

        sequence.Stop();
        var turning = Tweens.Sequence(this);
        for (var i = 0; i < countStars; i++)
        {
            Turn(turning, starFronts[i], enabled, i);
            Turn(turning, starBacks[i], !enabled, i);
        }

        sequence = turning.OnComplete(() => AnimateToStateInstant(enabled));
    }

    /// <summary>A ripple along the path's shown faces: each narrows and springs back.</summary>
    public void AnimateLocked(bool enabled)
    {
        if (!StarPathsAreValid()) return;

        sequence.Stop();
        var rippling = Tweens.Sequence(this);
        var half = lockedStarAnimationDuration / 2;
        for (var i = 0; i < countStars; i++)
        {
            var face = (enabled ? starFronts[i] : starBacks[i]).Transform;
            var start = delayPerStar * i;
            rippling.Insert(start, Width(face, lockedStarAnimationScale, half).Eased(easeOut));
            rippling.Insert(start + half, Width(face, 1, half).Eased(easeIn));
        }

        sequence = rippling;
    }

    protected override void OnDeactivated() => sequence.Stop(complete: true);

    private static void Show(SpriteRenderer face, bool shown)
    {
        face.Transform.LocalScale = shown ? Vector3.One : new Vector3(0, 1, 1);
        face.Enabled = shown;
    }

    /// <summary>A face coming up waits for the one going down to have closed.</summary>
    private void Turn(Sequence turning, SpriteRenderer face, bool up, int star)
    {
        face.Enabled = true;
        var half = starTurningDuration / 2;
        var start = (delayPerStar * star) + (up ? half : 0);
        var ease = up ? easeIn : easeOut;
        turning.Insert(start, Width(face.Transform, up ? 1 : 0, half).Eased(ease));
        turning.Insert(start, Tweens.To(() => face.Color, color => face.Color = color, up ? Color.White : colorOnFacingUp, half, face).Eased(ease));
    }

    private static ValueTween<float> Width(Transform face, float width, float seconds) =>
        Tweens.To(() => face.LocalScale.X, x => face.LocalScale = face.LocalScale with { X = x }, width, seconds, face);
}
