namespace Quorvant.Qorn;

/// <summary>The trickle of blood from the spout into the machine, shown by its material's appear amount.</summary>
public sealed class BloodTrickleAnimator : Component
{
    public static readonly ShaderProperty Appear = "_Appear";

    [Required]
    internal SpriteRenderer trickleRenderer = null!;
    internal float appearDuration = 1.5f;

    internal Material? material;
    internal Sequence? sequence;

    /// <summary>Shows the trickle as it stands in the record, without animation.</summary>
    public void Initialize(bool bloodCollected)
    {
        material ??= trickleRenderer.Material;
        SetInstant(bloodCollected);
    }

    public void SetInstant(bool bloodVisible) => material?.SetFloat(Appear, bloodVisible ? 1 : 0);

    /// <summary>Lets the trickle run in from nothing.</summary>
    public void Play()
    {
        sequence.Stop(complete: true);
        SetInstant(false);
        if (material is not { } trickle) return;

        sequence = Tweens.Sequence(this);
        sequence.Append(Tweens.Between(0, 1, appearDuration, value => trickle.SetFloat(Appear, value)));
    }

    protected override void OnActivated() => material = trickleRenderer.Material;

    protected override void OnDeactivated() => sequence.Stop(complete: true);
}
