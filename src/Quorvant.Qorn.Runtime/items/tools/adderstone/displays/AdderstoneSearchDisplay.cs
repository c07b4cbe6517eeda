using Quorvant.Audio.Sound;

namespace Quorvant.Qorn;

/// <summary>Makes the emerald glow and a ghostly sound swell the nearer the stone comes to an available ghost view.</summary>
public sealed class AdderstoneSearchDisplay : Component
{
    internal float noSignalDistance = 5;
    internal EmeraldGlow? emeraldGlow;
    internal SoundEffect? ghostSound;
    internal SoundSource? ghostAudioSource;
    internal float ghostVolumeSmoothTime = 0.3f;
    internal float duration = 2;

    private float ghostVolumeTarget;
    private float ghostVolumeVelocity;
    private Tween? fade;

    public void UpdateDisplayNormalized(float normalizedDistance)
    {
        var strength = Math.Clamp(1 - normalizedDistance, 0, 1);
        fade?.Kill();
        fade = null;
        emeraldGlow?.SetGlowStrength(strength);
        ghostVolumeTarget = strength;
    }

    protected override void OnFirstFrame() => UpdateDisplayNormalized(1);

    protected override void OnActivated()
    {
        if (ghostSound is not null && ghostAudioSource is not null) ghostSound.Play(ghostAudioSource);
    }

    protected override void OnDeactivated()
    {
        ghostSound?.Stop();
        UpdateDisplayNormalized(1);
    }

    protected override void OnFrame()
    {
        if (ghostAudioSource is not null)
            ghostAudioSource.Volume = CriticalDamping.Step(ghostAudioSource.Volume, ghostVolumeTarget, ref ghostVolumeVelocity, ghostVolumeSmoothTime, Time.Delta);

        if (!Ghostview.GhostviewsAvailable)
        {
            FadeOut();
            return;
        }

        var from = Owner.Parent?.Transform.Position ?? Transform.Position;
        UpdateDisplayNormalized(GhostViewProximityProvider.GetDistanceToNearestGhostView(from) / noSignalDistance);
    }

    // One fade for as long as no view is in reach: starting it again each frame would restart it from wherever it got to.
    private void FadeOut()
    {
        ghostVolumeTarget = 0;
        if (fade is { IsActive: true } || emeraldGlow is null) return;

        var glow = emeraldGlow;
        fade = Tweens.To(glow.GetGlowStrength, glow.SetGlowStrength, 0, duration, this);
    }
}
