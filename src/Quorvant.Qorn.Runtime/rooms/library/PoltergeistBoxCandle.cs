/*
 * Initialize sets the candle lit or unlit at once, and BlowOut runs a timed fade from the lit
 * state. Both go through ResetAll first, so neither builds on a half-run sequence.
 */
namespace Quorvant.Qorn;

/// <summary>A candle by the box: it burns while the poltergeist is shut in, and goes out in a puff of smoke when he escapes.</summary>
public sealed class PoltergeistBoxCandle : Component
{
    internal ParticleEmitter? flame;
    internal ParticleEmitter? smoke;
    internal MeshRenderer? wick;

    private Material? wickMaterial;
    private Sequence? sequence;
    private bool burning;

    public bool Burning => burning;

    public void Initialize(bool enabled)
    {
        ResetAll();
        if (enabled) flame?.Play();
        if (wick is not null)
        {
            wick.Enabled = enabled;
            wickMaterial = wick.Material;
            wickMaterial.Alpha = enabled ? 1 : 0;
        }

        burning = enabled;
    }

    public void BlowOut()
    {
        // Returns early until Initialize(true) has run, and again after the first blow-out, so a
        // fade under way is not restarted.
        if (!burning) return;

        ResetAll();
        smoke?.Owner.Active = true;
        sequence = Tweens.Sequence(this);
        if (wickMaterial is { } glow) sequence.Append(Tweens.To(() => glow.Alpha, value => glow.Alpha = value, 0, 3));
        if (flame is not null) sequence.Join(flame.Transform.TweenScale(0, 0.25f));
        // The flame has shrunk away by 0.25 s, so the smoke starts just after it, while the wick's
        // 3 s fade goes on.
        sequence.InsertCallback(0.3f, () => smoke?.Play());
        burning = false;
    }

    protected override void OnRemoved() => sequence.Stop();

    private void ResetAll()
    {
        smoke?.Owner.Active = false;
        flame?.Transform.LocalScale = Vector3.One;
        sequence.Stop();
    }
}
