/*
 * DissolveChains animates one material that OnFirstFrame has put on all the chains, so a single
 * value moves them together. Called before that frame, it changes the chains' layer and nothing
 * more.
 */
namespace Quorvant.Qorn;

/// <summary>The door's ghostly chains: they come into plain sight, then dissolve while their smoke drifts apart.</summary>
public sealed class PoltergeistChainsAnimator : Component
{
    public static readonly ShaderProperty Alpha = "_Alpha";
    public static readonly ShaderProperty Progress = "_Progress";

    internal MeshRenderer[] chains = [];
    internal Transform[] chainSmoke = [];

    private Material? chainMaterial;
    private Sequence? sequence;

    public void DissolveChains()
    {
        foreach (var chain in chains) chain.Owner.Layer = GhostVisual.DefaultLayer;
        if (chainMaterial is not { } material) return;

        sequence.Stop();
        sequence = Tweens.Sequence(this);
        sequence.Append(Tweens.Between(0, 1, 1.5f, value => material.SetFloat(Alpha, value)));
        sequence.AppendInterval(1);
        // Starts at 2.5 s, after the 1.5 s fade-in and the 1 s pause; the smoke joined below
        // drifts over the same 2 s.
        sequence.Append(Tweens.Between(0, 1, 2, value => material.SetFloat(Progress, value)));
        foreach (var smoke in chainSmoke)
        {
            // Mirrors the smoke's local X: a piece at 0.4 drifts to -0.4, and one at 0 stays put.
            var to = smoke.LocalPosition with { X = -smoke.LocalPosition.X };
            sequence.Join(smoke.TweenLocalPosition(to, 2));
        }
    }

    protected override void OnFirstFrame()
    {
        if (chains.Length == 0) return;

        var shared = chainMaterial = chains[0].Material;
        foreach (var chain in chains) chain.Material = shared;
    }

    protected override void OnDeactivated() => sequence.Stop(complete: true);
}
