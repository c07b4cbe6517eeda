using Quorvant.Audio.Sound;

namespace Quorvant.Qorn;

/// <summary>Plays a pulled part's sounds: one as it comes open, and one for each press, the first press its own.</summary>
public sealed class PullableObjectSound : Component
{
    internal PullableObject target = null!;
    internal SoundEffect? pullSound;
    internal SoundEffect? firstInputSound;
    internal SoundEffect? inputSound;

    private bool firstInputSoundPlayed;

    protected override void OnCreated()
    {
        target.Pulled += OnPulled;
        target.ValidPointerDown += OnPressed;
    }

    protected override void OnRemoved()
    {
        if (!target.IsAlive) return;
        target.Pulled -= OnPulled;
        target.ValidPointerDown -= OnPressed;
    }

    private void OnPulled() => pullSound?.RequestPlay();

    private void OnPressed()
    {
        if (firstInputSound is not null && !firstInputSoundPlayed)
        {
            firstInputSoundPlayed = true;
            firstInputSound.RequestPlay();
        }
        else
        {
            inputSound?.RequestPlay();
        }
    }
}
