/*
 * Listens to one breakable item from creation to removal and requests a sound for each event it
 * raises.
 */
using Quorvant.Audio.Sound;

namespace Quorvant.Qorn;

/// <summary>Plays a breakable item's sound for each anticipation tap, and its breaking sound.</summary>
public sealed class BreakableItemSound : Component
{
    internal BreakableItem breakableItem = null!;
    internal SoundEffect?[]? anticipationSounds;
    internal SoundEffect? breakSound;

    public void OnAnticipation(int phase)
    {
        // The phase counts from 0 and indexes the array: with two sounds, phase 2 stays silent, as
        // does an empty slot.
        if (anticipationSounds is { } sounds && phase < sounds.Length && sounds[phase] is { } sound) sound.RequestPlay();
    }

    public void OnItemChanged() => breakSound?.RequestPlay(Transform);

    protected override void OnCreated()
    {
        breakableItem.Changed += OnItemChanged;
        breakableItem.Anticipation += OnAnticipation;
    }

    protected override void OnRemoved()
    {
        // The item may be gone first.
        if (!breakableItem.IsAlive) return;
        breakableItem.Changed -= OnItemChanged;
        breakableItem.Anticipation -= OnAnticipation;
    }
}
