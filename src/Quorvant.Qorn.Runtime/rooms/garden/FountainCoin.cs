namespace Quorvant.Qorn;

/// <summary>A bronze coin of the fountain, with its relief; the fountain decides which slot it lands in.</summary>
public sealed class FountainCoin : DraggableObject<FountainCoin>
{
    public enum CoinType
    {
        None = 0,
        Apple = 1,
        Sword = 2,
        Feather = 3,
        Harp = 4,
        Crystal = 5,
        Heart = 6,
        Castle = 7,
        Crown = 8,
    }

    internal CoinType type;
}
