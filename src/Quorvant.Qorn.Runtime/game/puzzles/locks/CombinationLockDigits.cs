namespace Quorvant.Qorn;

/// <summary>The digits of the number wheels, each the digit plus one; <see cref="None"/> is an empty slot.</summary>
public enum CombinationLockDigits
{
    None = 0,
    Zero = 1,
    One = 2,
    Two = 3,
    Three = 4,
    Four = 5,
    Five = 6,
    Six = 7,
    Seven = 8,
    Eight = 9,
    Nine = 10,
}
