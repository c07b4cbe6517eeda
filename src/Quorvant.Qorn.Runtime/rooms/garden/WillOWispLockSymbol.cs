namespace Quorvant.Qorn;

/// <summary>The corner of the sunken court where a pressure plate lies.</summary>
public enum WillOWispLockSymbol
{
    None = 0,
    LowerRight = 1,
    UpperRight = 2,
    LowerLeft = 3,
    UpperLeft = 4,
}
