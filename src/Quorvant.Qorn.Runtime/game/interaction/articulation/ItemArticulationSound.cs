/*
 * Listens to the listed parts while active and requests the matching sound for each event.
 * InputEnded also comes when a pointer goes missing or a part is deactivated mid-grab, so the
 * second sound does not depend on a release.
 */
using Quorvant.Audio.Sound;

namespace Quorvant.Qorn;

/// <summary>Plays a sound as a jointed part is grabbed, and another as it is let go.</summary>
public sealed class ItemArticulationSound : Component
{
    internal SoundEffect? inputStartedSound;
    internal SoundEffect? inputEndedSound;
    /// <summary>
    /// Keep the contents unchanged while active, since OnDeactivated unsubscribes only from the
    /// parts listed then.
    /// </summary>
    internal ItemArticulationInput[] articulationInputs = [];

    protected override void OnActivated()
    {
        foreach (var part in articulationInputs)
        {
            part.InputStarted += OnStarted;
            part.InputEnded += OnEnded;
        }
    }

    protected override void OnDeactivated()
    {
        foreach (var part in articulationInputs)
        {
            part.InputStarted -= OnStarted;
            part.InputEnded -= OnEnded;
        }
    }

    private void OnStarted(ItemArticulationInput part) => inputStartedSound?.RequestPlay();

    private void OnEnded(ItemArticulationInput part) => inputEndedSound?.RequestPlay();
}
