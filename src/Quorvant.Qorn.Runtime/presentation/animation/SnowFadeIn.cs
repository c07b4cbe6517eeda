namespace Quorvant.Qorn;

/// <summary>Fades falling snow in shortly after it is asked to, on a copy of its material.</summary>
public sealed class SnowFadeIn : Component
{
    private Material? material;

    public void FadeIn()
    {
        var renderer = Require<ParticleRenderer>();
        var copy = material = renderer.SharedMaterial?.Copy() ?? new Material();
        renderer.SharedMaterial = copy;
        copy.Alpha = 0;
        Tweens.To(() => copy.Alpha, value => copy.Alpha = value, 1, 0.25f, this).Delayed(1);
    }
}
