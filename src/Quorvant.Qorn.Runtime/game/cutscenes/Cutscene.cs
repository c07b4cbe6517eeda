namespace Quorvant.Qorn;

/// <summary>A sequence of shots, each shown between black fades.</summary>
public sealed class Cutscene
{
    internal List<Shot> shots = [];
    internal SpriteRenderer blackFade = null!;

    private Tween? blackFadeTween;
    private Shot? currentShot;

    public bool IsPlaying { get; private set; }

    /// <summary>The shot routine. Its owner runs it, and may stop it at any wait.</summary>
    public IEnumerable<Wait> Play(Action onFinished)
    {
        IsPlaying = true;
        foreach (var shot in shots)
        {
            currentShot = shot;
            Guard.RunEach(shot.OnShotBegin);
            shot.Visuals?.Active = true;
            yield return FadeBlack(0, shot.FadeInDuration);

            Guard.RunEach(shot.OnShotFadeOut);
            yield return FadeBlack(1, shot.FadeOutDuration);
            shot.Visuals?.Active = false;
            currentShot = null;
            Guard.RunEach(shot.OnShotEnd);
        }

        onFinished();
        IsPlaying = false;
    }

    /// <summary>Ends a cutscene whose routine has been stopped: black, as after its last shot.</summary>
    public void Stop()
    {
        blackFadeTween.Stop();
        blackFade.Alpha = 1;
        currentShot?.Visuals?.Active = false;
        currentShot = null;
        IsPlaying = false;
    }

    private Tween FadeBlack(float alpha, float duration)
    {
        blackFadeTween.Stop();
        return blackFadeTween = Tweens.To(() => blackFade.Alpha, value => blackFade.Alpha = value, alpha, duration, blackFade);
    }

    /// <summary>One shot: what is shown, how fast it fades in and out, and what happens at its moments.</summary>
    public sealed class Shot
    {
        internal SceneObject? Visuals;
        internal float FadeInDuration;
        internal float FadeOutDuration;
        internal Action? OnShotBegin;
        internal Action? OnShotFadeOut;
        internal Action? OnShotEnd;
    }
}
