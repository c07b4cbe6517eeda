namespace Quorvant.Qorn;

/// <summary>A shell of light and sparkles about the stone while something else guides it: the ghost spelling an answer, or a marble hand pointing.</summary>
public sealed class GhostControlDisplay : Component
{
    internal float fadeDuration = 0.2f;
    internal Renderer? shellRenderer;
    internal ParticleEmitter? sparkleParticles;

    private Material? shellMaterial;
    private Tween? tween;

    public void Activate()
    {
        tween.Stop();
        shellRenderer?.Owner.Active = true;
        if (shellMaterial is { } shell)
        {
            shell.Alpha = 0;
            tween = Tweens.To(() => shell.Alpha, value => shell.Alpha = value, 1, fadeDuration, this);
        }

        sparkleParticles?.Play();
    }

    /// <summary>Fades the shell out from wherever it stands, also when it was never shown.</summary>
    public void Deactivate()
    {
        if (shellMaterial is { } shell)
        {
            tween.Stop();
            tween = Tweens.To(() => shell.Alpha, value => shell.Alpha = value, 0, fadeDuration, this)
                .OnComplete(() => shellRenderer?.Owner.Active = false);
        }

        sparkleParticles?.Stop();
    }

    protected override void OnFirstFrame() => shellMaterial = shellRenderer?.Material;

    protected override void OnActivated()
    {
        AdderstoneSimulator.SimulationStarted += Activate;
        AdderstoneSimulator.SimulationEnded += Deactivate;
    }

    protected override void OnDeactivated()
    {
        AdderstoneSimulator.SimulationStarted -= Activate;
        AdderstoneSimulator.SimulationEnded -= Deactivate;
        tween.Stop();
        shellRenderer?.Owner.Active = false;
    }
}
