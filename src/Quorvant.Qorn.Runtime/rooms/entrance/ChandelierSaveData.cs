namespace Quorvant.Qorn;

/// <summary>Which of the chandelier's candles burn, in the order of its candles.</summary>
public sealed class ChandelierSaveData : InteractionElementSaveData
{
    /// <summary>Empty until the chandelier has been set up for the first time.</summary>
    public bool[]? chandelierState;
}
