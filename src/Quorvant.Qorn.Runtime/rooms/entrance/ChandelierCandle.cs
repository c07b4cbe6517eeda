/*
 * Holds whether one candle burns and keeps its flame, sound and listeners in step. A press that
 * passes the input checks flips the state along the animated path, while Initialize takes the
 * instant, soundless one. Both paths change the visuals first and end in SetStateInternal, which
 * raises StateChanged.
 */
using Quorvant.Audio.Sound;

namespace Quorvant.Qorn;

/// <summary>One candle of the chandelier: a press lights it or snuffs it out.</summary>
public sealed class ChandelierCandle : Component, IPressReceiver
{
    [Required]
    internal CandleVisual visuals = null!;
    [Required]
    internal PointerInputHandler inputHandler = null!;
    internal SoundEffect? igniteSound;
    internal SoundEffect? extinguishSound;

    public event Action<ChandelierCandle, bool>? StateChanged;

    public bool IsBurning { get; private set; }

    /// <summary>
    /// Listeners attached before this call hear the starting state too, since it also goes through
    /// StateChanged.
    /// </summary>
    public void Initialize(bool burning)
    {
        visuals.Setup();
        SetStateInstant(burning);
    }

    public void SetStateInstant(bool burning)
    {
        if (burning) visuals.IgniteInstant();
        else visuals.ExtinguishInstant();
        SetStateInternal(burning);
    }

    public void SetStateAnimated(bool burning)
    {
        if (burning)
        {
            igniteSound?.RequestPlay(Transform);
            visuals.Ignite();
        }
        else
        {
            extinguishSound?.RequestPlay(Transform);
            visuals.Extinguish();
        }

        SetStateInternal(burning);
    }

    /// <summary>Changes the state and tells of it, leaving the flame as it is.</summary>
    public void SetStateInternal(bool burning)
    {
        IsBurning = burning;
        StateChanged?.Invoke(this, burning);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!Enabled || !inputHandler.Enabled) return;
        if (!inputHandler.PointerValid(PointerInputHandler.ConvertEventDataPointerID(pointer.PointerId))) return;

        // IsBurning flips at once, not when the fade ends, so a press in mid-fade turns the candle
        // back.
        SetStateAnimated(!IsBurning);
    }
}
