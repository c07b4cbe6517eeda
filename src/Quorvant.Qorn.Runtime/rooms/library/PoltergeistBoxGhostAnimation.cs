/*
 * Plays the smoke and tweens a shader offset on the path's material. The path is hidden on
 * creation, shown when AnimateGhostLeave starts the tween, and hidden again by the tween's
 * completion.
 */
namespace Quorvant.Qorn;

/// <summary>The trail along which the poltergeist escapes from the box.</summary>
public sealed class PoltergeistBoxGhostAnimation : Component
{
    public static readonly ShaderProperty Offset = "_Offset";

    internal ParticleEmitter? ghostSmoke;
    internal MeshRenderer? ghostPath;
    internal float durationGhost = 2;
    internal float fromOffset = 0.15f;
    internal float toOffset = -1;

    private Tween? tween;

    public void AnimateGhostLeave()
    {
        ghostSmoke?.Play();
        tween.Stop();
        if (ghostPath is not { } path) return;

        path.Owner.Active = true;
        var material = path.Material;
        tween = Tweens.Between(fromOffset, toOffset, durationGhost, value => material.SetFloat(Offset, value), this)
            .Eased(Ease.Linear)
            .OnComplete(() => path.Owner.Active = false);
    }

    protected override void OnCreated() => ghostPath?.Owner.Active = false;

    /// <summary>
    /// Completes the tween instead of just halting it, so that its completion step hides the path
    /// even when deactivated mid-escape.
    /// </summary>
    protected override void OnDeactivated() => tween.Stop(complete: true);
}
