namespace Quorvant.Qorn;

/// <summary>The rooms of the countess's evening round; stored as their numbers.</summary>
public enum CastleTourSymbol
{
    None = 0,
    Chamber = 1,
    Crypt = 2,
    Entrance = 3,
    Garden = 4,
    Library = 5,
}
