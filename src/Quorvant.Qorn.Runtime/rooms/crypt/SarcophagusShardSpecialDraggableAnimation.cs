using Quorvant.Audio.Sound;
using Quorvant.Qorn.UI;

namespace Quorvant.Qorn;

/// <summary>
/// The special shard's way of moving. The first time it lands in the window a ghost carries it there, glowing, while
/// the interface is hidden and input waits; afterwards it moves like any shard, with a drawing of its own while dragged.
/// </summary>
public sealed class SarcophagusShardSpecialDraggableAnimation : SarcophagusShardDraggableAnimation
{
    private const float GhostFadeSeconds = 1;
    private const float GhostGrowSeconds = 1;
    private const float GhostCarrySeconds = 1.5f;
    private const float GhostScale = 1.3f;

    internal Sprite? defaultGraphic;
    internal Sprite? dragGraphic;
    [Required]
    internal ParticleRenderer ghostParticleRenderer = null!;
    [Required]
    internal Material ghostParticleMaterial = null!;
    [Required]
    internal SpriteRenderer ghostEffectRenderer = null!;
    internal SoundEffect? ghostStartSound;
    internal SoundEffect? ghostLoopSound;
    internal SoundEffect? ghostEndSound;

    private SarcophagusSaveData saveData = null!;
    private SpriteRenderer? shardRenderer;
    private Material material = null!;
    private Tween? glow;
    private Sequence? ghostFlight;

    protected override void OnCreated()
    {
        base.OnCreated();
        saveData = SaveFile.Current.GetInteractionElementSaveData<SarcophagusSaveData>();
        shardRenderer = target.Owner.Get<SpriteRenderer>();
        shardRenderer?.Sprite = defaultGraphic;
        material = ghostParticleMaterial.Copy();
        ghostParticleRenderer.SharedMaterial = material;
        SetGhostAlpha(0);
    }

    /// <summary>A flight cut short still ends: the shard lands, the input block is lifted and the interface comes back.</summary>
    protected override void OnDeactivated() => ghostFlight.Stop(complete: true);

    protected override void OnRemoved()
    {
        ghostFlight.Stop(complete: true);
        glow.Stop();
        base.OnRemoved();
    }

    protected override void OnPickedInternal()
    {
        base.OnPickedInternal();
        shardRenderer?.Sprite = dragGraphic;
        if (saveData.SpecialShardGhostAnimationPlayed) return;

        ghostStartSound?.RequestPlay(Transform);
        ghostLoopSound?.RequestPlay(Transform);
    }

    protected override Sequence BuildDropAnimation(SarcophagusShardDropAnimationArgs args)
    {
        if (saveData.SpecialShardGhostAnimationPlayed) return base.BuildDropAnimation(args).AppendCallback(EndAnimation);

        // Marked at once, so that leaving during the ghost's flight does not bring it back.
        saveData.SpecialShardGhostAnimationPlayed = true;
        PlayerInputController.RequestInputBlock(this);
        MainUI.FadeOut();
        FadeGhost(to: 1, then: null);

        target.LocalScale = Vector3.One;
        return ghostFlight = Tweens.Sequence(this)
            .Append(target.TweenScale(GhostScale, GhostGrowSeconds))
            .Append(target.TweenPosition(args.WorldPosition, GhostCarrySeconds))
            .Append(base.BuildDropAnimation(args))
            .AppendCallback(() =>
            {
                ghostLoopSound?.Stop();
                ghostEndSound?.RequestPlay(Transform);
                FadeGhost(to: 0, then: EndAnimation);
                PlayerInputController.RevokeInputBlock(this);
                MainUI.FadeIn();
            });
    }

    /// <summary>Both the shard and the ghost's glow show the shard's plain drawing.</summary>
    private void EndAnimation()
    {
        ghostEffectRenderer.Sprite = defaultGraphic;
        shardRenderer?.Sprite = defaultGraphic;
    }

    private void FadeGhost(float to, Action? then)
    {
        glow.Stop();
        glow = Tweens.Between(material.Alpha, to, GhostFadeSeconds, SetGhostAlpha, this);
        if (then is not null) glow.OnComplete(then);
    }

    private void SetGhostAlpha(float alpha)
    {
        material.Alpha = alpha;
        ghostEffectRenderer.Alpha = alpha;
    }
}
