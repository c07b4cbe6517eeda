/*
 * Keeps one sound source started but paused while the component is active, and lets the painters'
 * stroke events resume and pause it.
 */
using Quorvant.Audio.Sound;

namespace Quorvant.Qorn;

/// <summary>The scratch of the marker: it runs while any of its painters draws a stroke.</summary>
public sealed class MarkerToolSound : Component
{
    internal MarkerToolHitScreen[] hitScreens = [];
    internal SoundEffect? soundEffect;
    internal SoundSource? audioSource;

    protected override void OnActivated()
    {
        foreach (var screen in hitScreens)
        {
            screen.PaintingStarted += Play;
            screen.PaintingStopped += Pause;
        }

        if (soundEffect is null || audioSource is null) return;

        // Started and paused at once, so that the first stroke only has to resume the source.
        soundEffect.Play(audioSource);
        audioSource.Pause();
    }

    protected override void OnDeactivated()
    {
        foreach (var screen in hitScreens)
        {
            screen.PaintingStarted -= Play;
            screen.PaintingStopped -= Pause;
        }

        // Stopped after the painters are unsubscribed, so their events cannot start it again
        // through this component.
        audioSource?.Stop();
    }

    private void Play() => audioSource?.Play();

    private void Pause() => audioSource?.Pause();
}
