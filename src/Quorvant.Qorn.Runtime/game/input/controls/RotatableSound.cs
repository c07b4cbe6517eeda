using Quorvant.Audio.Sound;

namespace Quorvant.Qorn;

/// <summary>Plays the sounds of a turning wheel: the grip, each area it passes, the start and the end of its snap.</summary>
public sealed class RotatableSound : Component
{
    /// <summary>The sound that belongs to one area of the wheel, by area index.</summary>
    public sealed class IntSoundEffectLookup : LookupTable<int, SoundEffect>;

    [Required]
    internal Rotatable rotatable = null!;
    internal SoundEffect? snapStartedSound;
    internal SoundEffect? snapSound;
    internal SoundEffect? areaPassedSound;
    internal SoundEffect? inputReceivedSound;
    internal IntSoundEffectLookup areaSpecificSounds = new();

    protected override void OnCreated()
    {
        rotatable.SnapAnimationStarted += OnSnapAnimationStarted;
        rotatable.SnapAnimationFinished += OnSnapAnimationFinished;
        rotatable.AreaChanged += OnAreaChanged;
        rotatable.InputReceived += OnInputReceived;
    }

    protected override void OnRemoved()
    {
        rotatable.SnapAnimationStarted -= OnSnapAnimationStarted;
        rotatable.SnapAnimationFinished -= OnSnapAnimationFinished;
        rotatable.AreaChanged -= OnAreaChanged;
        rotatable.InputReceived -= OnInputReceived;
    }

    private void OnSnapAnimationStarted() => snapStartedSound?.RequestPlay();

    // A snap of a few degrees is the wheel settling under the hand, and makes no click.
    private void OnSnapAnimationFinished(bool moved)
    {
        if (moved) snapSound?.RequestPlay();
    }

    private void OnAreaChanged(int area)
    {
        areaPassedSound?.RequestPlay();
        if (areaSpecificSounds.TryGet(area, out var sound)) sound.RequestPlay();
    }

    private void OnInputReceived(Rotatable _) => inputReceivedSound?.RequestPlay();
}
