using Quorvant.Audio.Sound;

namespace Quorvant.Qorn;

/// <summary>Plays a sound when a constrained ring arrives at its closed end, and another at its open end.</summary>
public sealed class ConstraintRotatableRingSound : Component
{
    [Required]
    internal ConstraintRotatableRing constraintRotatableRing = null!;
    internal SoundEffect? closeSound;
    internal SoundEffect? openSound;

    protected override void OnCreated()
    {
        constraintRotatableRing.SnappedToCloseConstraint += OnClosed;
        constraintRotatableRing.SnappedToOpenConstraint += OnOpened;
    }

    protected override void OnRemoved()
    {
        constraintRotatableRing.SnappedToCloseConstraint -= OnClosed;
        constraintRotatableRing.SnappedToOpenConstraint -= OnOpened;
    }

    private void OnClosed() => closeSound?.RequestPlay();

    private void OnOpened() => openSound?.RequestPlay();
}
