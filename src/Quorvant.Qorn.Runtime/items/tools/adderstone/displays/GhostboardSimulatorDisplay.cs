/*
 * Listens to the simulator's static start and end events and tweens the shared EmeraldGlow to 1 or
 * 0.
 */
namespace Quorvant.Qorn;

/// <summary>Brightens the stone's emerald while the ghost spells an answer with it, and dims it after.</summary>
public sealed class GhostboardSimulatorDisplay : Component
{
    internal EmeraldGlow? emeraldGlow;
    internal float duration = 0.25f;

    private Tween? tween;

    protected override void OnActivated()
    {
        AdderstoneSimulator.SimulationStarted += Brighten;
        AdderstoneSimulator.SimulationEnded += Dim;
    }

    protected override void OnDeactivated()
    {
        AdderstoneSimulator.SimulationStarted -= Brighten;
        AdderstoneSimulator.SimulationEnded -= Dim;
    }

    private void Brighten() => GlowTo(1);

    private void Dim() => GlowTo(0);

    private void GlowTo(float strength)
    {
        // An end soon after a start must not leave two tweens writing the glow; the new one sets
        // out from the strength reached so far.
        tween.Stop();
        if (emeraldGlow is { } glow) tween = Tweens.To(glow.GetGlowStrength, glow.SetGlowStrength, strength, duration, this);
    }
}
