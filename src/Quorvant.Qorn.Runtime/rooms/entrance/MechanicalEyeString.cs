/*
 * Turns one cut into a sound, a short fade and a single notice to listeners. The fade blends the
 * material and stretches the string together, then deactivates the owner; without a renderer the
 * owner goes at once. Restoring a saved cut skips all of this and only deactivates the owner, so
 * it raises no event.
 */
using Quorvant.Audio.Sound;

namespace Quorvant.Qorn;

/// <summary>One string that holds the mechanical eye shut; the eraser cuts it, and it frays away.</summary>
public sealed class MechanicalEyeString : Component, IEraserCutable
{
    private const string BlendProgress = "_BaseBlendProgress";

    internal Renderer? stringRenderer;
    internal Collider? cutCollider;
    internal ParticleEmitter? cutParticles;
    internal SoundEffect? cutSound;
    internal float cutDuration = 0.1f;
    internal Ease ease = Ease.OutSine;

    internal Sequence? sequence;

    public event Action<MechanicalEyeString>? Broken;

    public void Cut()
    {
        // The owner stays active during the fade, so the disabled collider is what turns away a
        // second stroke.
        if (!Owner.IsActive || cutCollider is { Enabled: false }) return;

        cutCollider?.Enabled = false;
        cutSound?.RequestPlay(Transform);
        if (stringRenderer is null)
        {
            Owner.Active = false;
        }
        else
        {
            var material = stringRenderer.Material;
            cutParticles?.Play();
            sequence.Stop();
            // Blend and stretch both last cutDuration, and the callback waits for them, or the
            // string would vanish before it frayed.
            sequence = Tweens.Sequence(this)
                .Append(Tweens.To(() => material[BlendProgress], value => material[BlendProgress] = value, 1, cutDuration).Eased(ease))
                .Join(Tweens.To(() => Transform.LocalScale.Y, SetHeight, 1.3f, cutDuration).Eased(ease))
                .AppendCallback(() => Owner.Active = false);
        }

        // Raised as the fade starts, so listeners need not wait for it to end.
        Broken?.Invoke(this);
    }

    /// <summary>Shows the string cut or whole at once.</summary>
    public void SetState(bool cut)
    {
        if (cut)
        {
            SetStateInstant(true);
            return;
        }

        // A fade still running would reach its callback and deactivate the owner again.
        sequence.Stop();
        cutCollider?.Enabled = true;
        Owner.Active = true;
    }

    public void SetStateInstant(bool cut)
    {
        if (cut) Owner.Active = false;
    }

    protected override void OnRemoved() => sequence.Stop();

    private void SetHeight(float height)
    {
        var scale = Transform.LocalScale;
        Transform.LocalScale = new Vector3(scale.X, height, scale.Z);
    }
}
