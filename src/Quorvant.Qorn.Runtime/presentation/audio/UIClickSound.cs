/*
 * Looks up the control when created and leaves it to the subclass to attach a handler that calls
 * PlaySound, as ToggleClickSound does for a toggle.
 */
using Quorvant.Audio.Sound;

namespace Quorvant.Qorn;

/// <summary>Plays a sound effect when the interface control on the same object is used.</summary>
public abstract class UIClickSound<T> : Component where T : class
{
    internal SoundEffect? soundEffect;

    private T? target;

    public SoundEffect? SoundEffect { get => soundEffect; set => soundEffect = value; }

    protected virtual void PlaySound() => soundEffect?.RequestPlay();

    protected abstract void AddListener(T control);

    protected abstract void RemoveListener(T control);

    protected override void OnCreated()
    {
        target = Get<T>();
        if (target is not null) AddListener(target);
    }

    protected override void OnRemoved()
    {
        // RemoveListener has to detach the same handler that AddListener attached; it is skipped
        // when no living control remains.
        if (target.IsAlive) RemoveListener(target);
    }
}
