namespace Quorvant.Qorn;

/// <summary>A scene's looping atmosphere: it fades in as the scene starts and out while a scene change covers the screen.</summary>
public sealed class RoomTone : Component
{
    private const float FadeInDuration = 2.5f;

    [Required]
    internal SoundSource source = null!;

    private Tween? fade;

    protected override void OnFirstFrame()
    {
        source.Volume = 0;
        source.Loop = true;
        FadeIn();
        SceneLoader.BeforeTransitionStarted += OnBeforeTransitionStarted;
    }

    protected override void OnRemoved() => SceneLoader.BeforeTransitionStarted -= OnBeforeTransitionStarted;

    private void FadeIn()
    {
        fade.Stop();
        fade = Tweens.To(() => source.Volume, value => source.Volume = value, 1, FadeInDuration, this);
        source.Play();
    }

    private void OnBeforeTransitionStarted(float duration)
    {
        fade.Stop();
        fade = Tweens.To(() => source.Volume, value => source.Volume = value, 0, duration, this).OnComplete(() =>
        {
            if (source.IsAlive) source.Stop();
        });
    }
}
