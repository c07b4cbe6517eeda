using Quorvant.Audio.Sound;

namespace Quorvant.Qorn;

/// <summary>A path of small stars between two of the chest's silver ones: a tap lights it or puts it out, unless it is locked.</summary>
public sealed class StarPath : Component, IClickReceiver
{
    [Required]
    internal PointerInputHandler input = null!;
    [Required]
    internal StarPathAnimation starPathAnimation = null!;
    internal SoundEffect? interactionSound;

    private bool state;

    /// <summary>Raised with the path and its new state at every change, the chest's loading included.</summary>
    public Action<StarPath, bool>? StateChanged;

    /// <summary>While locked, a tap only ripples the stars.</summary>
    public bool Locked { get; set; }

    public bool State => state;

    public void SetStateAnimated(bool enabled)
    {
        state = enabled;
        interactionSound?.RequestPlay(Transform);
        starPathAnimation.AnimateToState(enabled);
        StateChanged?.Invoke(this, enabled);
    }

    public void SetStateInstant(bool enabled)
    {
        state = enabled;
        starPathAnimation.AnimateToStateInstant(enabled);
        StateChanged?.Invoke(this, enabled);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!input.Enabled || !input.PointerValid(PointerInputHandler.ConvertEventDataPointerID(pointer.PointerId))) return;

        if (Locked) starPathAnimation.AnimateLocked(state);
        else SetStateAnimated(!state);
    }
}
