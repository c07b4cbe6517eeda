namespace Quorvant.Qorn;

/// <summary>The coin that lies in each slot of the fountain, in the fountain's slot order; none for an empty slot.</summary>
public sealed class FountainSaveData : InteractionElementSaveData
{
    public FountainCoin.CoinType[]? SlotStates;
}
